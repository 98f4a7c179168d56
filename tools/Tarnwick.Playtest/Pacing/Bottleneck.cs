namespace Vantric.Tarnwick.Playtest.Pacing;

/// <summary>What keeps a farm from earning more.</summary>
public enum Bottleneck
{
    /// <summary>The fleet cannot carry all the wool.</summary>
    Shipping,

    /// <summary>The fleet could carry more, but the houses are full.</summary>
    Houses,

    /// <summary>There is room in both, so only more lambs or better wool will help.</summary>
    Research,
}
