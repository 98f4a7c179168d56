namespace Vantric.Tarnwick.Features;

/// <summary>
/// How a mission is shown. One without a description of its own is described by its kind, with the target from its
/// row, so the table can be rebalanced without touching a translation.
/// </summary>
public static class MissionWording
{
    /// <summary>Followed by the name of a <see cref="MissionType"/>.</summary>
    public const string GoalPrefix = "MissionGoal";

    /// <summary>Follows the key of a goal that reads differently for a target of 1.</summary>
    private const string Singular = "One";

    extension(MissionData mission)
    {
        public string Title => Text(Lang.MissionName + mission.Id);

        public string Goal
        {
            get
            {
                var ofKind = GoalPrefix + mission.Type;
                var usual = mission.TargetValue == 1 ? Either(ofKind + Singular, ofKind) : ofKind;
                return Text(
                    Either(Lang.MissionDescription + mission.Id, usual),
                    Utility.ConvertToUIString(mission.TargetValue));
            }
        }

        public Picture Icon => Utility.GetSpriteForLevel(UIIconsData.MissionIconSprites, (int)mission.Type - 1);

        public Picture RewardIcon => Utility.GetSpriteForLevel(UIIconsData.rewardIconSprites, (int)mission.RewardType);

        /// <summary>The goal of a mission that is under way.</summary>
        public string GoalWith(string stillToGo) => Text(
            Either(Lang.MissionDescriptionHud + mission.Id, Lang.MissionDescriptionHud),
            stillToGo,
            mission.Goal);
    }

    private static string Either(string key, string fallback) => Text(key) == key ? fallback : key;
}
