/*
 * Passes each event to the kit's Firebase calls, folding values and progression steps into the
 * event name, since only the dictionary overload sends separate fields.
 */
namespace Vantric.Tarnwick.Analytic;

/// <summary>Forwards the game's events to the service kit.</summary>
public static class GAController
{
    public static void LogDesignEvent(string eventName) => Peltrix.Instance.FirebaseEvent(eventName);

    /// <summary>
    /// Value 2.5 on "Speed" is sent as "Speed_2.5", with a decimal point in every culture.
    /// </summary>
    public static void LogDesignEvent(string eventName, float eventValue) =>
        LogDesignEvent(FormattableString.Invariant($"{eventName}_{eventValue}"));

    public static void LogDesignEvent(string eventName, Dictionary<string, object> customFields) =>
        Peltrix.Instance.FirebaseEvent(eventName, customFields);

    public static void LogProgressionEvent(string progression01) => LogDesignEvent(progression01);

    public static void LogProgressionEvent(string progression01, string progression02) =>
        LogDesignEvent($"{progression01}_{progression02}");
}
