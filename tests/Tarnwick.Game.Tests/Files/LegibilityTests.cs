using Vantric.Tarnwick.Playtest.Gallery;

namespace Vantric.Tarnwick.Game.Tests.Files;

public sealed class LegibilityTests
{
    public static TheoryData<GameLanguage> Languages => [.. Enum.GetValues<GameLanguage>()];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_text_of_the_gallery_can_be_read(GameLanguage language) =>
        Lint.None(Proofreader.ReadGallery(language));
}
