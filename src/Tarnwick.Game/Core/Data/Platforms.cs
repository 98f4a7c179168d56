namespace Vantric.Tarnwick.Data;

/// <summary>Where a sponsor's link is offered.</summary>
public enum Platforms
{
    All = 0,
    Android = 1,
    iOS = 2,
}
