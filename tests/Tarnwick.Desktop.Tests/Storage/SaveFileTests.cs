/*
 * Plays short sessions on a real save in a temporary folder, harms the files between them and
 * checks what the next start makes of it. Play is one whole run: it opens the folder, acts,
 * commits and closes, so that each call counts as a new start. Trouble found on opening waits in
 * the store until TakeTrouble hands it over, once. The test of the full disk goes beneath the
 * folder to the database itself, with a fake clock to bring on the retries.
 */
using Microsoft.Extensions.Time.Testing;
using Vantric.Tarnwick.Desktop.Storage;
using Vantric.Tarnwick.Playtest.Harness;

namespace Vantric.Tarnwick.Desktop.Tests;

public sealed class SaveFileTests : IDisposable
{
    /// <summary>
    /// At SQLite's default page size of 4,096 bytes this needs five pages, enough to reach well
    /// past the header and to overflow a small page limit.
    /// </summary>
    private static readonly string Bulk = new('w', 20_000);

    private readonly TempFolder temp = new();

    private string Save => temp["save.db"];

    public void Dispose() => temp.Dispose();

    [Fact]
    public void Committed_writes_come_back_unit_for_unit_and_others_do_not()
    {
        // Holds NULs and unpaired surrogates, which a detour through UTF-8 would replace, so
        // equality shows that the UTF-16 units are kept.
        const string awkward = "\0a\ud800\0\udfff\uffff";
        Play(store => (store[awkward], store[""], store["gone"]) = (awkward, "", "soon"));
        using (var folder = Open())
        {
            // Setting null removes the key. The write after the commit is dropped when the folder
            // closes.
            folder.Preferences["gone"] = null;
            folder.Preferences.Commit();
            folder.Preferences["half a frame"] = "lost";
        }

        Play(store => Assert.Equal<IEnumerable<string?>>(
            [awkward, "", null, null], [store[awkward], store[""], store["gone"], store["half a frame"]]));
    }

    [Theory]
    [InlineData("emptied")]
    [InlineData("truncated")]
    [InlineData("garbage")]
    [InlineData("garbage after the header")]
    public void A_damaged_save_is_set_aside_and_the_copy_from_the_last_start_is_used(string damage)
    {
        // The second start copies the save while cash is still 1, before that session sets it to
        // 2. The restored value is therefore 1.
        Play(store => (store["cash"], store["bulk"]) = ("1", Bulk));
        Play(store => store["cash"] = "2");
        var damaged = Damage(Save, damage);

        Play(store =>
        {
            Assert.Equal("1", store["cash"]);
            Assert.Equal(SaveTrouble.Restored, store.TakeTrouble());
            Assert.Null(store.TakeTrouble());
        });

        Assert.Equal(damaged, File.ReadAllBytes(Assert.Single(temp.Matching("save.damaged-*.db"))));
        Play(store => Assert.Null(store.TakeTrouble()));
    }

    [Fact]
    public void With_the_copy_damaged_too_both_are_kept_and_the_game_begins_anew()
    {
        Play(store => store["cash"] = "1");
        // An empty session is still a start, so save.good.db now holds the first session's cash
        // and can be damaged too.
        Play(_ => { });
        Damage(Save, "garbage");
        Damage(temp["save.good.db"], "garbage");

        Play(store => Assert.Equal((null, SaveTrouble.Lost), (store["cash"], store.TakeTrouble())));

        Assert.Equal(2, temp.Matching("*.damaged-*.db").Length);
    }

    [Fact]
    public void The_player_is_told_of_a_damaged_save_once_the_farm_has_loaded()
    {
        File.WriteAllText(Save, "Not a database, nor anything like one.");
        using var folder = Open();

        using var game = TestGame.Start(game => game.Runtime.Services.With<IPreferenceStore>(folder.Preferences));
        game.Run(1);

        Assert.Contains(Stage.FindAll<Label>(), label => label.IsLive && label.Text == Text("SaveTroubleLost"));
    }

    [Fact]
    public void A_read_only_save_is_refused_and_left_alone()
    {
        Play(store => store["cash"] = "1");
        new FileInfo(Save).IsReadOnly = true;

        Assert.Contains("read-only", Assert.Throws<StorageException>(Open).Message);

        // The flag must go before the next session, which has to find the value intact and no
        // trouble to report.
        new FileInfo(Save).IsReadOnly = false;
        Play(store => Assert.Equal(("1", null), (store["cash"], store.TakeTrouble())));
    }

    [Fact]
    public void A_folder_in_use_is_refused_until_the_other_copy_has_gone()
    {
        using (Open())
            Assert.Contains("already running", Assert.Throws<StorageException>(Open).Message);

        Open().Dispose();
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_named_in_the_refusal()
    {
        File.WriteAllText(temp["file"], "");
        var beneathAFile = Path.Combine(temp["file"], "data");

        Assert.Contains(beneathAFile, Assert.Throws<StorageException>(() => DataFolder.Open(beneathAFile)).Message);
    }

    [Fact]
    public void A_full_disk_is_reported_once_stores_no_half_frame_and_is_caught_up_on()
    {
        Play(store => store["cash"] = "100");
        var (database, clock) = (new SaveDatabase(Save), new FakeTimeProvider());
        using var store = new SqlitePreferenceStore(database, new TestLog(), clock);
        // With only two pages allowed, Bulk cannot fit, and the commit fails as on a full disk.
        database.Execute("PRAGMA max_page_count = 2");

        (store["cash"], store["goods"]) = ("0", Bulk);
        store.Commit();
        // Moves past the wait between tries, so that the second commit can fail afresh. The
        // trouble must still be handed over only once.
        clock.Advance(SqlitePreferenceStore.RetryInterval);
        store.Commit();

        Assert.Equal((SaveTrouble.CannotWrite, null), (store.TakeTrouble(), store.TakeTrouble()));
        // The new cash would fit by itself, but it shares a commit with Bulk, so neither is
        // stored.
        Assert.Equal(new() { ["cash"] = "100" }, database.ReadAll());
        Assert.True(store.IsBehind);

        // With room again, a commit alone must write both waiting values, though neither is set
        // anew.
        database.Execute("PRAGMA max_page_count = 1000");
        clock.Advance(SqlitePreferenceStore.RetryInterval);
        store.Commit();

        Assert.Equal(new() { ["cash"] = "0", ["goods"] = Bulk }, database.ReadAll());
        Assert.False(store.IsBehind);
    }

    /// <summary>
    /// Returns the bytes written, so that a test can look for them in the file set aside. SQLite's
    /// header takes the first 100 bytes, so garbage after it leaves a file that still looks like a
    /// database at first sight. The fixed seed gives the same garbage in each run.
    /// </summary>
    private static byte[] Damage(string path, string how)
    {
        const int header = 100;
        var content = File.ReadAllBytes(path);
        content = how switch { "emptied" => [], "truncated" => content[..(content.Length / 2)], _ => content };
        if (how.StartsWith("garbage", StringComparison.Ordinal))
            new Random(1).NextBytes(content.AsSpan(how == "garbage" ? 0 : header));

        File.WriteAllBytes(path, content);
        return content;
    }

    private DataFolder Open() => DataFolder.Open(temp.Location);

    private void Play(Action<IPreferenceStore> session)
    {
        using var folder = Open();
        session(folder.Preferences);
        folder.Preferences.Commit();
    }
}
