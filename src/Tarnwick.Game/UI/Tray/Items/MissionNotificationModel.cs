namespace Vantric.Tarnwick.Views;

/// <summary>A completed mission whose reward has not been collected.</summary>
public sealed class MissionNotificationModel(MissionModel? mModel) : NotificationModel(
    NotificationType.MissionCompletedNotification, NotificationViewType.MissionCompletedView,
    Constants.MissionNotificationColor)
{
    /// <summary>Null until it is loaded, and after that if the table no longer has the mission.</summary>
    public MissionModel? mModel = mModel;

    /// <summary>One from an earlier run, to be loaded.</summary>
    public MissionNotificationModel() : this(null) => bgColor = ColorConstants.NotificationColorConstants.yellow;

    public override void SaveState(int index) =>
        DatabaseManager.SetInt(Constants.MissionIDNotification + index, mModel!.Data.Id);

    public override void LoadState(int index) => mModel = TheGame.missionController
        .GetMissionById(DatabaseManager.GetInt(Constants.MissionIDNotification + index, 0));
}
