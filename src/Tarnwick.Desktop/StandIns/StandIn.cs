namespace Vantric.Tarnwick.Desktop.StandIns;

/// <summary>What the stand-ins for a phone's services have in common: they answer late, and fail on request.</summary>
public static class StandIn
{
    /// <summary>The setting that lists what is to fail, separated by commas: "Banner, Analytics".</summary>
    public const string FailingSetting = "FailingStandIns";

    public static bool Fails(string name) =>
        Device.Settings[FailingSetting]?.Split(',', StringSplitOptions.TrimEntries).Contains(name) ?? false;

    /// <summary>The message of a failure that was asked for, or null if it was not.</summary>
    public static string? FailureOf(string name) => Fails(name) ? $"The stand-in for {name} was told to fail." : null;

    /// <summary>Calls back in the next frame, even if the scene changes meanwhile.</summary>
    public static void Later(Action answer)
    {
        var courier = Stage.TryFind<Courier>() ?? Stage.Keep(new SceneObject(nameof(StandIn))).Attach(new Courier());
        courier.Run(Deliver(answer));
    }

    private static IEnumerable<Wait> Deliver(Action answer)
    {
        yield return Wait.Frame;
        answer();
    }

    private sealed class Courier : Component;
}
