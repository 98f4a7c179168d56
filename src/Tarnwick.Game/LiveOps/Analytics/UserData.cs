/*
 * Gathers the farm's standing and merges an event's own fields into it. Get reads the live
 * controllers and the database on each call, so the farm must be set up first, and it returns a
 * new dictionary, leaving the one passed in unchanged.
 */
namespace Vantric.Tarnwick.Analytic;

/// <summary>What analytics events tell about the player's farm.</summary>
internal static class UserData
{
    /// <summary>The farm's standing, followed by an event's own fields.</summary>
    public static Dictionary<string, object> Get(Dictionary<string, object> own)
    {
        var farm = TheGame.isoController;
        var fields = new Dictionary<string, object>
        {
            ["ChefLevel"] = $"Level {TheGame.levelProgressionController.woolLevel}",
            ["ResearchLevel"] = $"Level {farm.researchController.GetBuildingLevel()}",
            ["TransportLevel"] = $"Level {farm.shippingDepotController.GetBuildingLevel()}",
            ["PrestigeUsedLifetime"] = YesOrNo(DatabaseManager.GetInt(Constants.prestigeDone, 0) != 0),
            ["ActivatedUser"] = YesOrNo(Utility.GetActivatedUser()),
            ["ChefCount"] = farm.houseIsoController.SheepProducedSession,
        };
        // Runs last so that an event's own field replaces a farm field of the same name, where Add
        // would throw.
        foreach (var (key, value) in own)
            fields[key] = value;

        return fields;
    }

    /// <summary>The choices that the player has made, which a launch reports.</summary>
    public static Dictionary<string, object> Preferences() => new()
    {
        ["GameMusic"] = OnOrOff(Constants.MusicKey),
        ["GameSFX"] = OnOrOff(Constants.SFXKey),
        ["DogSelected"] = TheGame.dogHouseController.GetSelectedDogName(),
    };

    private static string YesOrNo(bool fact) => fact ? "Yes" : "No";

    /// <summary>
    /// A setting that was never saved counts as on.
    /// </summary>
    private static string OnOrOff(string setting) => DatabaseManager.GetBool(setting, true) ? "ON" : "OFF";
}
