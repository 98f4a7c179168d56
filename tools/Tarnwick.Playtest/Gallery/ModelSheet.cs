/*
 * Works out a grid in the camera's view, then slides each model along the line of sight onto the
 * ground, so that the rows look even on the screen although the models stand on a plane seen at a
 * slant. The column count is the one that lets the camera stand closest.
 */
namespace Vantric.Tarnwick.Playtest.Gallery;

/// <summary>Stands models in rows, in reading order, before a camera that just takes them all in.</summary>
internal static class ModelSheet
{
    // Each model's cell is this much larger than the largest model.
    private const float Elbowroom = 1.05f;

    // Degrees: so narrow that far rows look as large as near ones.
    private const float FieldOfView = 3;

    private static readonly Vector3 ViewAngles = new(30, -30, 0);

    public static SceneObject Build(IReadOnlyList<SceneObject> models)
    {
        var view = ViewAngles.ToRotation();
        var toView = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(view));
        // Boxes are measured in view space and merged, so one cell fits the largest model.
        // Aggregate has no seed and throws on an empty list.
        var seen = models
            .Select(model => Model.RenderedBounds(model).Transformed(toView))
            .Aggregate((all, box) => all.Including(box));
        var cell = seen.Size.XY() * Elbowroom;

        Vector2 Grid(int across) => new(across, (models.Count + across - 1) / across);
        // The grid's own height, or its width turned into height by the screen's shape, whichever
        // is larger.
        float HeightNeeded(int across) =>
            Math.Max(Grid(across).Y * cell.Y, across * cell.X * Screen.Size.Y / Screen.Size.X);
        var columns = Enumerable.Range(1, models.Count).MinBy(HeightNeeded);

        var camera = new Camera { LocalRotation = view, FieldOfView = FieldOfView, Background = WorldColours.Grass };
        // Half the height over tan(1.5°), about 20 times the height with the margin included.
        var distance = HeightNeeded(columns) * Elbowroom / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView / 2));
        camera.Position = Vector3.Transform(seen.Centre with { Z = -distance }, view);
        (camera.Near, camera.Far) = (distance / 2, distance * 2);

        foreach (var (index, model) in models.Index())
        {
            // Centres the grid on zero: with 3 columns and 3 rows, index 0 lands at (-1, -1)
            // cells. Y is negated below to put the first row on top.
            var place = (new Vector2(index % columns, index / columns) - (Grid(columns) - Vector2.One) / 2) * cell;
            var sightLine = new Ray(Vector3.Transform(new Vector3(place.X, -place.Y, 0), view), camera.Forward);
            model.Position += sightLine.AtHeight(0);
        }

        var ground = new Model("Ground", ParticleShapes.Disc)
        {
            Scale = distance / 2,
            LocalPosition = new Vector3(0, -0.02f, 0),
            Tint = WorldColours.Grass,
            CastsShadow = false,
        };
        return new SceneObject("ModelSheet") { Children = [camera, ground, .. models] };
    }
}
