/*
 * Sets views and popup icons in motion by starting tweens on their scene objects, and keeps no
 * state of its own beyond what it writes to those objects. Entrances set their starting scale at
 * once, before the first tween step. SlideViews is the composite: it places the incoming view,
 * then leaves the sideways motion to SlideView, and only on the way back does it also tell the
 * ViewController to drop a view. Both hand the caller's callback to the end of the slide.
 */
namespace Vantric.Tarnwick.Views;

/// <summary>The motions that views share, offered as operations of <see cref="Utility"/>.</summary>
public static class ViewTweens
{
    private const float SlideDistance = 1000;
    private const float SlideSeconds = 0.3f;

    private const int Wiggles = 6;
    private const int Blinks = 8;
    private const float BlinkSeconds = 0.2f;

    /// <summary>Before the wiggles begin, and between them and the blinks.</summary>
    private const float AttentionRestSeconds = 3;

    /// <summary>Where a popup comes to rest, in the world; start there for an entrance without a flight.</summary>
    public static Vector3 PopupRest => new(0, 8, 0);

    extension(Utility)
    {
        /// <summary>A screen's entrance. <paramref name="duration"/> is a factor on 0.22 s.</summary>
        public static Tween GetAnimationSequence(SceneObject view, int loops, float interval, float duration)
        {
            view.Scale = 0.5f;
            return new Sequence(view)
                .Append(view.ScaleTo(0.95f, 0.12f * duration, Ease.Linear))
                .Append(view.ScaleTo(1.05f, 0.05f * duration, Ease.InBounce))
                .Append(view.ScaleTo(1, 0.05f * duration, Ease.OutBounce))
                .Pause(interval)
                .Times(loops);
        }

        /// <summary>Grows a popup from where it stands into its resting place.</summary>
        public static Tween GetNotificationAnimationSequence(SceneObject view, int loops, float duration)
        {
            // The scale starts at a tenth at once, and the joined growth runs alongside the
            // flight, so full size and resting place are reached together. The target is in world
            // space, so the parent's position does not matter.
            view.Scale = 0.1f;
            return new Sequence(view)
                .Append(view.MoveTo(PopupRest, duration, Ease.OutSine))
                .Join(view.ScaleTo(1, duration, Ease.OutSine))
                .Times(loops);
        }

        // Moves in the parent's space, unlike the popup's flight; the OutBack easing overshoots
        // finalPos a little before settling on it.
        public static Tween GetHudViewAnimationSequence(
            SceneObject view, Vector3 finalPos, float duration, int loops = 1, float startDelay = 0) =>
            new Sequence(view)
                .Append(view.MoveLocalTo(finalPos, duration, Ease.OutBack))
                .Pause(startDelay)
                .Times(loops);

        /// <summary>Slides one view over another, or back off it.</summary>
        public static Tween SlideViews(SceneObject bringToFront, SceneObject hideView, bool slideBack, Action? callBack)
        {
            if (slideBack)
            {
                // Cancels the shift that SlideView makes for a view brought to front. A view
                // pushed aside to x = -1000 goes to 0, back to -1000, and then slides to 0.
                Shift(bringToFront, SlideDistance);
                var slide = Utility.SlideView(bringToFront, slideBack: true, bringToFront: true, callBack);
                // Runs as soon as the slide has been set up, not when it ends; work that must wait
                // for the end belongs in callBack.
                ViewController.Instance.RemoveView();
                return slide;
            }

            // The incoming view waits 2000 units to the side for 0.15 s and is then put back by
            // the same amount, so its x ends where it began while the other view slides away.
            Shift(bringToFront, 2 * SlideDistance);
            bringToFront.ScaleTo(bringToFront.LocalScale * 1.1f, 0.15f).Then(() =>
            {
                bringToFront.LocalScale *= 0.99f;
                Shift(bringToFront, -2 * SlideDistance);
            });
            Utility.GetAnimationSequence(bringToFront, loops: 1, interval: 0, duration: 1);
            return Utility.SlideView(hideView, slideBack: false, bringToFront: false, callBack);
        }

        public static Tween SlideView(SceneObject view, bool slideBack, bool bringToFront, Action? callBack)
        {
            var offset = slideBack ? SlideDistance : -SlideDistance;
            if (bringToFront)
                Shift(view, -offset);

            // Read after the shift, so the slide ends exactly one offset from here. Only x is
            // written, in whole units; y and z keep whatever they hold in that frame.
            var from = view.LocalPosition.X;
            return Tween
                .Value(view, from, from + offset, SlideSeconds,
                    x => view.LocalPosition = view.LocalPosition with { X = MathF.Round(x) })
                .Then(() => callBack?.Invoke());
        }

        /// <summary>Has a popup's icon wiggle and blink for good, in place of any earlier round.</summary>
        public static void PlayNotificationViewAnimation(Image image)
        {
            // An earlier round may have been cut off mid-tilt or half faded, so tilt and alpha are
            // reset before the new one is built.
            image.StopTweens();
            image.LocalAngles = Vector3.Zero;
            image.Tint = image.Tint.WithAlpha(1);

            var round = new Sequence(image);
            for (var i = 0; i < Wiggles; i++)
            {
                // Each wiggle is quicker and smaller than the last: the first tilts by 65 with a
                // 0.3 s swing, the sixth by 35 with one of about 0.1 s. A whole wiggle takes twice
                // its swing and ends upright, so the next can follow without a jump.
                var seconds = 0.3f * MathF.Pow(0.8f, i);
                var tilt = Vector3.UnitZ * (65 - 6 * i);
                round.Append(image.RotateTo(tilt, seconds / 2, Ease.InOutSine))
                    .Append(image.RotateTo(-tilt, seconds, Ease.InOutSine))
                    .Append(image.RotateTo(Vector3.Zero, seconds / 2, Ease.InOutSine));
            }

            round.Pause(AttentionRestSeconds);
            for (var i = 0; i < Blinks; i++)
                round.Append(image.FadeTo(0, BlinkSeconds)).Append(image.FadeTo(1, BlinkSeconds));

            round.Delayed(AttentionRestSeconds).Forever();
        }
    }

    private static void Shift(SceneObject view, float x) => view.LocalPosition += Vector3.UnitX * x;
}
