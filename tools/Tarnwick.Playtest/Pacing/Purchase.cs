namespace Vantric.Tarnwick.Playtest.Pacing;

/// <summary>Something on sale, as the player sees it.</summary>
/// <param name="Gain">The share by which it should raise income.</param>
/// <param name="Seconds">How long the clicks take.</param>
/// <param name="Buy">Does what its button does, payment included.</param>
internal sealed record Purchase(double Price, double Gain, float Seconds, Action Buy);
