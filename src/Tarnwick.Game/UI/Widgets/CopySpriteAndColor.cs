namespace Vantric.Tarnwick.Views;

/// <summary>Keeps its image looking like another.</summary>
public sealed class CopySpriteAndColor(Image target) : Component
{
    protected override void OnUpdate()
    {
        var me = (Image)Object;
        (me.Picture, me.Tint) = (target.Picture, target.Tint);
    }
}
