namespace Vantric.Tarnwick.Engine.Platform;

/// <summary>The system's service for notices that appear later, while the player is doing something else.</summary>
public interface IReminders
{
    /// <summary>Names a kind of reminder, for systems that let the player mute each kind.</summary>
    void RegisterChannel(string id, string name, string description);

    void Schedule(Reminder reminder);

    /// <summary>Takes down those that have appeared, where the system allows it.</summary>
    void DismissShown();

    /// <summary>Drops those that are still to come.</summary>
    void CancelScheduled();
}
