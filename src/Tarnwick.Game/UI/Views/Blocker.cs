namespace Vantric.Tarnwick.Views;

/// <summary>The veil that dims whatever lies behind it and swallows its clicks.</summary>
public sealed class Blocker(SceneObject home)
{
    private const float FadeSeconds = 0.25f;

    private readonly Box veil = home.Add(new Box("Blocker")
    {
        Active = false,
        Tint = Palette.Night.WithAlpha(0),
        FillsWindow = true,
        CatchesPointer = true,
    });

    public void Show(float opacity)
    {
        veil.CompleteTweens();
        veil.FadeTo(opacity, FadeSeconds);
        veil.Active = true;
    }

    public void Hide()
    {
        veil.CompleteTweens();
        veil.FadeTo(0, FadeSeconds).Then(() => veil.Active = false);
    }

    /// <summary>Covers everything but one view.</summary>
    public void LieBehind(SceneObject view)
    {
        view.Parent!.Add(veil);
        veil.SiblingIndex = view.SiblingIndex;
    }

    /// <summary>Covers the farm and the HUD, and leaves the tab panel clear.</summary>
    public void LieBehindTabPanel() => home.Add(veil);
}
