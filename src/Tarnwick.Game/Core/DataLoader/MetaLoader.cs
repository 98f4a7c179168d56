using System.Security.Cryptography;
using System.Text;

namespace Vantric.Tarnwick.DataLoader;

/// <summary>Loads the balancing tables: the downloaded copy when there is one, else the built-in file.</summary>
public static class MetaLoader
{
    public const string BuiltInTable = "Files/metaData";
    public const string InvalidFile = "Invalid or incomplete file";

    public static string GetPathForDownloadMeta() => "metaData.txt";

    /// <param name="unitTest">Only check the tables: keep no row, delete nothing and throw nothing.</param>
    /// <returns>False when a downloaded copy was broken. It is gone now, so start over with empty registries.</returns>
    /// <exception cref="InvalidDataException">The built-in file is broken; the message says where.</exception>
    public static bool LoadData(bool unitTest)
    {
        var downloaded = Device.Files.Read(GetPathForDownloadMeta());
        try
        {
            var text = downloaded is null ? ReadBuiltIn() : Unescape(Decipher(downloaded) ?? ReadBuiltIn());
            LoadDataUsingCSV(text, unitTest);
            return true;
        }
        catch (InvalidDataException failure) when (unitTest || downloaded is not null)
        {
            Log.Warning(failure.Message);
            if (!unitTest)
                Device.Files.Delete(GetPathForDownloadMeta());
            return false;
        }
    }

    /// <exception cref="InvalidDataException">A row is malformed, or a section has no rows.</exception>
    public static void LoadDataUsingCSV(string data, bool checkOnly = false)
    {
        if (data == "")
            Log.Info("metaData data not found");

        var awaited = MetaTables.AllMetaTables.Keys.ToList();
        foreach (var row in TableRow.ReadAll(data))
        {
            awaited.Remove(row.Section);
            if (MetaTables.AllMetaTables.TryGetValue(row.Section, out var handle))
                row.HandTo(_ => handle(row, checkOnly));
            else
                Log.Info("Invalid Section ID" + row.Section);
        }

        if (awaited is [var missing, ..])
            throw new InvalidDataException($"{InvalidFile}: section {missing} has no rows.");
    }

    private static string ReadBuiltIn()
    {
        Log.Info("Loading data from resources meta file");
        return BuiltInFiles.Read(BuiltInTable) ?? "";
    }

    private static string? Decipher(byte[] downloaded)
    {
        Log.Info("Loading data from downloaded meta file");
        try
        {
            return CryptoString.Decrypt(Encoding.ASCII.GetString(downloaded));
        }
        catch (Exception failure) when (failure is FormatException or CryptographicException)
        {
            Log.Warning("The downloaded meta file cannot be deciphered; the built-in one is used.");
            return null;
        }
    }

    private static string Unescape(string downloaded) =>
        downloaded.Replace(@"\n\r", "\n").Replace(@"\r\n", "\n").Replace(@"\n", "\n").Replace("\"", "");
}
