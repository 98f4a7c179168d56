namespace Vantric.Tarnwick.LiveOps;

/// <summary>An offer's cover and icon, kept among the game's files. Built-in ones stand in where none is.</summary>
public sealed class OfferPictures
{
    public const string coverImage = "CoverImage", iconImage = "IconImage";

    public Picture coverImageSprite { get; private set; } = StandByCover;

    public Picture iconImageSprite { get; private set; } = StandByIcon;

    private static Picture StandByCover => Pictures.Named("LiveOpsCoverPhotoLoading");

    private static Picture StandByIcon => Pictures.Named("LiveOpsLoadingIcon");

    public static void SaveTextureToFile(Texture texture, string fileName) =>
        Device.Files.Write(fileName, Device.Get<IPngCodec>().Encode(texture));

    /// <summary>Null if there is no such file, or it is no picture.</summary>
    public static Texture? LoadTextureFromFile(string filename) =>
        Device.Files.Read(filename) is { } png ? Device.Get<IPngCodec>().Decode(png) : null;

    public void LoadCoverImageFromStorage() => coverImageSprite = LoadTextureFromFile(coverImage) ?? StandByCover;

    public void LoadIconImageFromStorage() => iconImageSprite = LoadTextureFromFile(iconImage) ?? StandByIcon;

    public void TakeCover(string path) => coverImageSprite = Copy(path, coverImage) ?? StandByCover;

    public void TakeIcon(string path) => iconImageSprite = Copy(path, iconImage) ?? StandByIcon;

    /// <summary>Forgets the last offer's pictures, so that the next never shows with them.</summary>
    public void Clear()
    {
        (coverImageSprite, iconImageSprite) = (StandByCover, StandByIcon);
        Device.Files.Delete(coverImage);
        Device.Files.Delete(iconImage);
    }

    private static Texture? Copy(string path, string fileName)
    {
        var texture = LoadTextureFromFile(path);
        if (texture is not null)
            SaveTextureToFile(texture, fileName);

        return texture;
    }
}
