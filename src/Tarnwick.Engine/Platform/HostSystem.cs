namespace Vantric.Tarnwick.Engine.Platform;

/// <summary>The family of operating system that the game runs on, as the host names it.</summary>
public sealed record HostSystem(string Name)
{
    public static readonly HostSystem Windows = new("Windows");
    public static readonly HostSystem MacOS = new("macOS");
    public static readonly HostSystem Linux = new("Linux");
}
