namespace Vantric.Tarnwick.Art;

/// <summary>An on-off switch: a knob that slides along a track, which is green while it is on.</summary>
public sealed class KitSwitch : Toggle
{
    /// <summary>Canvas units from the middle to either end of the knob's way.</summary>
    private const float Travel = 18;

    private const float SlideSeconds = 0.12f;

    private readonly Box track;
    private readonly Box knob;
    private readonly Image tick = Kit.Picture(Pictures.Tick, 18).Tinted(Palette.Green);

    public KitSwitch()
    {
        Size = new Vector2(78, 42);
        track = Add(Kit.Patch(Palette.Grey, Kit.Round));
        knob = Add(Kit.Disc(Palette.White, 34).Holding(tick));
        OnStateChanged();
    }

    protected override void OnClick()
    {
        base.OnClick();
        SoundController.PlayNormalClickSound();
    }

    protected override void OnStateChanged()
    {
        track.Tint = (IsOn ? Palette.Green : Palette.Grey).Lighter(IsHovered && Interactable ? 0.13f : 0);
        Opacity = Interactable ? 1 : 0.5f;
        tick.Active = IsOn;

        var x = IsOn ? Travel : -Travel;
        knob.StopTweens();
        if (IsLive)
            knob.MoveLocalTo(Axis.X, x, SlideSeconds);
        else
            knob.AnchoredPosition = new Vector2(x, 0);
    }
}
