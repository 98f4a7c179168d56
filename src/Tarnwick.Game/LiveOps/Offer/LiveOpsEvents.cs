using static Vantric.Tarnwick.Utils.EventTypes;

namespace Vantric.Tarnwick.LiveOps;

/// <summary>
/// The event of each offer's action. It is raised when the offer takes effect and again, with neutral values, at its
/// end; listeners read the values from <see cref="LiveOpsContoller"/>.
/// </summary>
public static class LiveOpsEvents
{
    private static readonly Signal[] Signals = [.. Enum.GetValues<EventTypes>().Select(_ => new Signal())];

    extension(LiveOpsContoller)
    {
        public static Signal StrokeMultiplierEvent => Of(Stork_Reward_Event);
        public static Signal WheelProbabilityEvent => Of(Spin_Wheel_Probability_Event);
        public static Signal SheepCloneRateEvent => Of(Clone_Rate_Event);
        public static Signal BoostCostEvent => Of(Boost_Cost_Event);
        public static Signal SheepCloneRefillEvent => Of(Clone_Refill_Event);
        public static Signal EagleFrequencyEvent => Of(Eagle_Frequenct_Event);
        public static Signal EagleMultiplierEvent => Of(Eagle_Reward_Event);
        public static Signal EagleSpeedEvent => Of(Eagle_Speed_Event);
        public static Signal GoldenRewardEvent => Of(Golden_Wool_Reward);
        public static Signal CashRewardEvent => Of(Cash_Reward);
        public static Signal SpiritWoolRewardEvent => Of(Spirit_Wool_Reward_Event);
        public static Signal BoostTimeEvent => Of(Boost_Time_Event);
        public static Signal SpiritWoolMultiplierEvent => Of(Spirit_Wool_Multiplier_Event);
        public static Signal BoxRewardEvent => Of(Box_Reward_Event);
        public static Signal VideoRewardEvent => Of(Video_Reward_Event);
        public static Signal LavaGemsRewardEvent => Of(Lava_Gem_Reward_Event);
        public static Signal CommonResearchCostEvent => Of(Research_Cost_Event);
        public static Signal EpicResearchCostEvent => Of(Premium_Research_Event);
        public static Signal PiggyBankMultiplierEvent => Of(Piggy_Bank_Event);
        public static Signal HolidayBundleEvent => Of(Holiday_Bundle_Reward_Event);

        public static void FireLiveOpsEvent(EventTypes action)
        {
            TheGame.CustomDebugLog($"LIVEOPS FireLiveOpsEventStart : {action}");
            Of(action).Raise();
        }
    }

    /// <summary>Hands a listener the offer's multiplier whenever the event is raised.</summary>
    public static void FollowMultiplier(this Signal offerEvent, IOwner owner, Action<float> apply) =>
        offerEvent.Subscribe(owner, () => apply(TheGame.liveOpsContoller.GetEventMultiplier()));

    /// <summary>Whether an action pays once, so that its event must never be raised a second time.</summary>
    public static bool IsOneOff(this EventTypes action) =>
        action is Spirit_Wool_Reward_Event or Golden_Wool_Reward or Cash_Reward or Lava_Gem_Reward_Event;

    private static Signal Of(EventTypes action) => Signals[(int)action];
}
