namespace Vantric.Tarnwick.Playtest.Crash;

/// <summary>
/// What a farm held at some second of a run. Each currency counts what its goods cost and what is still flying to the
/// purse, so none of them shrinks when something is bought or collected; only a new farm level or a prestige may.
/// </summary>
internal sealed record Progress(
    double Second,
    double Cash,
    double Earnings,
    double PrestigeEarnings,
    double GoldenWool,
    double Biscuits,
    double SpiritWool,
    double Sheep,
    double Owed,
    int Missions,
    int Goods,
    int Packs,
    double CashPerSecond,
    double SheepPerSecond,
    double SheepWalking,
    double SheepWalkedIn,
    string? Window = null)
{
    /// <summary>Seconds of what the farm makes by itself that a kill may take back.</summary>
    public const double MostSecondsLost = 10;

    /// <summary>What is compared after a restart, by name.</summary>
    public static readonly string[] Compared =
    [
        "cash", "lifetime earnings", "prestige earnings", "golden wool", "golden biscuits", "spirit wool",
        "sheep in the houses", "missions to collect", "goods", "purchases",
    ];

    private double[] Values =>
        [Cash, Earnings, PrestigeEarnings, GoldenWool, Biscuits, SpiritWool, Sheep, Missions, Goods, Packs];


    /// <summary>Whether all that had grown by then is in a save.</summary>
    public bool IsKeptIn(Progress saved) => Values.Zip(saved.Values).All(it => it.Second >= it.First - Slack(it.First));

    /// <param name="saved">The farm after the restart.</param>
    /// <param name="earlier">The moment a few seconds before this one.</param>
    /// <returns>What a restart lacks beyond what a kill may cost, or the empty text.</returns>
    public string Shortfall(Progress saved, Progress earlier)
    {
        var allowance = Allowance(earlier);
        return string.Join(", ", Compared.Index()
            .Where(it => saved.Values[it.Index] < Values[it.Index] - allowance[it.Index] - Slack(Values[it.Index]))
            .Select(it => $"{it.Item} {saved.Values[it.Index]:0.##} of {Values[it.Index]:0.##}"));
    }

    /// <summary>
    /// What a kill may cost of each: the cash and the sheep that the farm makes by itself in a few seconds, and the
    /// sheep that walked into their houses since the earlier moment or are still walking. Nothing that was won.
    /// </summary>
    private double[] Allowance(Progress earlier) =>
    [
        .. Enumerable.Repeat(CashPerSecond * MostSecondsLost, 3), 0, 0, 0,
        SheepPerSecond * MostSecondsLost + SheepWalking + SheepWalkedIn - earlier.SheepWalkedIn, 0, 0, 0,
    ];

    // Sums of many frames differ in their last digits.
    private static double Slack(double value) => Math.Abs(value) * 1e-9 + 1e-6;
}
