namespace Vantric.Tarnwick.Desktop.StandIns;

/// <summary>One of the made-up goods that the stand-in advertises. Its picture and texts go by its id.</summary>
internal sealed record Poster(string Id, Colour Colour)
{
    public static IReadOnlyList<Poster> All { get; } =
    [
        new("CloverCrunch", Palette.Orange),
        new("HoofShine", Palette.Teal),
        new("Pillow", Palette.Purple),
    ];

    public Picture Picture => Pictures.Named("Poster" + Id);

    public string Name => Text(Lang.PosterName + Id);

    public string Slogan => Text(Lang.PosterSlogan + Id);
}
