/*
 * Places colliders, triggers, bodies and agents in an empty scene and checks how they meet and
 * move. Rays are answered at once, whereas triggers, bodies and agents are checked after steps of
 * 0.1 seconds.
 */
namespace Vantric.Tarnwick.Engine.Tests;

public sealed class PhysicsTests : EngineTest
{
    private static readonly Bounds UnitBox = Bounds.Around(Vector3.Zero, Vector3.One);

    [Fact]
    public void A_ray_through_the_screen_hits_the_nearest_thing_seen_there()
    {
        var camera = Stage.Add(new Camera { LocalPosition = new(40, 56, -72), LocalAngles = new(30, -30, 0) });
        var far = Place("", new(-3, 0, 10));
        // A fifth of the way from the far object to the camera, so both lie on one ray.
        var near = Place("", Vector3.Lerp(far.Position, camera.Position, 0.2f));
        var ray = camera.RayThrough(camera.ToScreen(far.Position));
        Assert.Same(near, Collider.Raycast(ray)?.Collider.Object);

        near.Active = false;
        Assert.Same(far, Collider.Raycast(ray)?.Collider.Object);
        Assert.Null(Collider.Raycast(camera.RayThrough(new(200, 0))));
    }

    [Fact]
    public void A_trigger_turns_with_its_object_and_notices_only_its_tags()
    {
        // The box reaches from 1 to 4 units ahead along z, so the cart, 3 units to the side, is
        // outside until the object turns.
        var trigger = new Trigger(new Bounds(new(-0.5f, 0, 1), new(0.5f, 1, 4)), "Cart");
        trigger.Entered += other => Heard.Add($"enter-{other.Object.Tag}");
        trigger.Exited += other => Heard.Add($"exit-{other.Object.Tag}");
        var looker = Stage.Add(new SceneObject { Components = [trigger] });
        var cart = Place("Cart", new(3, 0, 0));
        Place("Tree", new(3, 0, 0));
        Step();
        AssertHeard("");

        looker.LookAt(cart.Position);
        // Two frames inside must still give a single entry, and destroying the cart counts as
        // leaving.
        Step(2);
        cart.Destroy();
        Step();
        AssertHeard("enter-Cart exit-Cart");
    }

    [Fact]
    public void A_thrown_body_lands_and_comes_to_rest()
    {
        var body = Stage.Add(new SceneObject { LocalPosition = Vector3.UnitY }).Attach(new Body { Mass = 2 });
        body.Landed += Hear("landed");
        // Divided by the mass of 2, this gives a velocity of (2, 3, 0).
        body.AddImpulse(new(4, 6, 0));
        Step(30);

        Assert.NotEmpty(Heard);
        Assert.Equal((Vector3.Zero, 0), (body.Velocity, body.Object.Position.Y));
        // Sliding on for all 3 seconds at speed 2 would reach 6, so the range also shows that
        // landing stops it.
        Assert.InRange(body.Object.Position.X, 1.6f, 2.1f);
    }

    [Fact]
    public void An_agent_knows_its_new_distance_at_once_and_stops_short_facing_its_goal()
    {
        var agent = Stage.Add(new SceneObject()).Attach(new Agent { Speed = 2, StoppingDistance = 1 });
        agent.Destination = new(6, 0, 0);
        // Read before any step, so the distance cannot wait for the next frame.
        Assert.Equal(6, agent.RemainingDistance);

        Step(50);
        // A frame covers 2 × 0.1 = 0.2 units, so the agent may overshoot its stopping distance to
        // about 0.8.
        Assert.InRange(agent.RemainingDistance, 0.75f, 1);
        AssertNear(Vector3.UnitX, agent.Object.Forward);
    }

    private static SceneObject Place(string tag, Vector3 position) =>
        Stage.Add(new SceneObject { Tag = tag, LocalPosition = position, Components = [new Collider(UnitBox)] });
}
