/*
 * Reserves room for the icon beside the label, then places the icon by the label's measured text.
 */
namespace Vantric.Tarnwick.Art;

/// <summary>A picture just before a text, the two aligned as one. Either may be missing.</summary>
public sealed class IconLine : Container
{
    private const float Gap = 7;

    private readonly Image icon;
    private readonly Label label;

    public IconLine(Image icon, Label label) : base("")
    {
        Anchor = Anchor.AcrossMiddle;
        Size = new Vector2(0, Math.Max(icon.Size.Y, label.Size.Y));
        this.icon = Add(icon.CentredAt(Anchor.Left));
        this.label = Add(label.Filling());
    }

    protected override void Arrange()
    {
        var indent = icon is { Active: true, Picture: not null } ? icon.Size.X + Gap : 0;
        label.Size = new Vector2(-indent, 0);
        label.AnchoredPosition = new Vector2(indent / 2, 0);

        // Needs the label's new size. With 100 units of room, centred text of 40 and an icon of
        // 20, the icon's middle lands at (60 + 20) / 2 = 40.
        var spare = label.Active ? label.Rect.Size.X - label.TextExtent.X : label.Rect.Size.X + Gap;
        icon.AnchoredPosition = new Vector2((spare * (int)label.Align + icon.Size.X) / 2, 0);
    }
}
