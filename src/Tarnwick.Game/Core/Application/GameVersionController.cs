/*
 * Decides whether the player may, should or must update, and opens the dialog and link for it. The
 * remote strings are read once, when the controller is made, so later settings need a new
 * instance. GetUpdateStatus compares versions number by number and does not use the joined
 * integers of the Get methods.
 */
using System.Globalization;

namespace Vantric.Tarnwick.Game;

/// <summary>Compares this version with the live and the oldest allowed one, as the remote settings gave them.</summary>
public sealed class GameVersionController
{
    /// <summary>
    /// Reads as three zeros, which are newer than no version, so it never calls for an update.
    /// </summary>
    private const string NoVersion = "0.0.0";

    private readonly string minVersionString = DatabaseManager.GetString(Constants.MinVersionStringKey, NoVersion);
    private readonly string liveVersionString = DatabaseManager.GetString(Constants.LiveVersionStringKey, NoVersion);
    private readonly string liveGameUrl = DatabaseManager.GetString(Constants.GameUpdateURLKey, "");

    public bool IsDialogShown { get; private set; }

    /// <summary>The digits without their points. That names a version, but does not order it: 2.0 gives 20.</summary>
    public static int VersionStringToInt(string str) => Utility.toInt(Utility.TrimBundleVersionString(str));

    public int GetMyVersion() => VersionStringToInt(Utility.GetBundleVersion());

    public int GetLiveVersion() => VersionStringToInt(liveVersionString);

    public int GetMinVersion() => VersionStringToInt(minVersionString);

    /// <summary>
    /// The minimum is tested first, so a version below both limits is forced rather than merely
    /// advised.
    /// </summary>
    public GameUpdateStatus GetUpdateStatus() =>
        IsNewerThanMine(minVersionString) ? GameUpdateStatus.ForceUpdate
        : IsNewerThanMine(liveVersionString) ? GameUpdateStatus.SuggestUpdate
        : GameUpdateStatus.Latest;

    public void ShowUpdateDialog(GameUpdateStatus gameUpdateStatus)
    {
        IsDialogShown = true;
        if (ViewController.Instance.OpenScreen(View.GameUpdateView, gameUpdateStatus) is null)
            TheGame.isoController.EnableSilos();
    }

    public void OpenAppURL()
    {
        Device.Get<ILinks>().Open(liveGameUrl != "" ? liveGameUrl : ServerController.SharedInstance.AppRatingURL);
        Device.Quit();
    }

    /// <summary>
    /// Decided by the first place that differs: 1.10 is newer than 1.9.3, since 10 beats 9. Places
    /// missing from this version count as zero, so 2.0.1 is newer than 2.0. If either string is
    /// unreadable the answer is false.
    /// </summary>
    private static bool IsNewerThanMine(string version) =>
        NumbersOf(version) is { } theirs
        && NumbersOf(Utility.GetBundleVersion()) is { } mine
        && Enumerable.Range(0, theirs.Count)
            .Select(place => theirs[place].CompareTo(mine.ElementAtOrDefault(place)))
            .FirstOrDefault(order => order != 0) > 0;

    private static List<int>? NumbersOf(string version)
    {
        List<int> numbers = [];
        foreach (var part in version.Trim().Split('.'))
        {
            // NumberStyles.None takes digits only, so a sign, a letter, an empty part or an
            // overflow makes the whole version unreadable.
            if (!int.TryParse(part, NumberStyles.None, CultureInfo.InvariantCulture, out var number))
            {
                Log.Warning($"\"{version}\" is not a version.");
                return null;
            }
            numbers.Add(number);
        }
        return numbers;
    }
}
