namespace Vantric.Tarnwick.Engine.Graphics;

/// <summary>One speck of an effect, as it is to be drawn.</summary>
public struct Particle
{
    public Vector3 Position;

    /// <summary>Degrees.</summary>
    public Vector3 Angles;

    public float Size;
    public Colour Colour;

    internal Vector3 Velocity;
    internal Vector3 Spin;
    internal Colour BirthColour;
    internal float BirthSize;
    internal float Age;
    internal float Life;
}
