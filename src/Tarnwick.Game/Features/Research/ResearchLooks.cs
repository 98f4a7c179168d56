using static Vantric.Tarnwick.Researches.RESEARCH_TYPE;

namespace Vantric.Tarnwick.Researches;

/// <summary>
/// The words and pictures of one kind of research. Names and descriptions go by id; what a level does is told from the
/// table's row, so that it stays true when the table is tuned.
/// </summary>
public sealed class ResearchLooks(string kind, Picture[] sprites)
{
    public static readonly ResearchLooks Common = new("CommonResearch", UIIconsData.commonResearchSprites);
    public static readonly ResearchLooks Epic = new("EpicResearch", UIIconsData.epicResearchSprites);

    private const int InPercent = 1;
    private const int Decimals = 2;

    /// <summary>What one more level does: "Sheep grow 10% more wool".</summary>
    public static string Effect(ResearchData row)
    {
        // Common breeding adds lambs; epic breeding multiplies them.
        var type = (RESEARCH_TYPE)row.researchType;
        var variant = type == AutoSheep && row.factorType == InPercent ? "Percent" : "";
        return Text(Lang.ResearchEffect + type + variant, Utility.ToNumberString(row.factor, Decimals));
    }

    /// <summary>What the levels owned do together: "+30%". Nothing before the first.</summary>
    public static string GetFactorString(ResearchModel research)
    {
        var factor = research.currentUpgradefactor;
        if (factor == 0)
            return "";

        var unit = research.researchData.factorType == InPercent ? "%" : "";
        var number = (factor > 0 ? "+" : "") + Utility.ToNumberString(factor, Decimals) + unit;
        return research.Type switch
        {
            RunningBonus => $"{number}/{Text(Lang.Sheep)}",
            MaxRunningBonus => $"{number} {Text(Lang.Max)}",
            AutoSheep => $"{number}/{Text(Lang.InternalCloningRateUnit)}",
            WoolShearingRateAndWoolValue => $"{number} {number}",
            VideoDoubleTimer => $"{number} {Text(Lang.TimeUnitMinute)}",
            SheepHouseAndSiloCostReductionMult or VehicleCostReductionMult or ResearchCostReductionMult =>
                number.Replace('+', '-'),
            _ => number,
        };
    }

    /// <summary>Research that helps the same part of the farm shares a colour.</summary>
    public static Colour ColourOf(RESEARCH_TYPE type) => type switch
    {
        CloningCapacity or CloningRefillRate or HoldButton => Palette.Purple,
        RunningBonus or MaxRunningBonus => Palette.Red,
        SheepHouseCapacity or SheepHouseAndSiloCostReductionMult or LoadSharingPods => Palette.Orange,
        AutoSheep or IdleCloning => Palette.Pink,
        VehicleSlot or VehicleCapacity or HoverVehicleCapacity or VehicleCostReductionMult => Palette.Blue,
        WoolShearingRate or SiloQualityMult or SiloCapacity => Palette.Teal,
        WoolValue or WoolShearingRateAndWoolValue or FarmValueMult => Palette.Green,
        _ => Palette.Yellow,
    };

    public string Name(int id) => Text($"{kind}Name{id}");

    public string Description(int id) => Text($"{kind}Description{id}");

    public string Info(int id) => Text($"{kind}Info{id}");

    public Picture Picture(int id) => Utility.GetSpriteForLevel(sprites, id - 1);
}
