namespace Vantric.Tarnwick.Views;

/// <summary>Jumps for each mission until the player has taken a look.</summary>
public sealed class UIButtonMissionInactivity : UIButtonInactivity
{
    /// <summary>The mission that it last jumped for.</summary>
    private int missionId = -1;

    protected override bool CanPlayAnimation()
    {
        if (TheGame.missionController.GetCurrentMission() is not { } mission)
            return false;
        if (clickCount > 0 && mission.Data.Id == missionId)
            return false;

        (clickCount, missionId) = (0, mission.Data.Id);
        return true;
    }
}
