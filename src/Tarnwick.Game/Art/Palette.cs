namespace Vantric.Tarnwick.Art;

/// <summary>The colours of the UI. A screen picks from these and mixes none of its own.</summary>
public static class Palette
{
    /// <summary>Text, outlines and everything else that would be black.</summary>
    public static readonly Colour Ink = Colour.Hex(0x33293F);

    /// <summary>Text of the second rank.</summary>
    public static readonly Colour SoftInk = Colour.Hex(0x6B6280);

    public static readonly Colour White = Colour.White;

    /// <summary>Every second row of a list of white cards.</summary>
    public static readonly Colour Mist = Colour.Hex(0xF2F8FC);

    /// <summary>Popups and pages.</summary>
    public static readonly Colour Cream = Colour.Hex(0xFFF8E8);

    /// <summary>What is sunk into cream: the track of a bar, a well.</summary>
    public static readonly Colour Sand = Colour.Hex(0xE9E1D0);

    /// <summary>The lip under cream and white cards.</summary>
    public static readonly Colour Straw = Colour.Hex(0xE0CDA2);

    /// <summary>The frame, and the choice that costs nothing.</summary>
    public static readonly Colour Blue = Colour.Hex(0x1A95C8);

    public static readonly Colour DeepBlue = Colour.Hex(0x0C5F84);

    /// <summary>To buy and to agree.</summary>
    public static readonly Colour Green = Colour.Hex(0x34B223);

    /// <summary>Progress: light enough to carry ink text.</summary>
    public static readonly Colour Lime = Colour.Hex(0x7ADB62);

    /// <summary>Epic things and the pod.</summary>
    public static readonly Colour Purple = Colour.Hex(0x975BE2);

    /// <summary>Epic progress: light enough to carry ink text.</summary>
    public static readonly Colour Lilac = Colour.Hex(0xC9A6F7);

    /// <summary>Golden wool and selection.</summary>
    public static readonly Colour Yellow = Colour.Hex(0xFFCD00);

    public static readonly Colour Orange = Colour.Hex(0xF5862E);

    /// <summary>To close and to warn.</summary>
    public static readonly Colour Red = Colour.Hex(0xE4564B);

    /// <summary>What costs the watching of a video.</summary>
    public static readonly Colour Pink = ColorConstants.rvColor;

    public static readonly Colour Teal = Colour.Hex(0x00B1BB);

    /// <summary>The fluid in the pod.</summary>
    public static readonly Colour Aqua = Colour.Hex(0x6CF0DC);

    /// <summary>A button that cannot be afforded or used.</summary>
    public static readonly Colour Slate = ColorConstants.darkGray;

    /// <summary>What is switched off or stands back.</summary>
    public static readonly Colour Grey = Colour.Hex(0xA6A4B2);

    /// <summary>A see-through backing for white text that stands over the farm.</summary>
    public static readonly Colour Shade = Ink.WithAlpha(0.78f);

    /// <summary>What the blocker dims the farm with.</summary>
    public static readonly Colour Night = Colour.Hex(0x0B0714);

    /// <summary>White, or ink on a ground too pale for white to be read.</summary>
    public static Colour TextOn(Colour ground) =>
        0.3f * ground.R + 0.59f * ground.G + 0.11f * ground.B > 0.7f ? Ink : White;
}
