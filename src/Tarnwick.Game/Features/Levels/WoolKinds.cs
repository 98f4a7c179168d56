using System.Globalization;

namespace Vantric.Tarnwick.Features;

/// <summary>The kind of wool that each farm level grows, as the player sees it.</summary>
public static class WoolKinds
{
    /// <summary>Its name in capitals.</summary>
    public static string Title(int level) => Text(Lang.WoolLevelName + level).ToUpper(CultureInfo.InvariantCulture);

    public static string Description(int level) => Text(Lang.WoolLevelDescription + level);

    public static Picture Picture(int level) => Utility.GetSpriteForLevel(UIIconsData.woolLevelSprites, level - 1);
}
