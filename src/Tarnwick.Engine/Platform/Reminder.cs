namespace Vantric.Tarnwick.Engine.Platform;

/// <summary>A notice for the system to show at a moment given in UTC. The icons are names of pictures.</summary>
public sealed record Reminder(
    string Channel, string Title, string Text, DateTime Due, string SmallIcon, string LargeIcon);
