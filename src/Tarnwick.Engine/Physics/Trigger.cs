namespace Vantric.Tarnwick.Engine.Physics;

/// <summary>
/// A box in its object's space that notices, at each fixed step, the colliders with certain tags on the same patch of
/// ground. A collider that is disabled while inside counts as leaving.
/// </summary>
public sealed class Trigger(Bounds box, params string[] tags) : Component
{
    private List<Collider> inside = [];
    private List<Collider> wereInside = [];

    public event Action<Collider>? Entered;

    public event Action<Collider>? Stayed;

    public event Action<Collider>? Exited;

    protected override void OnFixedUpdate()
    {
        (inside, wereInside) = (wereInside, inside);
        Survey();

        // Indexed, because a listener may disable this trigger and so empty the lists.
        for (var i = 0; i < wereInside.Count; i++)
        {
            if (!inside.Contains(wereInside[i]))
                Exited?.Invoke(wereInside[i]);
        }

        for (var i = 0; i < inside.Count; i++)
            (wereInside.Contains(inside[i]) ? Stayed : Entered)?.Invoke(inside[i]);
    }

    protected override void OnDisable()
    {
        inside.Clear();
        wereInside.Clear();
    }

    private void Survey()
    {
        inside.Clear();
        var (footprint, step) = (Footprint.Of(box, Object), Runtime.Current.Clock.FixedStep);
        foreach (var tag in tags)
        {
            foreach (var other in Collider.Tagged(tag))
            {
                if (footprint.Overlaps(other.FootprintAt(step)))
                    inside.Add(other);
            }
        }
    }
}
