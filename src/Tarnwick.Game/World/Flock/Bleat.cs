namespace Vantric.Tarnwick.Iso;

/// <summary>A sheep's countdown to its one bleat. Most get home first, the more so in a crowd.</summary>
public sealed class Bleat
{
    /// <summary>Frames.</summary>
    private int baaDelay;

    public void InitSound(int flockSize) => baaDelay = Dice.Range(0, LongestDelay(flockSize));

    public void CountFrame(SceneObject sheep)
    {
        if (baaDelay > 0 && --baaDelay == 0)
            SoundController.PlaySheepSound(sheep.Position);
    }

    private static int LongestDelay(int flockSize) => flockSize switch
    {
        < 10 => 4800,
        < 50 => 6000,
        < 100 => 7200,
        _ => 20_000,
    };
}
