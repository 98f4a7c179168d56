/*
 * Resolves each key by the name of its property: a replacement stored earlier wins, otherwise the
 * setting of that name is read. Recall and Remember work on the device preferences, RecallSecret
 * and RememberSecret on a dictionary in memory. The write-only config properties take a text of
 * pairs, have Configs.ApplyPairs hand it over as a dictionary, and assign the single keys through
 * their setters, so each value lands in the store that its property uses.
 */
using System.Runtime.CompilerServices;

namespace Vantric.Tarnwick.Utils;

/// <summary>
/// The keys of the outside services. Each comes from the settings, empty as shipped, until remote settings replace
/// it. A replacement is stored as "Pref" and its name, except that a secret is kept in memory only.
/// </summary>
public static class ServiceCredentials
{
    /// <summary>
    /// Keyed by the bare property name, without the "Pref" that stored keys carry.
    /// </summary>
    private static readonly PerRun<Dictionary<string, string>> secrets = new(() => []);

    extension(Configs)
    {
        public static string GASecretKey { get => RecallSecret(); set => RememberSecret(value); }
        public static string HelpshiftApiKey { get => RecallSecret(); set => RememberSecret(value); }
        public static string GAGameKey { get => Recall(); set => Remember(value); }
        public static string AdjustAppKey { get => Recall(); set => Remember(value); }
        public static string Adjust_Active_User_EventTokenKey { get => Recall(); set => Remember(value); }
        public static string Adjust_InApp_Clicked_EventTokenKey { get => Recall(); set => Remember(value); }
        public static string Adjust_InApp_Revenue_EventTokenKey { get => Recall(); set => Remember(value); }
        public static string Adjust_Market_Open_EventTokenKey { get => Recall(); set => Remember(value); }
        public static string Adjust_Ad_Impression_EventTokenKey { get => Recall(); set => Remember(value); }
        public static string Adjust_TUT_1_BEHOLD_EventTokenKey { get => Recall(); set => Remember(value); }
        public static string Adjust_TUT_2_TAP_EventTokenKey { get => Recall(); set => Remember(value); }
        public static string Adjust_TUT_3_BRAINLAB_EventTokenKey { get => Recall(); set => Remember(value); }
        public static string Adjust_TUT_COMPLETE_EventTokenKey { get => Recall(); set => Remember(value); }
        public static string Adjust_MISSION_COMPLETE_EventTokenKey { get => Recall(); set => Remember(value); }
        public static string HelpshiftDomain { get => Recall(); set => Remember(value); }
        public static string HelpshiftAppID { get => Recall(); set => Remember(value); }
        public static string HelpshiftPushNotificationID { get => Recall(); set => Remember(value); }

        public static string AdmobKey
        {
            get => Recall();
            set
            {
                // An empty value is dropped, so that the earlier replacement or the setting stays
                // in force. Recall falls back on null only, not on empty text.
                if (value != "")
                    Remember(value);
            }
        }

        /// <summary>Always reads false: the support desk is not connected.</summary>
        public static bool HelpshiftEnabled
        {
            get => false;
            set => Device.Preferences.SetInt("PrefHelpshiftEnabledKey", value ? 1 : 0);
        }

        public static string? GAConfigs
        {
            set => Configs.ApplyPairs(value, pairs =>
            {
                // Both names must be present, since the indexer throws on a missing one. The game
                // key goes to the preferences, the secret key to memory.
                Configs.GAGameKey = pairs["GameKey"];
                Configs.GASecretKey = pairs["SecretKey"];
            });
        }

        public static string? AdjustConfigs
        {
            set => Configs.ApplyPairs(value, ApplyAttributionTokens);
        }

        public static string? HelpshiftConfig
        {
            set => Configs.ApplyPairs(value, pairs =>
            {
                // Only the exact text "1" counts as enabled; "true" would store 0.
                Configs.HelpshiftEnabled = pairs["Enabled"] == "1";
                Configs.HelpshiftApiKey = pairs["APIKey"];
                Configs.HelpshiftDomain = pairs["Domain"];
                Configs.HelpshiftAppID = pairs["AppID"];
            });
        }
    }

    /// <summary>
    /// The first five names are required, and a missing one throws before the later tokens are
    /// reached; keys assigned up to then keep their new values.
    /// </summary>
    private static void ApplyAttributionTokens(Dictionary<string, string> pairs)
    {
        Configs.AdjustAppKey = pairs["AppKey"];
        Configs.Adjust_Active_User_EventTokenKey = pairs["ActiveUserToken"];
        Configs.Adjust_InApp_Clicked_EventTokenKey = pairs["InAppClickedToken"];
        Configs.Adjust_InApp_Revenue_EventTokenKey = pairs["InAppRevenueToken"];
        Configs.Adjust_Market_Open_EventTokenKey = pairs["MarketOpenToken"];
        // From here on the tokens are optional: an absent name leaves the present value of its key
        // untouched.
        if (pairs.TryGetValue("Tut1BeholdToken", out var token))
            Configs.Adjust_TUT_1_BEHOLD_EventTokenKey = token;
        if (pairs.TryGetValue("Tut2TapToken", out token))
            Configs.Adjust_TUT_2_TAP_EventTokenKey = token;
        if (pairs.TryGetValue("Tut3BrainLabToken", out token))
            Configs.Adjust_TUT_3_BRAINLAB_EventTokenKey = token;
        if (pairs.TryGetValue("TutCompleteToken", out token))
            Configs.Adjust_TUT_COMPLETE_EventTokenKey = token;
        if (pairs.TryGetValue("MissionCompleteToken", out token))
            Configs.Adjust_MISSION_COMPLETE_EventTokenKey = token;
    }

    /// <summary>
    /// The compiler fills in the name of the calling property, so GAGameKey reads the preference
    /// "PrefGAGameKey" and then the setting "GAGameKey". Renaming a property therefore changes both
    /// lookups and loses sight of values stored under the old name.
    /// </summary>
    private static string Recall([CallerMemberName] string name = "") =>
        Device.Preferences["Pref" + name] ?? Configs.Setting(name);

    /// <summary>
    /// Must build the same key as Recall, or a replacement would be stored but not found.
    /// </summary>
    private static void Remember(string value, [CallerMemberName] string name = "") =>
        Device.Preferences["Pref" + name] = value;

    /// <summary>
    /// Looks in memory first and falls back to the setting while no replacement has been given.
    /// </summary>
    private static string RecallSecret([CallerMemberName] string name = "") =>
        secrets.Value.GetValueOrDefault(name) ?? Configs.Setting(name);

    /// <summary>
    /// Overwrites an earlier secret of the same name and leaves the preferences alone, so the
    /// secret has to be supplied again after a restart.
    /// </summary>
    private static void RememberSecret(string value, [CallerMemberName] string name = "") =>
        secrets.Value[name] = value;
}
