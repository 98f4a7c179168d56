/*
 * Checks when the farm is backed up and how a snapshot is written and restored. A snapshot is one
 * string of key=value pairs, which CustomStringtoDictionary takes apart and SetServerState writes
 * into the save. The tests compare saves or whole snapshots before and after.
 */
namespace Vantric.Tarnwick.Game.Tests.Core;

public sealed class BackupTests
{
    [Fact]
    public void A_request_puts_the_next_one_off_by_half_a_minute()
    {
        using var game = TestGame.PastTutorial();
        var schedule = Stage.Find<BackupSchedule>();
        game.Run(20, frameSeconds: 1);
        game.Controller.BackupUserStateOnServer();
        // Reaching 29 shows that the request set the count back to 0; the thirtieth second does so
        // again.
        game.Run(29, frameSeconds: 1);
        Assert.Equal(29, schedule.timePassedBackup);
        game.Run(1, frameSeconds: 1);
        Assert.Equal(0, schedule.timePassedBackup);
    }

    [Fact]
    public void A_snapshot_carries_a_farm_to_another_save()
    {
        // German writes a decimal comma, so this shows that the snapshot keeps its point whatever
        // the culture.
        using var scope = new CultureScope("de-DE");
        string snapshot;
        // Closed before the second game opens, so the string is what passes between them.
        using (var source = TestGame.PastTutorial(cash: 1234.5, setUp: it => it.StoreHouses((1, 0), (3, 0))))
            snapshot = source.Controller.GetUserState()["UserState"];

        using var game = TestGame.PastTutorial();
        UserStateSnapshot.SetServerState(Utility.CustomStringtoDictionary(snapshot));
        game.Controller.RestoreServerStateByReload();
        game.FinishLoading();

        Assert.Contains("Cash=1234.5", snapshot);
        Assert.Equal(snapshot, game.Controller.GetUserState()["UserState"]);
    }

    /// <summary>
    /// Of the keys that are not given, TotalCash keeps its 5, the house level is removed, and silo
    /// count and research go back to 1 and 0. The trophy pairs arrive with q and c in place of the
    /// equals sign and semicolon they are stored with.
    /// </summary>
    [Fact]
    public void A_restore_writes_what_it_is_given_and_skips_resets_or_removes_the_rest()
    {
        using var game = TestGame.AtSplash(_ =>
        {
            foreach (var key in (string[])["TotalCash", "HouseLevelKey3", "SiloCountKey", "EpicResearchLevelKey19"])
                DatabaseManager.SetInt(key, 5);
        });
        UserStateSnapshot.SetServerState(Utility.CustomStringtoDictionary(
            "GoldenWoolNew=2.5;Vehicle_17_Level_=4;DogPurchased_0=1;DogPurchased_20=2;TrophyCabnetServerKey=Aq1cBq2"));

        (string Key, string Value)[] expected =
        [
            ("GoldenWoolNew", "2.5"), ("VehicleLevelKey17", "4"), ("DogPurchasedKey0", "1"), ("DogPurchasedKey20", "0"),
            ("TrophyCabnetServerKey", "A=1;B=2"), ("IsTrophyCabnetInitialized", "1"),
            ("TotalCash", "5"), ("HouseLevelKey3", "gone"), ("SiloCountKey", "1"), ("EpicResearchLevelKey19", "0"),
        ];
        // Reads the keys named in expected; the fallback "gone" marks those no longer in the save.
        Assert.Equal(expected, expected.Select(it => (it.Key, DatabaseManager.GetString(it.Key, "gone"))));
    }

    [Fact]
    public void A_restore_with_one_bad_number_writes_nothing()
    {
        using var game = TestGame.AtSplash();
        // A copy, because the entries themselves would change along with a write. The good pair
        // comes before the bad one, so a restore that wrote as it read would leave WoolLevel
        // behind.
        var save = game.Machine.Preferences.Entries.ToDictionary();
        Assert.Throws<FormatException>(() =>
            UserStateSnapshot.SetServerState(Utility.CustomStringtoDictionary("WoolLevel=3;Cash=1,5")));
        Assert.Equal(save, game.Machine.Preferences.Entries);
    }
}
