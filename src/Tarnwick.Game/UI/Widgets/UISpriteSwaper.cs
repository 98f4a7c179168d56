namespace Vantric.Tarnwick.Views;

/// <summary>Shows another picture in an image while its button is held.</summary>
public sealed class UISpriteSwaper(Image target, Picture pressedStateSprite) : Component
{
    protected override void OnStart()
    {
        var normalStateSprite = target.Picture;
        var btn = (Button)Object;
        btn.Pressed += () => target.Picture = btn.Interactable ? pressedStateSprite : target.Picture;
        btn.Released += () => target.Picture = normalStateSprite;
    }
}
