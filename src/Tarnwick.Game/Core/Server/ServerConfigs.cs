/*
 * Takes a dictionary of named text values and spreads them over the server object, the static
 * Configs and the saved database. LoadServerConfigs is the entry point: it handles the sponsors
 * first, then walks the ordered settings table, then the paired TapDaq keys. The overrides for
 * test users come last, so that they win over the ordinary values. Some settings pass through
 * Keep, which saves the value as well as returning it for use in this run.
 */
namespace Vantric.Tarnwick.Game;

/// <summary>Applies the settings that a backend would send. An absent key changes nothing.</summary>
public static class ServerConfigs
{
    private const int SponsorLinkCount = 4;
    /// <summary>
    /// Shared by the settings table and the test overrides, so both read the ad key under the same
    /// name.
    /// </summary>
    private const string AdKey = "AdmobKeyAndroid";

    /// <summary>In the order in which they apply; a value that is malformed stops those after it.</summary>
    private static readonly (string Key, Action<ServerController, string> Apply)[] Settings =
    [
        ("snowEnabled", (_, value) => DatabaseManager.SetBool(Constants.SnowEnabledKey, IsOn(value))),
        ("easterEnabled", (_, value) => Configs.EasterEnabled = IsOn(value)),
        ("SupportConfigs", (_, value) => Configs.SupportConfigs = value),
        ("AppRatingURLAndroid", (server, value) => server.AppRatingURL = Keep(Constants.GameUpdateURLKey, value)),
        ("CurrentVersionAndroid",
            (server, value) => server.CurrentStoreVerion = Keep(Constants.LiveVersionStringKey, value)),
        ("MinimumVersionAndroid",
            (server, value) => server.MinimumStoreVerion = Keep(Constants.MinVersionStringKey, value)),
        ("MetaDataPathAndriod", (server, value) => server.metaFilePath = value),
        ("HelpshiftConfigsAndroid", (_, value) => Configs.HelpshiftConfig = value),
        ("GAConfigsAndroid", (_, value) => Configs.GAConfigs = value),
        ("PushNotificationID", (_, value) => Configs.HelpshiftPushNotificationID = value),
        (AdKey, (_, value) => Configs.AdmobKey = value),
        ("LanguageFilePath", (server, value) => server.languageFilePath = value),
        ("AdjustConfigs", (_, value) => Configs.AdjustConfigs = value),
        ("TransactionsToSend", (_, value) => Configs.TransactionsToSend = Utility.toInt(value)),
        ("StarterPackDataAndroid", (_, value) => Configs.StarterPackData = value),
        ("ElastecURL", (server, value) => server.ElastecURL = Keep(Constants.ElastecURLKey, value)),
        ("F2PData", (_, value) => Configs.F2PData = value),
        ("ViralityConfigs", (_, value) => Configs.ViralityConfigs = value),
    ];

    extension(ServerController server)
    {
        public void LoadServerConfigs(Dictionary<string, string> resultData)
        {
            LoadSponsors(server, resultData);
            foreach (var (key, apply) in Settings)
            {
                if (resultData.TryGetValue(key, out var value))
                    apply(server, value);
            }

            // The two values are saved only as a pair. If either is absent, neither saved value
            // changes, which avoids mixing a new id with an old key.
            if (resultData.TryGetValue("TapDaqAndroidAppId", out var appId)
                && resultData.TryGetValue("TapDaqAndroidClientKey", out var clientKey))
            {
                Keep(Constants.TapDaqAppIdKey, appId);
                Keep(Constants.TapDaqClientKey, clientKey);
            }

            // Has to follow the settings loop: run earlier, the test paths would be overwritten by
            // the ordinary ones.
            if (server.IsTestUser(resultData))
                LoadTestConfigs(server, resultData);
        }

        // The check for an empty ID comes first because Contains finds an empty string in any
        // text, so a player without an ID would otherwise count as a tester. The ID is looked up
        // as a substring of TEST_USERS, with no splitting into entries.
        public bool IsTestUser(Dictionary<string, string> resultData) =>
            server.PlayFabID != ""
            && IsOn(resultData.GetValueOrDefault("TESTING_MODE", ""))
            && resultData.GetValueOrDefault("TEST_USERS", "").Contains(server.PlayFabID);

        // Here devPath is the name of a key in resultData, not a path itself. A null name or an
        // absent key leaves metaFilePath as it was.
        public void SetMetaDevPath(Dictionary<string, string> resultData, string? devPath)
        {
            if (devPath is not null && resultData.TryGetValue(devPath, out var path))
                server.metaFilePath = path;
        }
    }

    private static void LoadSponsors(ServerController server, Dictionary<string, string> resultData)
    {
        if (!resultData.TryGetValue("sponsorEnabled", out var enabled))
            return;

        // The switch must be well formed, but sponsors stay off whatever it says.
        Utility.toInt(enabled);
        server.SponsorEnabled = false;
        DatabaseManager.SetBool(Constants.sponsorEnabledKey, false);
        // Emptied before refilling, so repeated loads do not pile up links. Absent numbers are
        // skipped without leaving a gap: with only sponsorURL1 and sponsorURL3 present, the list
        // holds two entries.
        server.SponsorUrls.Clear();
        server.SponsorUrls.AddRange(Enumerable.Range(1, SponsorLinkCount)
            .Select(number => resultData.GetValueOrDefault($"sponsorURL{number}"))
            .OfType<string>());
    }

    private static void LoadTestConfigs(ServerController server, Dictionary<string, string> resultData)
    {
        server.SetMetaDevPath(resultData, Constants.MetaDataPathAndroidDev);
        // Falls back to the current path, which the settings loop may just have set, so an absent
        // test key changes nothing.
        server.languageFilePath = resultData.GetValueOrDefault("LanguageFilePathDev", server.languageFilePath);
        Configs.ApplyPairs(
            resultData.GetValueOrDefault("QA_Configs"), pairs => Configs.AdmobKey = pairs.GetValueOrDefault(AdKey, ""));
    }

    /// <summary>
    /// Only 1 counts as on; 0 and 2 both mean off.
    /// </summary>
    private static bool IsOn(string value) => Utility.toInt(value) == 1;

    /// <summary>
    /// Saves the value and returns it, so that a setting can be stored and assigned in one
    /// expression.
    /// </summary>
    private static string Keep(string key, string value)
    {
        DatabaseManager.SetString(key, value);
        return value;
    }
}
