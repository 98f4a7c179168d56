namespace Vantric.Tarnwick.Desktop.Tests;

/// <summary>
/// A test of the packed releases in the folder that TARNWICK_PACKAGES names. Skipped without one, but never in CI.
/// </summary>
public sealed class PackageFactAttribute : FactAttribute
{
    public PackageFactAttribute()
    {
        if (Environment.GetEnvironmentVariable("TARNWICK_PACKAGES") is null
            && Environment.GetEnvironmentVariable("CI") is null)
        {
            Skip = "No packed releases to check: TARNWICK_PACKAGES names none.";
        }
    }

    public static string Folder => Environment.GetEnvironmentVariable("TARNWICK_PACKAGES")
        ?? throw new InvalidOperationException("TARNWICK_PACKAGES names no folder of packed releases.");
}
