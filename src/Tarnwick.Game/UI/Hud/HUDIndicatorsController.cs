namespace Vantric.Tarnwick.Views;

/// <summary>Stacks the indicators down the left edge, in the order they came. The others wait off screen.</summary>
public sealed class HUDIndicatorsController : Component
{
    /// <summary>Canvas units to the left that an indicator slides as it leaves.</summary>
    public const float offsetInXPerIndicator = 500;

    private const float ArriveSeconds = 0.3f;
    private const float CloseRanksSeconds = 0.1f;
    private const float LeaveSeconds = 1;

    private static readonly Vector3 offsetPerIndicator = new(0, -50, 0);

    public SceneObject leftIndicatorsStartPosition = null!;

    private readonly List<SceneObject> indicators = [];

    public Vector3 GetFinalPosition(int slot) => leftIndicatorsStartPosition.LocalPosition + slot * offsetPerIndicator;

    /// <returns>The indicator's slot.</returns>
    public int ShowIndicator(SceneObject indicator)
    {
        if (indicators.IndexOf(indicator) is >= 0 and var listed)
            return listed;

        var slot = indicators.Count;
        indicators.Add(indicator);
        Slide(indicator, GetFinalPosition(slot), ArriveSeconds);
        return slot;
    }

    public void HideIndicator(SceneObject indicator)
    {
        var slot = indicators.IndexOf(indicator);
        if (slot < 0)
            return;

        indicators.RemoveAt(slot);
        for (var below = slot; below < indicators.Count; below++)
        {
            // One that is still arriving would otherwise carry on to its old slot.
            indicators[below].StopTweens();
            indicators[below].MoveLocalTo(GetFinalPosition(below), CloseRanksSeconds);
        }

        Slide(indicator, GetFinalPosition(slot) - Vector3.UnitX * offsetInXPerIndicator, LeaveSeconds);
    }

    private static void Slide(SceneObject indicator, Vector3 to, float seconds)
    {
        indicator.CompleteTweens();
        indicator.LocalPosition = indicator.LocalPosition with { Y = to.Y };
        indicator.MoveLocalTo(to, seconds);
    }
}
