/*
 * Builds shots of the missions tab showing different kinds of mission, and one of the
 * completed-mission popup. Tab skips forward through the game's own mission list until a predicate
 * matches, then opens the tab on what it found.
 */
namespace Vantric.Tarnwick.Playtest.Gallery;

/// <summary>The missions tab in each of its forms, and the popup that pays.</summary>
internal sealed class MissionsAlbum : IAlbum
{
    public IEnumerable<Shot> Shots =>
    [
        Tab("progress", mission => mission.Type == MissionType.XShippingCapacity),
        Tab("level", mission => mission.Type == MissionType.ReachXWoolLevel),
        Tab("earnings", mission => mission.Type == MissionType.XLifetimeEarnings),
        Tab("spirit-wool", mission => mission.RewardType == RewardType.SpiritWool),
        Tab("end", mission => mission.Id == Constants.MaxMissionsCount),
        Shot.Farm("missions-completed", game =>
        {
            // The amount is read from the current mission, so a single event carries the whole
            // target and follows any change to the mission data.
            MissionEvents.ProduceXSheepEvent.Raise(game.Missions.currentMission!.Data.TargetValue);
            game.OpenBubble(NotificationType.MissionCompletedNotification);
        }),
    ];

    private static Shot Tab(string name, Predicate<MissionData> which) => Shot.Farm($"missions-{name}", game =>
    {
        // The current mission is tested before the first skip, so none is skipped if it already
        // matches. The predicate must match it or a later one, as nothing else ends the loop.
        while (!which(game.Missions.currentMission!.Data))
            game.Missions.SkipMission();

        game.Run(5);
        game.Click("MissionTab");
        game.Run(1.5f);
    });
}
