/*
 * Serves files from a socket on the local machine to check how the game downloads, caches and
 * later uses them. AnswerOnce plays the server on a background task, while the test thread
 * advances the game's own download routine until it ends. Downloaded tables take effect at the
 * next start, so those tests restart before they look at the result. The listener is shared by the
 * downloads of one test and has to be started before its address is read.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Vantric.Tarnwick.Game.Tests.Core;

public sealed class ServerDownloadsTests : IDisposable
{
    private const int BuiltInCapacity = 200;

    private readonly TestGame game = TestGame.PastTutorial();
    /// <summary>
    /// Port 0 lets the system pick a free port, which is known only once the listener has started.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    /// <summary>
    /// Differs from the built-in table in the capacity of the first house level, 777 for 200, so
    /// one number tells which table is in use.
    /// </summary>
    private string FreshTables => game.Machine.Tables[MetaLoader.BuiltInTable].Replace("\n1,200,", "\n1,777,");

    public void Dispose()
    {
        listener.Dispose();
        game.Dispose();
    }

    [Fact]
    public void Good_files_are_cached_and_used_at_the_next_start()
    {
        // Sent as plain text, although the loader passes over a cached copy that does not decrypt,
        // so the download must encrypt the tables on their way into the cache.
        Download(MetaLoader.GetPathForDownloadMeta(), FreshTables);
        Download(Language.GetPathForDownloadedLanguageFile(), "Key\tEN\nLanguage\tBleat 咩");

        game.Restart();

        Assert.Equal(777, game.Tables.GetHouseMaxCapacity(1));
        Assert.Equal("Bleat 咩", Text("Language"));
    }

    [Theory]
    [InlineData(HttpStatusCode.NotFound, 0, null)]
    [InlineData(HttpStatusCode.OK, 100, null)]
    [InlineData(HttpStatusCode.OK, 0, "<html>\0ÿ</html>")]
    [InlineData(HttpStatusCode.OK, 0, "")]
    public void A_failed_cut_off_or_garbage_answer_leaves_the_built_in_tables(
        HttpStatusCode status, int missingBytes, string? garbage)
    {
        Download(MetaLoader.GetPathForDownloadMeta(), FreshTables);
        // Where garbage is null the body is a good table, so only the status or the missing bytes
        // mark the answer as bad. The good copy cached just before must not survive either.
        Download(MetaLoader.GetPathForDownloadMeta(), garbage ?? FreshTables, status, missingBytes);
        // A failed download counts as completed too, so that whatever waits for it can go on.
        Assert.Equal(ServerAPIStatus.Completed, ServerController.SharedInstance.metaFileStatus);

        game.Restart();

        Assert.Equal(BuiltInCapacity, game.Tables.GetHouseMaxCapacity(1));
        Assert.DoesNotContain(MetaLoader.GetPathForDownloadMeta(), game.Machine.Files.Keys);
    }

    [Fact]
    public void A_friend_whose_picture_is_garbage_does_not_hold_up_the_next()
    {
        var png = Device.Get<IPngCodec>().Encode(new Texture(2, 1, new byte[8]));
        listener.Start();
        // One answer per connection, in the order of the queue: the first friend gets the web page
        // and the second the picture.
        _ = Task.Run(() => Array.ForEach(["<html>"u8.ToArray(), png], body => AnswerOnce(body)));
        var loader = game.Virality.Object.Attach(
            new FacebookProfilePicController(id => $"http://{listener.LocalEndpoint}/{id}"));
        loader.PlayingFriendIds.Enqueue("Fergus");
        loader.PlayingFriendIds.Enqueue("Greta");

        // The game has to be stepped for the routine to advance, and the short sleep gives the
        // socket real time to deliver.
        for (var download = loader.DownloadAllPlayingFriendsProfilePic(); download.IsRunning; game.Step())
            Thread.Sleep(1);

        Assert.Equal([("Greta", 2)], loader.ProfilePics.Select(it => (it.Key, it.Value.Width)));
    }

    private void Download(string savePath, string body, HttpStatusCode status = HttpStatusCode.OK, int missingBytes = 0)
    {
        // Starting a listener that is already running does nothing, so a test may download more
        // than once.
        listener.Start();
        _ = Task.Run(() => AnswerOnce(Encoding.UTF8.GetBytes(body), status, missingBytes));

        // The socket works in real time, so the routine's waits are spent on the real clock.
        foreach (var _ in ServerController.SharedInstance.DownloadFile($"http://{listener.LocalEndpoint}/", savePath))
            Thread.Sleep(1);
    }

    private void AnswerOnce(byte[] body, HttpStatusCode status = HttpStatusCode.OK, int missingBytes = 0)
    {
        using var client = listener.AcceptTcpClient();
        using var request = new StreamReader(client.GetStream());
        // Reads up to the empty line that ends the request headers. Closing a connection with
        // unread input could reset it and lose the answer.
        while (request.ReadLine() is { Length: > 0 })
            continue;

        // Promising more bytes than are sent, and then closing, is how the cut-off answer is made.
        var head = $"HTTP/1.1 {(int)status} {status}\r\nContent-Length: {body.Length + missingBytes}\r\n\r\n";
        client.GetStream().Write([.. Encoding.UTF8.GetBytes(head), .. body]);
    }
}
