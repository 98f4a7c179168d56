/*
 * Holds the farm's colours as shared read-only values, which model recipes name directly through a
 * static import. Where a recipe needs another shade it derives one on the spot, as the weather
 * does with Lighter and WithAlpha, so a change here carries through to those shades too. Palette
 * repeats several of these names, often with other values, so a file that imported both classes
 * statically could not use the shared names unqualified.
 */
namespace Vantric.Tarnwick.Art;

/// <summary>The colours of everything that stands on the farm. Recipes import them with <c>using static</c>.</summary>
public static class WorldColours
{
    // Land
    public static readonly Colour Grass = Colour.Hex(0x8FCF55);
    public static readonly Colour Meadow = Colour.Hex(0xA3D95F);
    public static readonly Colour Lawn = Colour.Hex(0x7FC44E);
    public static readonly Colour Sand = Colour.Hex(0xEBD099);
    public static readonly Colour Gravel = Colour.Hex(0xDCD2BA);
    public static readonly Colour Soil = Colour.Hex(0xA9784C);
    public static readonly Colour Wheat = Colour.Hex(0xEBC653);
    public static readonly Colour Tarmac = Colour.Hex(0x686A7C);
    /// <summary>
    /// The wavelets on the pond are this colour lightened by 0.55, so they shift along with it.
    /// </summary>
    public static readonly Colour Water = Colour.Hex(0x58BFEA);

    // Plants
    public static readonly Colour Leaf = Colour.Hex(0x5DB544);
    public static readonly Colour Lime = Colour.Hex(0x8BC940);
    public static readonly Colour Pine = Colour.Hex(0x2F9160);
    public static readonly Colour Hedge = Colour.Hex(0x449E45);
    public static readonly Colour Autumn = Colour.Hex(0xF2A72E);
    public static readonly Colour Blossom = Colour.Hex(0xF7A8C4);

    // Materials
    public static readonly Colour Timber = Colour.Hex(0xC48B55);
    public static readonly Colour Oak = Colour.Hex(0x8C5A38);
    public static readonly Colour Bark = Colour.Hex(0x5A3A2A);
    public static readonly Colour Straw = Colour.Hex(0xE6BE62);
    public static readonly Colour Cardboard = Colour.Hex(0xDDB27A);
    public static readonly Colour Brick = Colour.Hex(0xC4654A);
    public static readonly Colour Stone = Colour.Hex(0xB9B8C4);
    public static readonly Colour Slate = Colour.Hex(0x59627F);
    public static readonly Colour Steel = Colour.Hex(0xD5DAE6);
    /// <summary>
    /// Rain takes its tint from this as well as windscreens, so a change made for the vehicles also
    /// recolours a shower.
    /// </summary>
    public static readonly Colour Glass = Colour.Hex(0xA5DFF7);
    public static readonly Colour Gold = Colour.Hex(0xFFC81F);
    public static readonly Colour Wool = Colour.Hex(0xFFFDF6);

    // Paint
    public static readonly Colour Chalk = Colour.Hex(0xFBF8F2);
    /// <summary>
    /// Darker than Palette.Cream, which is the ground of popups; the two are not interchangeable.
    /// </summary>
    public static readonly Colour Cream = Colour.Hex(0xF6E8C8);
    public static readonly Colour Red = Colour.Hex(0xDD4B42);
    public static readonly Colour Orange = Colour.Hex(0xF0823C);
    public static readonly Colour Yellow = Colour.Hex(0xF3C14B);
    public static readonly Colour Green = Colour.Hex(0x3FB14A);
    public static readonly Colour Teal = Colour.Hex(0x2FB5A8);
    public static readonly Colour Mint = Colour.Hex(0x7DEEDC);
    public static readonly Colour Blue = Colour.Hex(0x3D92DC);
    public static readonly Colour Navy = Colour.Hex(0x36508A);
    public static readonly Colour Purple = Colour.Hex(0x975BE2);
    public static readonly Colour Pink = Colour.Hex(0xF29AAE);
    /// <summary>
    /// The same value as Palette.Ink but stated separately, so changing one leaves the other as it
    /// was.
    /// </summary>
    public static readonly Colour Ink = Colour.Hex(0x33293F);
}
