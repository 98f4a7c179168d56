/*
 * Assembles a forklift from its body, a hidden load of boxes, one wheel per hub and a detector fed
 * by a trigger box in front. It comes back switched off, and ForkLiftersController switches it on
 * once it has been parked.
 */
using static Vantric.Tarnwick.Iso.ForkLifterObstacleDetector;

namespace Vantric.Tarnwick.Iso;

/// <summary>A forklift, switched off, and its crate.</summary>
public static class ForkliftTemplates
{
    private const float WheelDegreesPerSecond = 600;

    /// <summary>Narrow enough to miss a forklift that passes on the other lane.</summary>
    private static readonly Bounds DetectorBox = new(new Vector3(-0.2f, 0, 0.3f), new Vector3(0.2f, 1, 1.7f));

    public static ForkLifter Forklift()
    {
        var forklift = new Model("Forklift", ForkliftModel.Body) { Active = false, Tag = ForkliftTag };
        var forks = forklift.Add(new SceneObject("Boxes") { Active = false, LocalPosition = ForkliftModel.Pallet });
        // Nothing is built here yet: the query adds each wheel as it is enumerated, which the
        // spread in the next statement does once. Enumerating it again would add a second set of
        // wheels.
        var wheels = ForkliftModel.Hubs.Select(hub => forklift
            .Add(new Model("Wheel", ForkliftModel.Wheel) { LocalPosition = hub })
            .Attach(new Rotate { rotationSpeed = WheelDegreesPerSecond, rotationAxis = Vector3.Zero }));
        var lifter = forklift.Attach(new ForkLifter(forks, [.. wheels]));
        var ahead = forklift.Attach(new Trigger(DetectorBox, ForkliftTag, ObstacleTag));
        forklift.Attach(new ForkLifterObstacleDetector(lifter, ahead));
        forklift.Attach(new Collider(ForkliftModel.Body.Bounds) { StopsRays = false });
        return lifter;
    }

    public static SceneObject Crate() => new Model("Crate", ForkliftModel.Crate);
}
