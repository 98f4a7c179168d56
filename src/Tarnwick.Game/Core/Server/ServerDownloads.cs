/*
 * Downloads a file into the local cache and marks the matching start-up step as completed, whether
 * or not the download worked. DownloadFile is a routine that the caller has to step through: it
 * removes the old copy, starts Fetch, polls the task, writes the result and saves which source
 * path it came from. Both outcomes end in CompleteStep, which picks the status field on the
 * ServerController by comparing save paths.
 */
using System.Text;

namespace Vantric.Tarnwick.Game;

/// <summary>
/// Fetches fresh balancing tables or texts for the next start. Nothing is checked here: their loaders drop a copy that
/// turns out to be broken.
/// </summary>
public static class ServerDownloads
{
    private const float PollSeconds = 0.5f;
    private const float PercentWhenFetched = 80;

    extension(ServerController server)
    {
        /// <summary>A routine that replaces the cached copy. If it fails, the built-in file applies again.</summary>
        public IEnumerable<Wait> DownloadFile(string link, string savePath)
        {
            // The save path alone decides the kind of file: anything but the tables' path is
            // handled as texts.
            var isTables = savePath == MetaLoader.GetPathForDownloadMeta();
            var sourceKey = isTables ? Constants.GameMetaFilePathMineKey : Constants.GameLanguageFilePathMineKey;
            if (Device.Files.Read(savePath) is not null)
            {
                // The old copy and its recorded source go together and before the download, so a
                // failure cannot leave a record that points to a file no longer there.
                Device.Files.Delete(savePath);
                DatabaseManager.SetString(sourceKey, "");
            }

            // The request runs as a task while the routine yields between checks, so the game is
            // not blocked. Result is read only after completion and does not wait either.
            var download = Fetch(link);
            while (!download.IsCompleted)
                yield return Wait.Seconds(PollSeconds);

            if (!download.IsCompletedSuccessfully)
            {
                // A task wraps its failure in an AggregateException, so the inner exception holds
                // the useful message. A cancelled task has no exception at all, which is how an
                // HttpClient timeout ends up with the fallback text.
                server.FileDownloadingFailed(savePath, download.Exception?.InnerException?.Message ?? "Timed out.");
                yield break;
            }

            Log.Info("Downloading...Success! " + (isTables ? "Meta File" : "Language File"));
            server.UpdateProgress(PercentWhenFetched);
            if (!Device.Files.Write(savePath, isTables ? Encipher(download.Result) : download.Result))
            {
                server.FileDownloadingFailed(savePath, "The file could not be written.");
                yield break;
            }

            var source = isTables ? server.metaFilePath : server.languageFilePath;
            // Recorded only after the write has succeeded. An empty source path leaves the saved
            // key as it is.
            if (source != "")
                DatabaseManager.SetString(sourceKey, source);
            if (source != "" && isTables)
                Log.Info("MFILE PATH : " + source);
            server.FileDownloadingSuccessfull(savePath);
        }

        public void FileDownloadingSuccessfull(string savePath) => CompleteStep(server, savePath, " Success");

        /// <summary>Completes the step all the same, so that the start-up goes on.</summary>
        public void FileDownloadingFailed(string savePath, string errorMsg) =>
            CompleteStep(server, savePath, "Link ErrorCallback" + errorMsg);
    }

    /// <summary>
    /// The await keeps the client alive until the whole body has been read; returning the inner
    /// task directly would dispose the client too early.
    /// </summary>
    internal static async Task<byte[]> Fetch(string link)
    {
        using var client = new HttpClient();
        return await client.GetByteArrayAsync(link).ConfigureAwait(false);
    }

    /// <summary>
    /// The tables have to be plain ASCII, since decoding turns a byte above 127 into a question
    /// mark.
    /// </summary>
    private static byte[] Encipher(byte[] tables) =>
        Encoding.ASCII.GetBytes(CryptoString.Encrypt(Encoding.ASCII.GetString(tables)));

    /// <summary>
    /// A path that matches neither file completes no step and logs nothing.
    /// </summary>
    private static void CompleteStep(ServerController server, string savePath, string outcome)
    {
        if (savePath == Language.GetPathForDownloadedLanguageFile())
        {
            server.languageFileStatus = ServerAPIStatus.Completed;
            Log.Info("RequestLangaugeFileDownload" + outcome);
        }
        else if (savePath == MetaLoader.GetPathForDownloadMeta())
        {
            server.metaFileStatus = ServerAPIStatus.Completed;
            Log.Info("RequestMetaFileDownload" + outcome);
        }
    }
}
