/*
 * Joins a coloured heading to a mission's goal and splits the text once, in the constructor,
 * around the place of the remaining figure, so that Write only has to copy pieces into one reused
 * buffer.
 */
namespace Vantric.Tarnwick.Views;

/// <summary>The ticker's words for one mission. It may be rewritten every frame, so that allocates nothing.</summary>
public sealed class MissionLine
{
    private const string Gap = "\0";

    private readonly string untouched;
    private readonly string[] aroundFigure;
    private readonly char[] buffer;

    public MissionLine(MissionModel mission)
    {
        var lead = $"<Color=#FFF4B9FF>{Text(Lang.MissionDescriptionHudText)}</Color> ";
        var underWay = lead + mission.Data.GoalWith(stillToGo: Gap);
        (Mission, untouched, aroundFigure) = (mission, lead + mission.Data.Goal, underWay.Split(Gap, 2));
        // Gap's one character is counted in underWay too, so the longest figure fits with one to
        // spare.
        buffer = new char[underWay.Length + NumberText.MaxCounterLength];
    }

    public MissionModel Mission { get; }

    /// <summary>Valid until the next call.</summary>
    public ReadOnlySpan<char> Write()
    {
        if (Mission.PercentageAchived <= 0)
            return untouched;
        // A goal without the Gap stays in one piece, which is returned as it is.
        if (aroundFigure is not [var before, var after])
            return aroundFigure[0];

        var figure = Utility.ConvertToUIString(Mission.StillToGo, stackalloc char[NumberText.MaxCounterLength]);
        buffer.AsSpan().TryWrite($"{before}{figure}{after}", out var length);
        return buffer.AsSpan(0, length);
    }
}
