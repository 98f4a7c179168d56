namespace Vantric.Tarnwick.Playtest.Monkey;

/// <summary>
/// A monkey's moves with the mouse and the back key. It prefers what it has tried least, which leads it away from the
/// tab bar and into the corners of every screen.
/// </summary>
internal sealed class Paws(TestGame game, Random dice, Action<string> note)
{
    /// <summary>How far a drag goes along each axis at most, in canvas units.</summary>
    private const float LongestDrag = 400;

    private readonly Dictionary<string, int> clicks = [];
    private readonly Dictionary<string, int> taps = [];

    public int ButtonsTried => clicks.Count;

    private Vector2 Anywhere => dice.PointIn(Rect.Around(Vector2.Zero, Screen.Size));

    /// <summary>Now and then an impatient double or triple click, on whatever is there by then.</summary>
    public void ClickButton()
    {
        var (target, point) = AimAtButton();
        var times = dice.Pick([1, 1, 1, 1, 1, 1, 2, 3]);
        note($"click {target} x{times}");
        for (; times > 0 && !game.Runtime.QuitRequested; times--)
            game.ClickAt(point);
    }

    public void TapFarm()
    {
        if (!game.IsFarmLoaded)
            return;

        var inView = Stage.FindAll<Collider>()
            .Where(it => it is { IsRunning: true, StopsRays: true } && PlayerInput.TakesTaps(PlayerInput.PointOf(it)));
        if (PickNovel(inView, it => it.Object.Name, taps) is not { } collider)
            return;

        note($"tap {collider.Object}");
        game.ClickAt(PlayerInput.PointOf(collider));
    }

    public void ClickAnywhere()
    {
        var point = Anywhere;
        note($"click at {point:0}");
        game.ClickAt(point);
    }

    /// <summary>Sometimes with the back key in the middle, which can take the button away from under the paw.</summary>
    public void Hold()
    {
        var (target, point) = AimAtButton();
        var (seconds, pressesBack) = (dice.Pick([0.5f, 1, 2, 6]), dice.Next(4) == 0);
        note($"hold {target} for {seconds} s{(pressesBack ? ", with the back key" : "")}");
        game.Press(point);
        if (pressesBack)
            game.Back();
        game.Run(seconds);
        game.Release();
    }

    public void Drag()
    {
        var (from, by) = (Anywhere, dice.PointIn(Rect.Around(Vector2.Zero, new Vector2(2 * LongestDrag))));
        note($"drag from {from:0} by {by:0}");
        game.Drag(from, by, seconds: dice.Pick([0.05f, 0.3f, 1]));
    }

    public void TurnWheel()
    {
        var (notches, at) = (dice.Next(-12, 9), Anywhere);
        note($"turn the wheel by {notches} at {at:0}");
        game.Wheel(notches, at);
    }

    public void PressBack()
    {
        note("back key");
        game.Back();
    }

    private (string Target, Vector2 Point) AimAtButton() =>
        PickNovel(game.ButtonsInReach(), it => it.Path, clicks) is { } button
            ? (button.Path, button.ScreenRect.Centre)
            : ("no button", Anywhere);

    private T? PickNovel<T>(IEnumerable<T> choices, Func<T, string> name, Dictionary<string, int> tries) where T : class
    {
        var choice = dice.Pick(choices, it => 1.0 / (1 + tries.GetValueOrDefault(name(it))));
        if (choice is not null)
            tries[name(choice)] = tries.GetValueOrDefault(name(choice)) + 1;
        return choice;
    }
}
