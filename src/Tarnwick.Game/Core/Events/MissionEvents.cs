/*
 * Holds the signals that feed mission progress, which senders raise directly because there are no
 * Do methods here. EventManager.ResetAllEvents looks only at its own fields and leaves these
 * alone.
 */
namespace Vantric.Tarnwick.Events;

/// <summary>The figures that missions are measured by, one feed for each <see cref="MissionType"/>.</summary>
public static class MissionEvents
{
    public static readonly Signal<double> ProduceXSheepEvent = new();
    public static readonly Signal<double> XResearchesEvent = new();
    public static readonly Signal<double> EarnXCashPerSecondEvent = new();
    public static readonly Signal<double> FarmXSheepCapacityEvent = new();
    public static readonly Signal<double> ReachXWoolLevelEvent = new();
    public static readonly Signal<double> GetXDronesEvent = new();
    public static readonly Signal<double> XRuningSheepsEvent = new();
    public static readonly Signal<double> UseXBoostEvent = new();
    public static readonly Signal<double> ReachXShippingCapacityEvent = new();
    /// <summary>
    /// The only feed with a second value: the int goes with the double, so a listener must check it
    /// before counting the figure.
    /// </summary>
    public static readonly Signal<double, int> XResearchPerTierEvent = new();
    public static readonly Signal<double> XEpicResearchesEvent = new();
    public static readonly Signal<double> XAmountInBankEvent = new();
    public static readonly Signal<double> ReachXLifetimeEarningsEvent = new();
    public static readonly Signal<double> GetXSpiritWoolsEvent = new();
    public static readonly Signal<double> ReachXWoolSackValueEvent = new();
    /// <summary>
    /// Measures nothing and so carries no figure, unlike the feeds above.
    /// </summary>
    public static readonly Signal AllMissionCompleted = new();
}
