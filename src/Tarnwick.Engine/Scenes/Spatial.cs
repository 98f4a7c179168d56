namespace Vantric.Tarnwick.Engine.Scenes;

/// <summary>The position, rotation and scale of a scene object, within its parent and in the world.</summary>
public abstract class Spatial
{
    private Quaternion localRotation = Quaternion.Identity;

    // Angles read back as they were set: a rotation has several spellings, and motion must not jump between them.
    private Vector3? localAngles = Vector3.Zero;

    public virtual Vector3 LocalPosition { get; set; }

    public Vector3 LocalScale { get; set; } = Vector3.One;

    /// <summary>The local scale as one number, for objects that are scaled evenly.</summary>
    public float Scale
    {
        get => LocalScale.X;
        set => LocalScale = new Vector3(value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => (localRotation, localAngles) = (value, null);
    }

    /// <summary>Degrees, each read back from 0 up to 360.</summary>
    public Vector3 LocalAngles
    {
        get => localAngles ??= localRotation.ToAngles();
        set => (localRotation, localAngles) = (value.ToRotation(), Maths.WrapAngles(value));
    }

    public Vector3 Position
    {
        get => Space?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Space?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Space is null ? localRotation : Space.Rotation * localRotation;
        set => LocalRotation = Space is null ? value : Quaternion.Conjugate(Space.Rotation) * value;
    }

    public Vector3 Angles
    {
        get => Rotation.ToAngles();
        set => Rotation = value.ToRotation();
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Matrix4x4 LocalMatrix
    {
        get
        {
            var matrix = Matrix4x4.CreateFromQuaternion(localRotation);
            matrix.X *= LocalScale.X;
            matrix.Y *= LocalScale.Y;
            matrix.Z *= LocalScale.Z;
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    public Matrix4x4 WorldMatrix => Space is null ? LocalMatrix : LocalMatrix * Space.WorldMatrix;

    internal (Vector3 Position, Quaternion Rotation, Vector3 Scale) WorldPose
    {
        get => (Position, Rotation, WorldScale);
        set
        {
            (Position, Rotation) = (value.Position, value.Rotation);
            LocalScale = Unscale(value.Scale, Space?.WorldScale ?? Vector3.One);
        }
    }

    private protected abstract Spatial? Space { get; }

    private Vector3 WorldScale => Space is null ? LocalScale : LocalScale * Space.WorldScale;

    public Vector3 ToWorld(Vector3 localPoint)
    {
        var inParent = Vector3.Transform(localPoint * LocalScale, localRotation) + LocalPosition;
        return Space?.ToWorld(inParent) ?? inParent;
    }

    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var inParent = Space?.ToLocal(worldPoint) ?? worldPoint;
        return Unscale(Vector3.Transform(inParent - LocalPosition, Quaternion.Conjugate(localRotation)), LocalScale);
    }

    /// <summary>Turns +z towards a point in the world.</summary>
    public void LookAt(Vector3 point)
    {
        var direction = point - Position;
        if (direction != Vector3.Zero)
            Rotation = Maths.Facing(direction);
    }

    /// <summary>Turns +z a share of the way towards a heading on the ground, in the parent's space.</summary>
    public void SteerAlong(Vector3 heading, float share) =>
        LocalRotation = Quaternion.Lerp(localRotation, Maths.Facing(heading.OnGround()), Maths.Clamp01(share));

    /// <summary>Turns about the object's own axes, in degrees.</summary>
    public void Turn(Vector3 angles) => LocalRotation = Quaternion.Normalize(localRotation * angles.ToRotation());

    // Things grow from a scale of 0 all the time, and must not come out of it at an infinite position.
    private static Vector3 Unscale(Vector3 value, Vector3 scale) =>
        value / Vector3.ConditionalSelect(Vector3.Equals(scale, Vector3.Zero), Vector3.One, scale);
}
