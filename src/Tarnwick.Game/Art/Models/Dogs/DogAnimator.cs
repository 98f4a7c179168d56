namespace Vantric.Tarnwick.Art;

/// <summary>Moves a dog's joints, easing from one way of carrying itself into the next.</summary>
/// <param name="legs">Round the dog from a front leg, so that every other one is a diagonal pair.</param>
public sealed class DogAnimator(SceneObject trunk, SceneObject head, SceneObject tail, SceneObject[] legs) : Component
{
    public const string Idle = "idle", Walk = "walk", Gallop = "run", Attack = "attack", Bark = "death";
    public const string Sniff = "BeagleIdleSniff", Lie = "BeagleLayIdleLong";

    /// <summary>The share of the way into a new gait that is covered in a second, at the present pace.</summary>
    private const float BlendRate = 9;

    private const float PounceSeconds = 0.5f;
    private const float WagsPerSecond = 3;
    private const float WagDegrees = 28;

    private static readonly Dictionary<string, Gait> Gaits = new()
    {
        [Idle] = new(Beats: 0.5f, Nod: 4),
        [Walk] = new(Beats: 1.9f, Stride: 28, Hop: 0.02f, Nod: 4),
        [Gallop] = new(Beats: 3, Stride: 52, Hop: 0.11f, Nod: 7, Stoop: 8),
        [Attack] = new(Beats: 2, Stride: 40, Hop: 0.35f, Rear: 30, Stoop: 25),
        [Bark] = new(Beats: 3.5f, Hop: 0.05f, Nod: 18, Rear: 10, Stoop: -18),
        [Sniff] = new(Beats: 3, Nod: 7, Rear: -12, Stoop: 55),
        [Lie] = new(Beats: 0.4f, Nod: 4, Crouch: 1),
    };

    private readonly float standingHeight = trunk.LocalPosition.Y;
    private Gait shown = Gaits[Idle];
    private float beat;
    private float wag;
    private float pounceLeft;

    /// <summary>How many times its usual pace it moves.</summary>
    public float Speed { get; set; } = 1;

    public string Playing => pounceLeft > 0 ? Attack : Held;

    private string Held { get; set; } = Idle;

    /// <summary>A pounce plays once, over whatever else is asked for; any other gait is held until the next.</summary>
    public void SetTrigger(string trigger)
    {
        if (trigger == Attack)
            pounceLeft = PounceSeconds;
        else if (Gaits.ContainsKey(trigger))
            Held = trigger;
    }

    protected override void OnUpdate()
    {
        var seconds = Time.Delta;
        pounceLeft = Math.Max(pounceLeft - seconds, 0);
        shown = shown.Towards(Gaits[Playing], Math.Min(BlendRate * seconds, 1));
        beat = (beat + shown.Beats * Speed * seconds) % 1;
        wag = (wag + WagsPerSecond * seconds) % 1;
        Pose(MathF.Sin(beat * MathF.Tau));
    }

    private void Pose(float swing)
    {
        var height = standingHeight * (1 - shown.Crouch / 2) + Math.Max(swing, 0) * shown.Hop;
        trunk.LocalPosition = Vector3.UnitY * height;
        trunk.LocalAngles = Vector3.UnitX * -shown.Rear;
        head.LocalAngles = Vector3.UnitX * (shown.Stoop + swing * shown.Nod);
        tail.LocalAngles = Vector3.UnitZ * (MathF.Sin(wag * MathF.Tau) * WagDegrees);
        for (var i = 0; i < legs.Length; i++)
            legs[i].LocalAngles = Vector3.UnitX * ((i % 2 == 0 ? swing : -swing) * shown.Stride - shown.Crouch * 80);
    }

    /// <summary>Beats are a second, the hop is in units, the crouch runs to 1, and the rest are degrees.</summary>
    private readonly record struct Gait(
        float Beats, float Stride = 0, float Hop = 0, float Nod = 0, float Rear = 0, float Stoop = 0, float Crouch = 0)
    {
        public Gait Towards(Gait to, float share) => new(
            float.Lerp(Beats, to.Beats, share), float.Lerp(Stride, to.Stride, share), float.Lerp(Hop, to.Hop, share),
            float.Lerp(Nod, to.Nod, share), float.Lerp(Rear, to.Rear, share), float.Lerp(Stoop, to.Stoop, share),
            float.Lerp(Crouch, to.Crouch, share));
    }
}
