/*
 * Plays one game to obtain a sound save, then starts fresh games from copies of it in which one
 * stored value or cached file has been spoilt. PlayAndSave runs once, behind a Lazy, and yields
 * both the entries and the keys that a later run asks for. Load puts the sound entries in place
 * and applies the damage last; LookAround then opens pages and goes through a pause so that the
 * damaged value gets used. A test passes when nothing throws and, where a complaint is due, the
 * log holds it.
 */
using System.Text;
using Vantric.Tarnwick.Desktop.StandIns;

namespace Vantric.Tarnwick.Game.Tests.Core;

/// <summary>Whatever has happened to one stored value or cached file, the game starts and says what it found.</summary>
public sealed class DamagedSaveTests
{
    private static readonly Lazy<(Dictionary<string, string> Entries, List<string> KeysRead)> Save = new(PlayAndSave);

    [Theory]
    [InlineData("wool", true)]
    [InlineData("NaN", true)]
    [InlineData("-7", false)]
    [InlineData("2147483647", false)]
    [InlineData("1e308", false)]
    [InlineData("3155378975999999999", false)] // The last moment that there is.
    public void Any_one_value_may_be_garbage(string garbage, bool isUnreadable) =>
        Assert.All(Save.Value.KeysRead.Select(key => (Name: Plain(key), Key: key)), it =>
        {
            var sound = Save.Value.Entries.GetValueOrDefault(it.Key);
            // The garbage takes the same form as the value it replaces: plain if that was ASCII,
            // otherwise scrambled. Where nothing is stored, the form of the key decides.
            using var game = Load(game =>
                game.Machine.Preferences[it.Key] = Ascii.IsValid(sound ?? it.Key) ? garbage : Scramble(garbage));

            LookAround(game);

            // A complaint is expected only if the garbage is no number, the key is a scrambled
            // one, and the sound value was a number. A key with nothing stored fails the last
            // condition.
            if (isUnreadable && it.Name != it.Key && double.TryParse(Plain(sound ?? ""), out _))
                Assert.Contains(game.Machine.Log.Lines, line => line.Contains(it.Name));
        });

    [Fact]
    public void A_level_beyond_the_tables_becomes_the_top_level_rather_than_the_first()
    {
        using var game = Load(_ => DatabaseManager.SetInt(Constants.WoolLevel, 999));

        Assert.Equal(game.Levels.GetTotalWoolLevels(), game.Levels.woolLevel);
        Assert.Contains(game.Machine.Log.Lines, line => line.Contains($"{Constants.WoolLevel} is out of range"));
    }

    [Theory]
    [InlineData("metaData.txt", "cannot be deciphered")]
    [InlineData("LanguageFile.tsv", "language file is dropped")]
    [InlineData(StoreLedger.FileName, "empty ledger")]
    public void A_cached_file_may_be_noise(string file, string complaint)
    {
        var noise = new byte[4096];
        // The fixed seed gives the same noise on each run.
        new Random(1).NextBytes(noise);
        using var game = Load(game => game.Machine.Files[file] = noise);

        LookAround(game);

        Assert.Equal("OK", Text("OK"));
        Assert.Contains(game.Machine.Log.Lines, line => line.Contains(complaint));
    }

    private static TestGame Load(Action<TestGame> damage) => TestGame.Start(game =>
    {
        game.UseShippedTables();
        game.Machine.Clock.Advance(TimeSpan.FromMinutes(10));
        foreach (var (key, value) in Save.Value.Entries)
            game.Machine.Preferences[key] = value;
        // Must come after the sound entries are copied, or they would overwrite the damage.
        damage(game);
    });

    /// <summary>Opens the pages and goes away for a while, which reads nearly all that is stored.</summary>
    private static void LookAround(TestGame game)
    {
        foreach (var page in Enum.GetValues<HudView>().Where(page => page != HudView.TrophyCabnet))
        {
            // Views and tabs are cleared first so that each page opens by itself and not on top of
            // the one before.
            game.Controller.viewController.RemoveAllViews();
            game.Controller.viewController.tabViewController.CloseAllTabs();
            TabViewController.Instance.OpenSubTab(page, HUDTabButtons.Menu);
            game.Step(0.3f);
        }

        game.Pause();
        game.Resume(after: TimeSpan.FromHours(1));
        game.Run(1, frameSeconds: 0.25f);
        game.CheckBalances();
    }

    /// <summary>A save, and one of each numbered family of keys that the next run asks for, stored or not.</summary>
    private static (Dictionary<string, string>, List<string>) PlayAndSave()
    {
        using var game = TestGame.Start(game => game.StoreFarm(FarmAge.Middle));
        game.Buy(Catalog.BoxFull);
        game.Boosts.XCashBoost(2);
        game.Run(70, frameSeconds: 0.25f);
        game.Quit();
        // Copied before the relaunch, so what the second run writes does not get into the sound
        // save.
        var entries = game.Machine.Preferences.Entries.ToDictionary();

        game.Relaunch();
        var spy = new SpyStore(game.Machine.Preferences);
        // The spy has to be in place before loading finishes, or the reads made while loading
        // would go unrecorded.
        game.Runtime.Services.With<IPreferenceStore>(spy);
        game.FinishLoading();
        LookAround(game);
        // Only the letters of a key count for telling families apart, so names such as slot1 and
        // slot2 would both become slot and only the first is tested.
        return (entries, [.. spy.KeysRead.DistinctBy(key => string.Concat(Plain(key).Where(char.IsLetter)))]);
    }

    /// <summary>
    /// Applying it twice gives the text back, which is why Plain can use it to unscramble. It moves
    /// ASCII out of the ASCII range, so Ascii.IsValid can tell the two forms apart.
    /// </summary>
    private static string Scramble(string text) => Utility.Encrypt(text, 0x1B5D);

    /// <summary>A few keys and values are stored as they are.</summary>
    private static string Plain(string stored) => Ascii.IsValid(stored) ? stored : Scramble(stored);

    private sealed class SpyStore(IPreferenceStore store) : IPreferenceStore
    {
        public List<string> KeysRead { get; } = [];

        public string? this[string key]
        {
            get
            {
                // Noted before the lookup, so keys with nothing stored are recorded too. Writes
                // are passed on unrecorded.
                KeysRead.Add(key);
                return store[key];
            }
            set => store[key] = value;
        }

        public void Commit() => store.Commit();
    }
}
