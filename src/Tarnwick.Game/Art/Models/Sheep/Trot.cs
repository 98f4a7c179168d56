namespace Vantric.Tarnwick.Art;

/// <summary>Steps its model through the poses of a stride. The first pose is the one it stands still in.</summary>
public sealed class Trot(Mesh[] poses) : Component
{
    private const float StridesPerSecond = 3.2f;

    private float stride;

    /// <summary>From 0, standing, to 1, a full trot.</summary>
    public float Speed { get; set; } = 1;

    protected override void OnUpdate()
    {
        stride = Speed > 0 ? (stride + Speed * StridesPerSecond * Time.Delta) % 1 : 0;
        ((Model)Object).Mesh = poses[(int)(stride * poses.Length)];
    }
}
