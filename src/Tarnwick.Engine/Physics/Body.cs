namespace Vantric.Tarnwick.Engine.Physics;

/// <summary>Makes its object fall, bounce and come to rest with its origin on the ground.</summary>
public sealed class Body : Component
{
    /// <summary>Units a second, each second.</summary>
    public const float Gravity = 9.81f;

    /// <summary>The share of its speed that survives a bounce.</summary>
    private const float Bounciness = 0.25f;

    /// <summary>Units a second below which a landing is final.</summary>
    private const float RestingSpeed = 1.5f;

    /// <summary>Raised at every touch of the ground.</summary>
    public event Action? Landed;

    public float Mass { get; init; } = 1;

    public Vector3 Velocity { get; set; }

    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    protected override void OnFixedUpdate()
    {
        var position = Object.Position;
        if (position.Y <= 0 && Velocity == Vector3.Zero)
            return;

        Velocity -= Vector3.UnitY * (Gravity * Time.Delta);
        position += Velocity * Time.Delta;
        Object.Position = position.Y > 0 ? position : position.OnGround();
        if (position.Y > 0)
            return;

        Velocity = -Velocity.Y < RestingSpeed ? Vector3.Zero : (Velocity with { Y = -Velocity.Y }) * Bounciness;
        Landed?.Invoke();
    }
}
