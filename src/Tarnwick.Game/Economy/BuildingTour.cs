namespace Vantric.Tarnwick.Iso;

/// <summary>Pans the camera to a building, but only the first few times that it is asked to.</summary>
/// <param name="key">Where the number of pans left is saved.</param>
public sealed class BuildingTour(string key, int times, float fieldOfView)
{
    public void PanTo(Vector3? position)
    {
        var left = DatabaseManager.GetInt(key, times);
        if (left > 0 && position is { } target)
            TheGame.PanCameraToPosition(target, fieldOfView);
        DatabaseManager.SetInt(key, left - 1);
    }
}
