/*
 * Looks up texts in a dictionary built for the current language. The constructor settles the
 * language from the save, then loads the downloaded table or, failing that, the built-in one;
 * SetLanguage repeats the load. CurrentLanguage must be set before a table is read, because
 * BuildLangDict passes it to the reader.
 */
using System.Text;

namespace Vantric.Tarnwick.Game;

/// <summary>The player's language and its texts. Read on first use, and kept across scene loads.</summary>
public sealed class Language
{
    public const string BuiltInTable = "Files/LanguageFile";

    private const string langFileName = "LanguageFile.tsv";
    private const GameLanguage defaultLanguage = GameLanguage.EN;

    private static readonly PerRun<Language> instance = new(() => new Language());

    private Dictionary<string, string> LangDict = [];

    private Language() => Initialize();

    public static Language Instance => instance.Value;

    public GameLanguage CurrentLanguage { get; private set; }

    public static string GetPathForDownloadedLanguageFile() => langFileName;

    /// <summary>
    /// Null becomes an empty string, and unpaired surrogates, which UTF-8 cannot hold, come back as
    /// U+FFFD.
    /// </summary>
    public static string EncodeToUTF8(string? myString) =>
        Encoding.UTF8.GetString(Encoding.UTF8.GetBytes(myString ?? ""));

    public static string ReverseString(string? s) => new([.. (s ?? "").Reverse()]);

    public static void RemoveNextLine(Label text) => text.Text = text.Text.Replace('\n', ' ');

    /// <summary>The text under a key, or the key itself when there is none.</summary>
    public string GetText(string str) => LangDict.GetValueOrDefault(str, str);

    public string StringForKey(string prefix, string id) => GetText(prefix + id);

    public void SetLanguage(int index)
    {
        // Picking the current language neither saves nor reloads.
        if (index == (int)CurrentLanguage)
            return;

        Choose((GameLanguage)index);
        LoadLocalizationFile();
    }

    public void BuildLangDict(string data) => LangDict = LanguageTable.Read(data, CurrentLanguage);

    private void Initialize()
    {
        var stored = DatabaseManager.GetString(Constants.SavedGameLanguageKey, defaultLanguage.ToString());
        // Names are compared first because Enum.Parse would also accept numeric text such as "99".
        if (Enum.GetNames<GameLanguage>().Contains(stored))
        {
            CurrentLanguage = Enum.Parse<GameLanguage>(stored);
        }
        else
        {
            Log.Warning("The saved language is unknown; the default is used.");
            // Saves the default too, so the next start finds a known name.
            Choose(defaultLanguage);
        }

        LoadLocalizationFile();
    }

    private void Choose(GameLanguage language)
    {
        CurrentLanguage = language;
        DatabaseManager.SetString(Constants.SavedGameLanguageKey, language.ToString());
    }

    private void LoadLocalizationFile()
    {
        // A downloaded table is used instead of the built-in one, not merged with it.
        if (TryLoadDownloaded())
            return;

        Log.Info("Loading language file from resources");
        BuildLangDict(BuiltInFiles.Read(BuiltInTable) ?? "");
    }

    private bool TryLoadDownloaded()
    {
        if (Device.Files.Read(langFileName) is not { } downloaded)
            return false;

        try
        {
            Log.Info("Loading language file from download");
            BuildLangDict(LanguageTable.Unescape(Encoding.UTF8.GetString(downloaded)));
            return true;
        }
        catch (FormatException failure)
        {
            Log.Warning($"The downloaded language file is dropped: {failure.Message}");
            // Deleted so that the next load does not fail on it again. The dictionary is still the
            // old one, since BuildLangDict assigns only after a successful read, and returning
            // false leads to the built-in table.
            Device.Files.Delete(langFileName);
            return false;
        }
    }
}
