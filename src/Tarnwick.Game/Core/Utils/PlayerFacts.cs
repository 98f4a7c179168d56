/*
 * Keeps the install date, the last spending date, a purchase counter and an activation flag in
 * DatabaseManager. Dates are stored as text, with "" standing for none. Both tier methods sort the
 * player by the whole days that DaysSinceInstall works out from the stored install date.
 */
using System.Globalization;

namespace Vantric.Tarnwick.Utils;

/// <summary>What reports and support know of the player: when they began, and what they have bought.</summary>
public static class PlayerFacts
{
    private const string ActivatedUserKey = "ActivatedUser";

    extension(Utility)
    {
        public static void SetInstallDate()
        {
            // Writes only while no date is stored, so repeated calls keep the first one.
            if (Utility.GetInstallDate() == "")
                StoreNow(Constants.INSTALL_DATE);
        }

        public static string GetInstallDate() => DatabaseManager.GetString(Constants.INSTALL_DATE, "");

        // The labels count days from 1 while the switch counts elapsed days: 6 elapsed gives
        // "Days2-7", 7 gives "Days7-14".
        public static string GetInstallDateTier() => DaysSinceInstall() switch
        {
            < 1 => "Day1",
            < 7 => "Days2-7",
            < 14 => "Days7-14",
            < 30 => "Days14-30",
            _ => "Days30+",
        };

        public static string GetHSTagOnDaysSpent() => DaysSinceInstall() switch
        {
            < 8 => "New",
            < 30 => "Amateur",
            _ => "Expert",
        };

        public static void SetSpendingDate() => StoreNow(Constants.SPENDING_DATE);

        public static string GetSpendingDate() => DatabaseManager.GetString(Constants.SPENDING_DATE, "");

        // A missing counter reads as 0, so the first call stores 1.
        public static void SetIAPCount() =>
            DatabaseManager.SetInt(
                Constants.LifeTimeiAPCount, DatabaseManager.GetInt(Constants.LifeTimeiAPCount, 0) + 1);

        public static bool GetActivatedUser() => DatabaseManager.GetBool(ActivatedUserKey, false);

        public static void SetActivatedUser() => DatabaseManager.SetBool(ActivatedUserKey, true);
    }

    /// <summary>
    /// DaysSinceInstall parses this text with the current culture too, so the two must change
    /// together.
    /// </summary>
    private static void StoreNow(string key) =>
        DatabaseManager.SetString(key, Time.Now.ToString(CultureInfo.CurrentCulture));

    private static int DaysSinceInstall()
    {
        var stored = Utility.GetInstallDate();
        if (stored == "")
            return 0;

        // Unreadable text counts as the earliest possible date, which puts the player in the last
        // tier.
        var installed = DateTime.TryParse(stored, CultureInfo.CurrentCulture, out var date) ? date : DateTime.MinValue;
        return (Time.Now - installed).Days;
    }
}
