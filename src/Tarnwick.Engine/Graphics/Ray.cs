namespace Vantric.Tarnwick.Engine.Graphics;

/// <summary>A half-line in the world.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>Where the line meets the level plane at a height.</summary>
    public Vector3 AtHeight(float y) => At((y - Origin.Y) / Direction.Y);
}
