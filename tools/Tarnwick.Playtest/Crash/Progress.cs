namespace Vantric.Tarnwick.Playtest.Crash;

/// <summary>How far a farm had come at some second of a run. Nothing in it ever shrinks with play.</summary>
internal sealed record Progress(double Second, double Earnings, double Sheep, int Goods, int Packs)
{
    /// <summary>Whether all that had grown by then is in a save.</summary>
    public bool IsKeptIn(Progress saved) => Earnings <= saved.Earnings && Sheep <= saved.Sheep;
}
