/*
 * Keeps tunable settings in the device's preference store: a getter returns the stored entry or
 * falls back to a default, and a setter overwrites the entry. F2PData and SupportConfigs can only
 * be written; each unpacks one text into two of the other properties. The two switches differ, as
 * their getters read a PerRun flag instead of the store. Setting reads another source,
 * Device.Settings, which supplies the fallback for the support links.
 */
namespace Vantric.Tarnwick.Utils;

/// <summary>
/// What remote settings can change, each with its default, in plain entries of the preference store.
/// <see cref="ServiceCredentials"/> adds the keys of the outside services.
/// </summary>
public static class Configs
{
    public const string BundleIndentifier = "com.vantricstudios.harrow.vex.dale";
    public const string BundleVersion = "1.9.1";

    /// <summary>
    /// With nameof the entry's name follows the constant's, so renaming one of these would leave a
    /// stored value behind and bring back the default.
    /// </summary>
    private const string PrefF2PSpendingLimit = nameof(PrefF2PSpendingLimit);
    private const string PrefF2PDaysLimit = nameof(PrefF2PDaysLimit);
    private const string TransactionsToSendKey = nameof(TransactionsToSendKey);
    private const string starterPackData = "StarterPackDataAndroid";
    private const string PrefViralityConfigs = nameof(PrefViralityConfigs);
    private const string PrefSupportMailToURL = nameof(PrefSupportMailToURL);
    private const string PrefSupportFAQsURL = nameof(PrefSupportFAQsURL);

    private const int kF2PSpendingLimit = 0;
    private const int kF2PDaysLimit = 5;
    private const int kTransactionsToSend = 7;
    private const string kStarterPackData = "Durration=1440;GoldenWool=2000;CashAmount=5;DogID=1;MultiplierValue=20";

    private const string kViralityConfigs =
        "SS_ShareRewardPercent=5;SS_PrestigeShareReward=1000000;FarmValuePercentageThreshold=60";

    /// <summary>
    /// Already percent-encoded for a mail link: %0D%0A is a line break, %20 a space and %7C a bar.
    /// Text added here must be encoded too.
    /// </summary>
    private const string SupportMailQuery = "?subject=_AppName_%20Support&body=%0D%0A%0D%0A%0D%0A%0D%0A**********%0D%0A"
        + "_Version_%20%7C%20_OS_%20%7C%20_Platform_%20%7C%20_DID_%20%7C%20_PlayfabID_";

    private static readonly PerRun<bool> easterEnabled = new(() => false);
    private static readonly PerRun<bool> testModeEnabled = new(() => false);

    /// <summary>Lasts for this run only: the stored entry is never read back.</summary>
    public static bool EasterEnabled
    {
        get => easterEnabled.Value;
        set => Switch(easterEnabled, "PrefEasterEnabled", value);
    }

    public static bool TestModeEnabled
    {
        get => testModeEnabled.Value;
        set => Switch(testModeEnabled, "PrefDevEnabled", value);
    }

    public static int SpendingsLimit
    {
        get => Store.GetInt(PrefF2PSpendingLimit, kF2PSpendingLimit);
        set => Store.SetInt(PrefF2PSpendingLimit, value);
    }

    public static int DaysLimit
    {
        get => Store.GetInt(PrefF2PDaysLimit, kF2PDaysLimit);
        set => Store.SetInt(PrefF2PDaysLimit, value);
    }

    public static int TransactionsToSend
    {
        get => Store.GetInt(TransactionsToSendKey, kTransactionsToSend);
        set => Store.SetInt(TransactionsToSendKey, value);
    }

    public static string StarterPackData
    {
        // Only a missing entry gives the default; a stored empty text is returned as it is.
        get => Store[starterPackData] ?? kStarterPackData;
        set => Store[starterPackData] = value;
    }

    public static string ViralityConfigs
    {
        get => Store[PrefViralityConfigs] ?? kViralityConfigs;
        set => Store[PrefViralityConfigs] = value;
    }

    /// <summary>A mail link with placeholders; empty while no support mailbox is set.</summary>
    public static string SupportMailToURL
    {
        // The fallback is worked out on each read and not stored, so it follows the mailbox
        // setting until a link has been stored.
        get => Store[PrefSupportMailToURL] ?? MailLink("SupportMailbox", SupportMailQuery);
        set => StoreUnlessEmpty(PrefSupportMailToURL, value);
    }

    public static string SupportFAQsURL
    {
        get => Store[PrefSupportFAQsURL] ?? Setting(nameof(SupportFAQsURL));
        set => StoreUnlessEmpty(PrefSupportFAQsURL, value);
    }

    public static string? F2PData
    {
        set => ApplyPairs(value, pairs =>
        {
            // A missing name throws at the indexer, and SpendingsLimit is stored before DaysLimit
            // is looked up.
            SpendingsLimit = Utility.toInt(pairs["SpendingsLimit"]);
            DaysLimit = Utility.toInt(pairs["DaysLimit"]);
        });
    }

    public static string? SupportConfigs
    {
        set
        {
            if (string.IsNullOrEmpty(value))
                return;

            var links = Utility.ToDictionary(Utility.ParseJSON(value)) ?? [];
            // Interpolation turns a null value into the empty text, which the setter ignores, so
            // the link in use stays.
            SupportMailToURL = $"{links["MailURL"]}";
            SupportFAQsURL = $"{links["FAQsURL"]}";
        }
    }

    private static IPreferenceStore Store => Device.Preferences;

    /// <summary>An entry of the player's settings file, or the empty text.</summary>
    public static string Setting(string name) => Device.Settings[name] ?? "";

    internal static string MailLink(string mailboxSetting, string query) =>
        Setting(mailboxSetting) is { Length: > 0 } mailbox ? $"mailto:{mailbox}{query}" : "";

    internal static void ApplyPairs(string? text, Action<Dictionary<string, string>> apply)
    {
        // Without text apply is not called, so the stored entries keep their values.
        if (!string.IsNullOrEmpty(text))
            apply(Utility.CustomStringtoDictionary(text));
    }

    private static void Switch(PerRun<bool> flag, string key, bool on)
    {
        flag.Value = on;
        Store.SetInt(key, on ? 1 : 0);
    }

    private static void StoreUnlessEmpty(string key, string value)
    {
        // Storing an empty text would hide the getter's fallback, which applies only to a missing
        // entry.
        if (value != "")
            Store[key] = value;
    }
}
