namespace Vantric.Tarnwick.Playtest.Harness;

/// <summary>
/// Plays a <see cref="TestGame"/> with the mouse and the back key, frame by frame. Whatever a player could not reach,
/// because it is hidden, covered or off the screen, cannot be reached here either. Points are canvas units from the
/// screen's centre.
/// </summary>
public static class PlayerInput
{
    /// <summary>How long a player waits for something off the screen, such as the HUD, to slide in.</summary>
    private const float SlideInSeconds = 1.5f;

    private const float ArrivalSeconds = 1.1f;

    private static Camera WorldCamera => CameraEffectsController.Instance.worldMainCamera;

    extension(TestGame game)
    {
        public void Click(string path) => game.Click(game.Find<Element>(path));

        public void Click(Element target) => game.ClickAt(PointOn(game, target));

        /// <summary>Clicks one thing after another, giving whatever each click opens the time to arrive.</summary>
        public void ClickThrough(params IEnumerable<string> paths)
        {
            foreach (var path in paths)
            {
                game.Click(path);
                game.Run(ArrivalSeconds);
            }
        }

        public void ClickAt(Vector2 point)
        {
            game.Press(point);
            game.Release();
        }

        public void Hold(string path, float seconds)
        {
            game.Press(PointOn(game, game.Find<Element>(path)));
            game.Run(seconds);
            game.Release();
        }

        /// <summary>Taps an object of the farm, through its collider or one below it.</summary>
        public void Tap(string path) => game.Tap(game.Find(path));

        public void Tap(SceneObject target) => game.ClickAt(PointInWorld(target));

        public void Drag(string path, Vector2 by, float seconds = 0.3f) =>
            game.Drag(PointOn(game, game.Find<Element>(path)), by, seconds);

        /// <summary>Lets go while still moving, so that whatever was dragged is flung.</summary>
        public void Drag(Vector2 from, Vector2 by, float seconds = 0.3f)
        {
            game.Press(from);
            game.Slide(by, seconds);
            game.Release();
        }

        public void Press(Vector2 point)
        {
            game.Runtime.Input.MovePointer(point);
            game.Runtime.Input.Press();
            game.Step();
        }

        /// <summary>Moves the pointer evenly, pressed or not.</summary>
        public void Slide(Vector2 by, float seconds = 0.3f)
        {
            var from = Pointer.Position;
            var frames = Math.Max((int)MathF.Round(seconds / TestGame.FrameSeconds), 1);
            for (var frame = 1; frame <= frames; frame++)
            {
                game.Runtime.Input.MovePointer(from + by * frame / frames);
                game.Step();
            }
        }

        public void Release()
        {
            game.Runtime.Input.Release();
            game.Step();
        }

        /// <summary>Positive notches turn the wheel away from the player.</summary>
        public void Wheel(float notches, Vector2 at = default)
        {
            game.Runtime.Input.MovePointer(at);
            game.Runtime.Input.TurnWheel(notches);
            game.Step();
        }

        public void Back()
        {
            game.Runtime.Input.PressBack();
            game.Step();
        }

        /// <summary>Scrolls the list around an element until the element is as near its middle as it can get.</summary>
        public void ScrollTo(string path)
        {
            var target = game.Find<Element>(path);
            var list = target.FindAbove<ScrollView>() ?? throw new PlaytestException($"{target} is in no list.");
            var gap = target.ScreenRect.Centre - list.ScreenRect.Centre;
            var isUpright = list.Content.Rect.Size.Y > list.Rect.Size.Y;
            list.Offset = Math.Clamp(list.Offset + (isUpright ? -gap.Y : gap.X), 0, list.Range);
            game.Step();
        }
    }

    /// <summary>Whether a click on the middle of an element would reach it.</summary>
    public static bool IsInReach(this Element target) =>
        Canvas.ElementAt(target.ScreenRect.Centre) is { } hit
        && (IsWithin(hit, target) || hit == target.FindAbove<Button>());

    /// <summary>Where on the screen the middle of a collider is.</summary>
    public static Vector2 PointOf(Collider collider) =>
        WorldCamera.ToScreen(collider.Object.ToWorld((collider.Box.Min + collider.Box.Max) / 2));

    /// <summary>Whether the farm listens for taps at a point.</summary>
    public static bool TakesTaps(Vector2 point) => IsOnScreen(point) && TouchZone.AllowsTap(point);

    private static Vector2 PointOn(TestGame game, Element target)
    {
        if (!IsOnScreen(target.ScreenRect.Centre))
            game.Run(SlideInSeconds);

        var point = target.ScreenRect.Centre;
        if (target.IsInReach())
            return point;

        throw new PlaytestException(Canvas.ElementAt(point) is { } hit
            ? $"{target} is covered by {hit}."
            : $"{target} is out of reach at {point}.");
    }

    private static Vector2 PointInWorld(SceneObject target)
    {
        var collider = target.FindAll<Collider>().FirstOrDefault(it => it is { IsRunning: true, StopsRays: true })
            ?? throw new PlaytestException($"{target} has nothing to tap.");
        var point = PointOf(collider);
        if (!TakesTaps(point))
            throw new PlaytestException($"{target} is out of reach at {point}.");

        var hit = Collider.Raycast(WorldCamera.RayThrough(point))?.Collider.Object;
        return IsWithin(hit, target) ? point : throw new PlaytestException($"{target} is behind {hit}.");
    }

    private static bool IsOnScreen(Vector2 point) => Rect.Around(Vector2.Zero, Screen.Size).Contains(point);

    private static bool IsWithin(SceneObject? it, SceneObject ancestor) =>
        it is not null && (it == ancestor || IsWithin(it.Parent, ancestor));
}
