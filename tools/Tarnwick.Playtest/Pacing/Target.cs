/*
 * Turns the measurements in a diary into named targets, each with its wanted range, measured value
 * and verdict. Three sets exist: the opening, the whole game, which includes the opening, and the
 * game of someone who watches videos. The small factories at the end compare the times and word
 * both sides through the same formatter, so a limit and its measurement read alike. The diary must
 * already cover the span that a set judges, since nothing here plays the game.
 */
using static Vantric.Tarnwick.Playtest.Pacing.Milestone;

namespace Vantric.Tarnwick.Playtest.Pacing;

/// <summary>One promise about the game's pace, held against a playthrough.</summary>
public sealed record Target(string Name, string Wanted, string Measured, bool IsMet)
{
    /// <summary>
    /// Both the whole-game and the video set look up this level and print it in the target's name.
    /// Their day limits are written out separately, so a new level needs new limits there.
    /// </summary>
    private const int LastFarmLevel = 10;

    /// <summary>The share of the time for which each bottleneck must hold to count as taking its turn.</summary>
    private const double FairTurn = 0.1;

    /// <summary>
    /// The largest balance must stay strictly below this. With 5 named powers it would be 1000 to
    /// the 7th, or 1e21.
    /// </summary>
    private static readonly double FirstNamelessNumber = Math.Pow(1000, NumberText.NamedPowerCount + 2);
    private static readonly TimeSpan LongestLull = TimeSpan.FromDays(3);

    /// <summary>A video's cash, in the time that the farm takes to earn as much by itself.</summary>
    private static readonly TimeSpan MostVideoPayout = TimeSpan.FromMinutes(30);

    /// <summary>Those that are settled by the end of <see cref="Diary.Opening"/>.</summary>
    public static IEnumerable<Target> OfOpening(Diary diary) =>
    [
        AtMost("Tutorial done", diary.TutorialDone, TimeSpan.FromMinutes(3)),
        AtMost("Longest wait for a purchase, first 30 minutes", diary.LongestWait, TimeSpan.FromSeconds(60)),
        Between("Farm level 2", diary.When(FarmLevel, 2), TimeSpan.FromMinutes(10), TimeSpan.FromMinutes(25)),
        new("Largest balance", $"below {FirstNamelessNumber:0e0}", $"{diary.LargestBalance:0.0e0}",
            diary.LargestBalance < FirstNamelessNumber),
    ];

    /// <summary>
    /// Expects a finished playthrough, because whatever is still unreached counts as a miss.
    /// </summary>
    public static IEnumerable<Target> OfWholeGame(Diary diary)
    {
        var unreached = diary.Unreached.Select(it => $"{it.Kind} {it.Number}").ToList();
        // With missions left over, the wait for the next one runs until now and can miss the
        // target. Once all are done, measuring stops at the last, so later play isn't taken for
        // one long mission.
        var chainEnd = diary.Unreached.Any(it => it.Kind == Mission) ? diary.Now : diary.All(Mission).Last().Time;
        var lastLevel = diary.When(FarmLevel, LastFarmLevel);
        // Only these four kinds break a lull. A mission, permit, vehicle or depot level reached in
        // between doesn't shorten it.
        var lull = diary.LongestGap(diary.Now, FarmLevel, ResearchTier, HouseLevel, Prestige);
        return
        [
            .. OfOpening(diary),
            Between("First prestige on offer", diary.PrestigeOnOffer, TimeSpan.FromDays(2), TimeSpan.FromDays(4)),
            Between($"Farm level {LastFarmLevel}", lastLevel, TimeSpan.FromDays(21), TimeSpan.FromDays(45)),
            AtMost("Longest stretch with nothing new", lull, LongestLull),
            AtMost("Longest mission", diary.LongestGap(chainEnd, Mission), LongestLull),
            new("Missions and content not reached", "none", unreached is [] ? "none" : string.Join(", ", unreached),
                unreached is []),
            .. Enum.GetValues<Bottleneck>().Select(it => new Target(
                $"{it} as the bottleneck", $"at least {FairTurn:0%}", $"{diary.ShareOf(it):0%}",
                diary.ShareOf(it) >= FairTurn)),
        ];
    }

    /// <summary>For a player who watches every video: faster, but never by leaps.</summary>
    public static IEnumerable<Target> OfVideoWatcher(Diary diary) =>
    [
        AtMost("Tutorial done", diary.TutorialDone, TimeSpan.FromMinutes(3)),
        AtLeast("Farm level 2", diary.When(FarmLevel, 2), TimeSpan.FromMinutes(8)),
        AtLeast("First prestige on offer", diary.PrestigeOnOffer, TimeSpan.FromDays(1.5)),
        AtLeast($"Farm level {LastFarmLevel}", diary.When(FarmLevel, LastFarmLevel), TimeSpan.FromDays(15)),
        AtMost(
            "Longest stretch with nothing new",
            diary.LongestGap(diary.Now, FarmLevel, ResearchTier, HouseLevel, Prestige),
            LongestLull),
        AtMost(
            $"Largest video before farm level {Diary.EarlyLevels}, in the farm's income",
            diary.LargestEarlyVideoPayout,
            MostVideoPayout),
        new("Largest video, in the farm's income", "any", Describe(diary.LargestVideoPayout), true),
    ];

    /// <summary>
    /// The arms are tried in order, so each needs only its upper bound. A unit is kept until two of
    /// the next, except that hours give way to days at one: 90 seconds gives "90 s", 90 minutes "90
    /// min", 3 hours "3 h" and 36 hours "1.5 d".
    /// </summary>
    public static string Describe(TimeSpan? time) => time switch
    {
        null => "never",
        { TotalMinutes: < 2 } it => $"{it.TotalSeconds:0} s",
        { TotalHours: < 2 } it => $"{it.TotalMinutes:0.#} min",
        { TotalDays: < 1 } it => $"{it.TotalHours:0} h",
        { } it => $"{it.TotalDays:0.##} d",
    };

    public override string ToString() => $"{(IsMet ? "met   " : "MISSED")} {Name}: {Measured} ({Wanted})";

    /// <summary>
    /// The limit itself still passes. The time can't be null here, so a milestone that may never
    /// come needs one of the other two factories.
    /// </summary>
    private static Target AtMost(string name, TimeSpan time, TimeSpan limit) =>
        new(name, $"at most {Describe(limit)}", Describe(time), time <= limit);

    /// <summary>A milestone that is never reached misses its target too.</summary>
    private static Target AtLeast(string name, TimeSpan? time, TimeSpan earliest) =>
        new(name, $"no sooner than {Describe(earliest)}", Describe(time), time >= earliest);

    /// <summary>
    /// Both ends count as met. A null time makes both comparisons false, so a milestone that was
    /// never reached prints "never" and misses.
    /// </summary>
    private static Target Between(string name, TimeSpan? time, TimeSpan earliest, TimeSpan latest) =>
        new(name, $"{Describe(earliest)} to {Describe(latest)}", Describe(time), time >= earliest && time <= latest);
}
