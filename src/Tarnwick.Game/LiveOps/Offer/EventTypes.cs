namespace Vantric.Tarnwick.Utils;

/// <summary>What a live offer does. Offers and saves name these as text, so their spelling is fixed.</summary>
public enum EventTypes
{
    none,
    Piggy_Bank_Event,
    Premium_Research_Event,
    Clone_Refill_Event,
    Clone_Rate_Event,
    Box_Reward_Event,
    Silo_Capacity_Event,
    Stork_Reward_Event,
    Eagle_Reward_Event,
    Eagle_Frequenct_Event,
    Eagle_Speed_Event,
    Boost_Cost_Event,
    Boost_Time_Event,
    Research_Cost_Event,
    Video_Reward_Event,
    Spirit_Wool_Reward_Event,
    Research_Quantity_Event,
    Wool_Level_Upgrade_Event,
    Spin_Wheel_Probability_Event,
    Golden_Wool_Reward,
    Cash_Reward,
    Spirit_Wool_Multiplier_Event,
    Lava_Gem_Reward_Event,
    OpenURLEvent,
    NewsEvent,
    Holiday_Bundle_Reward_Event,
}
