namespace Vantric.Tarnwick.Iso;

/// <summary>The trophy cabinet's site on the farm, and the places for its cups.</summary>
public sealed class TrophyCabnetIsoRef : Component
{
    /// <summary>One slot for each farm level, from level 1.</summary>
    public required IReadOnlyList<SceneObject> TrophyCabnetPosition;
}
