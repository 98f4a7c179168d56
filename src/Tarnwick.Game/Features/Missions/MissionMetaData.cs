/*
 * Keeps mission rows by id: adding an id twice throws, while asking for an unknown id gives null.
 */
namespace Vantric.Tarnwick.Features;

/// <summary>The mission chain's rows, in table order.</summary>
public sealed class MissionMetaData
{
    private readonly Dictionary<int, MissionData> missionDict = [];

    public void AddMissionData(MissionData data) => missionDict.Add(data.Id, data);

    public List<MissionData> GetAllMissions() => [.. missionDict.Values];

    public MissionData? GetMission(int id) => missionDict.GetValueOrDefault(id);
}
