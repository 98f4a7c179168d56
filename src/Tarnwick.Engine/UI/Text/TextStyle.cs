namespace Vantric.Tarnwick.Engine.UI;

/// <summary>Everything but the words and the box that decides where a text's characters go.</summary>
/// <param name="MinSize">The size that the text may shrink to before it counts as overflowing.</param>
public readonly record struct TextStyle(
    float Size,
    float MinSize,
    FontWeight Weight = FontWeight.Bold,
    TextAlign Align = TextAlign.Centre,
    VerticalAlign VerticalAlign = VerticalAlign.Middle,
    bool Wraps = true);
