namespace Vantric.Tarnwick.Views;

/// <summary>Keeps the top and right edges of a window-sized element within the column, where UI is shown.</summary>
public sealed class SafeSpace : Component
{
    protected override void OnCreate()
    {
        var area = (Element)Object;
        var safeCorner = (Screen.Size + Screen.Column) / 2;
        area.Anchor = area.Anchor with { Max = safeCorner / Screen.Size };
    }
}
