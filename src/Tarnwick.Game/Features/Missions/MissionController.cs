using System.Globalization;

namespace Vantric.Tarnwick.Features;

/// <summary>
/// The chain of missions, of which one is current. It announces each completion and pays nothing itself: the reward
/// waits in the tray. No farm reset touches it.
/// </summary>
public sealed class MissionController
{
    public readonly List<MissionModel> missionList = [];

    public int currentMissionId;

    /// <summary>Null when a start finds the whole chain done.</summary>
    public MissionModel? currentMission;

    private readonly Dictionary<MissionType, List<MissionModel>> missionTypeDict = [];
    private Lifetime? listening;

    public MissionController() => RegisterEvents();

    public void RegisterEvents()
    {
        UnRegisterEvents();
        new MissionFeeds(this).Subscribe(listening = new Lifetime(Stage.Lifetime));
    }

    public void UnRegisterEvents() => listening?.End();

    public MissionModel? GetCurrentMission() => currentMission;

    public MissionModel? GetMissionById(int missionId) => missionList.Find(mission => mission.Data.Id == missionId);

    public List<MissionModel>? GetMissionByType(MissionType type) => missionTypeDict.GetValueOrDefault(type);

    /// <summary>True as soon as the last row is current, since that only says that more will come.</summary>
    public bool AllMissionCompleted() => currentMissionId >= missionList.Count;

    /// <summary>Announces nothing. <see cref="UpdateCurrentMission"/> follows once the tray is there to hear.</summary>
    public void LoadState()
    {
        missionList.Clear();
        missionTypeDict.Clear();
        missionList.AddRange(TheGame.missionMetaData.GetAllMissions().Select(Load));
        foreach (var missions in missionList.GroupBy(mission => mission.Data.Type))
            missionTypeDict[missions.Key] = [.. missions];

        currentMissionId = DatabaseManager.GetInt(Constants.CurrentMissionIdKey, 1);
        currentMission = GetMissionById(currentMissionId);
    }

    public void SaveState()
    {
        DatabaseManager.SetInt(Constants.CurrentMissionIdKey, currentMissionId);
        foreach (var mission in missionList)
            SaveMission(mission, autoSave: false);

        DatabaseManager.Save();
    }

    /// <summary>Completes the current mission at once if the farm already meets its target.</summary>
    public void UpdateCurrentMission()
    {
        if (currentMission is not null)
        {
            LoadCurrentValueMission(currentMission);
            UpdateMissions([currentMission]);
        }

        TheGame.BackupWithDelay();
    }

    /// <summary>For debugging: passes the current mission without its reward.</summary>
    public void SkipMission()
    {
        if (currentMission is null)
            return;

        Concede(currentMission);
        UpdateMissions(missionList);
    }

    /// <summary>For debugging.</summary>
    public void SkipAllMission()
    {
        currentMissionId = Constants.MaxMissionsCount;
        currentMission = GetMissionById(currentMissionId);
        missionList.FindAll(mission => mission.Data.Id <= currentMissionId).ForEach(Concede);
        UpdateMissions(missionList);
    }

    public Dictionary<string, string> GetUserState()
    {
        var state = new Dictionary<string, string>();
        foreach (var mission in missionList)
        {
            state.Put(Constants.Mission_Accomplished + mission.Data.Id, mission.Accomplished ? 1 : 0);
            state.Put(Constants.Mission_Quantity_Collected + mission.Data.Id, mission.CurrentValue);
        }

        state.Put(Constants.Current_Mission_Id, currentMissionId);
        return state;
    }

    /// <param name="state">With every entry that <see cref="GetUserState"/> writes.</param>
    public void SetServerState(Dictionary<string, string> state)
    {
        foreach (var mission in missionList)
        {
            mission.Accomplished = state[Constants.Mission_Accomplished + mission.Data.Id] == "1";
            mission.CurrentValue = Utility.toDouble(state[Constants.Mission_Quantity_Collected + mission.Data.Id]);
        }

        currentMissionId = Utility.toInt(state[Constants.Current_Mission_Id]);
        SaveState();
    }

