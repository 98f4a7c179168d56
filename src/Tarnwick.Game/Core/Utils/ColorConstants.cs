/*
 * Holds fixed colours in read-only fields, built from 0xRRGGBB numbers, from texts through
 * GetColor, or from separate components. The names green and purple exist both here and in
 * NotificationColorConstants with different values, so the class in front of the name decides
 * which colour is meant.
 */
namespace Vantric.Tarnwick.Utils;

/// <summary>The colours that rules choose between at run time: tints of buttons, badges and tray bubbles.</summary>
public static class ColorConstants
{
    public static readonly Colour lightBlue = Colour.Hex(0x1A95C8);
    public static readonly Colour darkPink = Colour.Hex(0x942FC5);
    /// <summary>
    /// Equal to green, 0x34B223; go by the value here, not by the name.
    /// </summary>
    public static readonly Colour lightPink = Colour.Hex(0x34B223);
    public static readonly Colour lightPurple = Colour.Hex(0x975BE2);
    public static readonly Colour darkGreen = Colour.Hex(0x26B00D);
    public static readonly Colour electricBlue = Colour.Hex(0x00BBC5);
    public static readonly Colour darkYellow = Colour.Hex(0xFFCD00);
    public static readonly Colour darkRed = Colour.Hex(0xB11616);
    public static readonly Colour darkGray = Colour.Hex(0x526367);
    public static readonly Colour rvColor = Colour.Hex(0xD95BA2);
    public static readonly Colour green = Colour.Hex(0x34B223);
    public static readonly Colour purple = Colour.Hex(0x975BE2);
    /// <summary>
    /// Black at 70 percent opacity, so what lies behind shows through and affects the visible
    /// shade.
    /// </summary>
    public static readonly Colour customGray = Colour.Black.WithAlpha(0.7f);
    public static readonly Colour white = Colour.Hex(0xFFFFFF);

    public static readonly Colour[] sponsorColor =
        [Colour.Hex(0x365A96), Colour.Hex(0xEA523A), Colour.Hex(0x29A3F0), Colour.Hex(0x507397)];

    /// <summary>Reads "#RRGGBB".</summary>
    public static Colour GetColor(string hexColor) => Colour.Hex(Convert.ToUInt32(hexColor.TrimStart('#'), 16));

    /// <summary>The backgrounds of the tray's bubbles.</summary>
    public static class NotificationColorConstants
    {
        /// <summary>
        /// GetColor drops the # and reads the rest in base 16, so this equals Colour.Hex(0xCCAD61).
        /// </summary>
        public static readonly Colour yellow = GetColor("#ccad61");
        public static readonly Colour red = GetColor("#d7514a");
        public static readonly Colour green = GetColor("#4fb597");
        public static readonly Colour purple = GetColor("#9680d2");
        public static readonly Colour gold = new(1, 0.83077f, 0.0012141f);
    }
}
