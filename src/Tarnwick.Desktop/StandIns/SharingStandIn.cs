using Vantric.Tarnwick.Desktop.Storage;
using static System.FormattableString;

namespace Vantric.Tarnwick.Desktop.StandIns;

/// <summary>Shares a picture by saving a copy where the player will find it, and saying where that is.</summary>
/// <param name="location">What the player is told about where <paramref name="album"/> is.</param>
public sealed class SharingStandIn(IFiles album, string location = "") : ISharing
{
    /// <summary>Saves into the user's pictures folder, or into the data folder where there is none.</summary>
    public static SharingStandIn ForThisUser(DataFolder data)
    {
        var pictures = Environment.GetFolderPath(Environment.SpecialFolder.MyPictures);
        var folder = Directory.Exists(pictures) ? pictures : data.Location;
        return new SharingStandIn(new FolderFiles(folder, data.Log), folder);
    }

    public void Share(ShareRequest request, Action<bool> answer) => StandIn.Later(() =>
    {
        var name = Invariant($"Tarnwick-{Time.Now:yyyyMMdd-HHmmss}.png");
        var isSaved = !StandIn.Fails("Sharing")
            && Device.Files.Read(request.FileName) is { } picture
            && album.Write(name, picture);

        // A reload may have taken the farm away meanwhile.
        if (!TheGame.gameLoaded)
            return;

        TheGame.infoController.ShowDialog(
            request.Header,
            isSaved
                ? Text(Lang.SharedTo, Path.Combine(location, name))
                : Text(Lang.SharingFailed),
            isSaved ? InfoMessageType.Log : InfoMessageType.Warning);
        answer(isSaved);
    });
}