    /// <param name="isTotal">Whether the value replaces the progress instead of adding to it.</param>
    internal void Feed(MissionType type, double value, bool isTotal)
    {
        if (GetMissionByType(type) is not { } missions)
            return;

        UpdateProgress(missions, value, isTotal);
        UpdateMissions(missions);
    }

    private static MissionModel Load(MissionData data)
    {
        var mission = new MissionModel(data);
        mission.Accomplished = DatabaseManager.GetBool(mission.AccomplishedKey, false);
        mission.SetProgress(DatabaseManager.GetAmount(mission.QuantityKey, 0));

        // No sheep is walking when the game starts.
        if (data.Type == MissionType.XRuningSheeps)
            mission.PercentageAchived = 0;
        return mission;
    }

    private static void SaveMission(MissionModel mModel, bool autoSave)
    {
        DatabaseManager.SetBool(mModel.AccomplishedKey, mModel.Accomplished);
        DatabaseManager.SetDouble(mModel.QuantityKey, mModel.CurrentValue);
        if (autoSave)
            DatabaseManager.Save();
    }

    /// <summary>A value that cannot be read is left as it was, so that neither the chain nor the start stops.</summary>
    private static void LoadCurrentValueMission(MissionModel mission)
    {
        try
        {
            mission.CurrentValue = MissionFeeds.LiveValue(mission);
        }
        catch (Exception fault)
        {
            Log.Warning(fault.Message + fault.StackTrace);
        }
    }

    private static void Concede(MissionModel mission) =>
        (mission.CurrentValue, mission.Accomplished) = (mission.Data.TargetValue, true);

    private bool IsCurrent(MissionModel mission) => mission.Data.Id == currentMissionId;

    private bool IsUnderWay(MissionModel mission) =>
        !mission.Accomplished && (mission.Data.Passive || IsCurrent(mission));

    private void UpdateProgress(List<MissionModel> missions, double utilization, bool isTotalUtilization)
    {
        foreach (var mission in missions)
        {
            if (IsUnderWay(mission))
                mission.SetProgress(isTotalUtilization ? utilization : mission.CurrentValue + utilization);
        }
    }

    private void UpdateMissions(List<MissionModel> missions)
    {
        foreach (var mission in missions)
        {
            if (IsUnderWay(mission) && mission.CurrentValue >= mission.Data.TargetValue)
                Accomplish(mission);
            if (IsCurrent(mission) && mission.Accomplished)
                MissionCompleted(mission);
            if (IsCurrent(mission))
                EventManager.DoFireCurrentMissionUpdateNotificationEvent(mission);
        }
    }

    /// <summary>A mission that is finished ahead of its turn is announced when the chain gets to it.</summary>
    private void Accomplish(MissionModel mission)
    {
        mission.Accomplished = true;
        SaveMission(mission, autoSave: true);
        if (IsCurrent(mission))
            EventManager.DoFireMissionCompletionNotificationEvent(mission);
    }

    private void MissionCompleted(MissionModel completed)
    {
        var next = Pass(completed);
        while (next is { Accomplished: true })
        {
            EventManager.DoFireMissionCompletionNotificationEvent(next);
            next = Pass(next);
        }

        if (next is not null)
        {
            LoadCurrentValueMission(currentMission = next);
            EventManager.DoFireCurrentMissionUpdateNotificationEvent(next);
        }

        DatabaseManager.SetInt(Constants.CurrentMissionIdKey, currentMissionId);
        if (AllMissionCompleted())
            MissionEvents.AllMissionCompleted.Raise();
        else
            UpdateCurrentMission();
    }

    /// <returns>The mission after it.</returns>
    private MissionModel? Pass(MissionModel mission)
    {
        AnalyticsController.SendMissionAnalytics(
            mission.Data.Type + mission.Data.TargetValue.ToString(CultureInfo.InvariantCulture));
        return GetMissionById(++currentMissionId);
    }
}
