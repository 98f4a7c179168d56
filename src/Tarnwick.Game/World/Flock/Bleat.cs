namespace Vantric.Tarnwick.Iso;

/// <summary>A sheep's countdown to its one bleat. Most get home first, the more so in a crowd.</summary>
public sealed class Bleat
{
    private const int Crowd = 100;
    private const int RoamingImpatience = 4;

    /// <summary>Frames.</summary>
    private int baaDelay;

    public void InitSound(int flockSize) => baaDelay = Dice.Range(0, LongestDelay(flockSize));

    /// <summary>The tutorial's sheep have more to complain about.</summary>
    public void InitRoamingSound(int flockSize) =>
        baaDelay = Dice.Range(0, LongestDelay(flockSize) / (flockSize < Crowd ? RoamingImpatience : 1));

    public void CountFrame(SceneObject sheep)
    {
        if (baaDelay > 0 && --baaDelay == 0)
            PlayBaa(sheep);
    }

    private static void PlayBaa(SceneObject sheep) => SoundController.PlaySheepSound(sheep.Position);

    private static int LongestDelay(int flockSize) => flockSize switch
    {
        < 10 => 4800,
        < 50 => 6000,
        < Crowd => 7200,
        _ => 20_000,
    };
}
