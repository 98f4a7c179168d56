namespace Vantric.Tarnwick.Art;

/// <summary>
/// A place to add flat-shaded faces to a mesh in the making. Moving, turning or scaling it gives a new place in
/// the same mesh and leaves this one as it was; <see cref="Shapes"/> has the solids.
/// </summary>
public sealed class Sculpt
{
    private readonly MeshBuilder builder;
    private readonly Matrix4x4 transform;
    private readonly bool mirrored;

    internal Sculpt(MeshBuilder builder) : this(builder, Matrix4x4.Identity) { }

    private Sculpt(MeshBuilder builder, Matrix4x4 transform)
    {
        this.builder = builder;
        this.transform = transform;
        mirrored = transform.GetDeterminant() < 0;
    }

    /// <summary>Runs a recipe. Keep the result: models that share a mesh are drawn together.</summary>
    public static Mesh Mesh(Action<Sculpt> recipe)
    {
        var builder = new MeshBuilder();
        recipe(new Sculpt(builder));
        return builder.ToMesh();
    }

    public Sculpt At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Sculpt At(Vector3 offset) => Within(Matrix4x4.CreateTranslation(offset));

    public Sculpt Up(float height) => At(0, height, 0);

    /// <summary>About y, in degrees: at −90 the front (−z) faces +x.</summary>
    public Sculpt Turned(float degrees) => Within(Matrix4x4.CreateRotationY(float.DegreesToRadians(degrees)));

    /// <summary>About x, in degrees: at 90 the top points along +z.</summary>
    public Sculpt Pitched(float degrees) => Within(Matrix4x4.CreateRotationX(float.DegreesToRadians(degrees)));

    /// <summary>About z, in degrees: at 90 the top points along −x.</summary>
    public Sculpt Rolled(float degrees) => Within(Matrix4x4.CreateRotationZ(float.DegreesToRadians(degrees)));

    public Sculpt Scaled(float factor) => Scaled(factor, factor, factor);

    public Sculpt Scaled(float x, float y, float z) => Within(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Adds a part that has a recipe of its own.</summary>
    public Sculpt With(Action<Sculpt> part)
    {
        part(this);
        return this;
    }

    /// <summary>Adds a part and its reflection from left to right.</summary>
    public Sculpt Mirror(Action<Sculpt> part)
    {
        part(this);
        part(Scaled(-1, 1, 1));
        return this;
    }

    /// <summary>Repeats a part at even turns about y.</summary>
    public Sculpt Around(int count, Action<Sculpt> part)
    {
        for (var i = 0; i < count; i++)
            part(Turned(360f * i / count));
        return this;
    }

    /// <summary>Repeats a part along x, centred on this place.</summary>
    public Sculpt Row(int count, float spacing, Action<Sculpt> part)
    {
        for (var i = 0; i < count; i++)
            part(At((i - (count - 1) / 2f) * spacing, 0, 0));
        return this;
    }

    /// <summary>A flat convex face, seen from the side from which its corners run clockwise.</summary>
    public Sculpt Face(Colour colour, params ReadOnlySpan<Vector3> corners)
    {
        Span<Vector3> placed = stackalloc Vector3[corners.Length];
        for (var i = 0; i < corners.Length; i++)
            placed[mirrored ? ^(i + 1) : i] = Vector3.Transform(corners[i], transform);

        builder.AddFace(colour, placed);
        return this;
    }

    private Sculpt Within(Matrix4x4 local) => new(builder, local * transform);
}
