/*
 * Animates a fixed set of child models by working out each one's place and scale from the clock
 * every update, so no puff carries state between frames. Build makes the children and attaches the
 * motion.
 */
using static Vantric.Tarnwick.Art.WorldColours;

namespace Vantric.Tarnwick.Art;

/// <summary>A few blobs that rise one after another for ever, each swelling and then shrinking to nothing.</summary>
internal sealed class Puffs(float spread, Vector3 rise, float size, float seconds) : Component
{
    /// <summary>Radians between neighbours; the golden angle never lines two of them up.</summary>
    private const float Scatter = 2.4f;

    /// <summary>
    /// Shared by all puffs; with a radius of 1, a model's scale is its radius.
    /// </summary>
    private static readonly Mesh Puff = Sculpt.Mesh(at => at.Blob(Chalk, 1));

    public static SceneObject Bubbles(Vector3 floor, float radius, float height) =>
        Build("Bubbles", floor, count: 9, new Puffs(radius, Vector3.UnitY * height, size: 0.11f, seconds: 2.2f));

    public static SceneObject Smoke(Vector3 chimney) =>
        Build("Smoke", chimney, count: 5, new Puffs(0.08f, new Vector3(0.8f, 2.2f, 0), size: 0.32f, seconds: 5));

    /// <summary>
    /// Places the puffs at once, as Build leaves them at the source with no size.
    /// </summary>
    protected override void OnCreate() => OnUpdate();

    protected override void OnUpdate()
    {
        var puffs = Object.Children;
        for (var i = 0; i < puffs.Count; i++)
        {
            // Neighbours are evenly staggered: with 5 puffs and 5 seconds, at time 2 puff 1 has
            // age 0.4 + 0.2 = 0.6.
            var age = (float)((Time.Elapsed / seconds + (double)i / puffs.Count) % 1);
            var (sin, cos) = MathF.SinCos(i * Scatter);
            puffs[i].LocalPosition = new Vector3(sin, 0, cos) * spread + rise * age;
            // Zero at both ends of a life, which hides the jump back to the source.
            puffs[i].Scale = size * MathF.Sin(age * MathF.PI);
        }
    }

    private static SceneObject Build(string name, Vector3 source, int count, Puffs motion) => new(name)
    {
        LocalPosition = source,
        Children =
            [.. Enumerable.Range(0, count).Select(_ => new Model("Puff", Puff) { CastsShadow = false, Scale = 0 })],
        Components = [motion],
    };
}
