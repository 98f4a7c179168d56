/*
 * Moves one bird from its start to its target by tweens: a stork in a straight line, an eagle
 * along a curve. CreateWithData must come before each flight, since birds are used again, and
 * SetReward then fills the gift. A tap goes through OnPress, which replaces the flight with a
 * knock, drops the gift, and lets TappingCompleted send the bird on to the same target. Either way
 * Arrive hands the bird back through targetAction.
 */
namespace Vantric.Tarnwick.Iso;

/// <summary>One bird's flight. A tap knocks its gift loose and sends it hurrying off.</summary>
public sealed class DroneController(GiftController giftController) : Component
{
    // Units a second.
    private const float normalSpeedMin = 2.5f;
    private const float normalSpeedMax = 3.5f;
    private const float normalCrashSpeed = 6;
    private const float eliteSpeed = 12;
    private const float eliteCrashSpeed = 17;

    // An eagle swerves this far to either side, at these shares of its way.
    private const float Swerve = 5.5f;
    private const float FirstBend = 0.34f;
    private const float SecondBend = 0.66f;

    /// <summary>An eagle speeds up along its swoop, and ends this many times faster than it flies on average.</summary>
    private const float FastestInSwoop = MathF.PI / 2;

    /// <summary>The share of its path that an eagle looks ahead.</summary>
    private const float LookAhead = 0.01f;

    private const float SteepestBank = 45;
    private const float KnockDepth = 0.7f;
    private const float KnockSeconds = 0.25f;

    /// <summary>Units over which a bird appears and dwindles again; a wide window shows both ends.</summary>
    private const float FadeDistance = 2.5f;

    public DroneType type;

    private Vector3 startPosition;
    private Vector3 targetPosition;
    private Action<DroneController>? targetAction;
    private Action? methodCallback;

    private static DroneIsoRef Sky => TheGame.isoController.isoRef.droneIsoRef;

    public void CreateWithData(
        DroneType droneType,
        Vector3 spawnPos,
        Vector3 finalPos,
        Action<DroneController> targetReachedAction,
        Action callback,
        float eagleSpeedMultiplier)
    {
        (type, startPosition, targetPosition) = (droneType, spawnPos, finalPos);
        (targetAction, methodCallback) = (targetReachedAction, callback);
        (Object.Position, Object.Scale) = (spawnPos, 0);
        Object.LookAt(finalPos);
        // DropGift switched it off if the bird was tapped on an earlier flight.
        giftController.Object.Active = true;
        if (type == DroneType.EliteDrone)
        {
            var speed = eliteSpeed * eagleSpeedMultiplier;
            // Sized for the fastest moment: at speed 12 that is about 18.85 units a second, so the
            // box reaches about 4.7 units further back.
            Object.Get<Collider>()!.Box = BirdTemplates.TargetBehind(speed * FastestInSwoop);
            Swoop(speed);
        }
        else
        {
            var speed = Dice.Range(normalSpeedMin, normalSpeedMax);
            Object.Get<Collider>()!.Box = BirdTemplates.TargetBehind(speed);
            FlyStraight(speed);
        }
    }

    public void SetReward(RewardType rewardType, double quantity, DroneType brdTyp) =>
        giftController.SetReward(rewardType, quantity, brdTyp);

    public void OnPress()
    {
        playBirdImpactAudio();
        Sky.droneParticleController.PlayEffectAtPosition(Object.Position);
        // The running flight must end first, or its tween would keep moving the bird against the
        // knock and could still call Arrive.
        Object.StopTweens();
        Object.PunchPosition(-Vector3.UnitY * KnockDepth, KnockSeconds).Then(TappingCompleted);
        DropGift();
    }

    public void playBirdImpactAudio()
    {
        if (type == DroneType.EliteDrone)
            SoundController.PlayEagleImpactSound();
        else
            SoundController.PlayStorkImpactSound();
    }

    protected override void OnLateUpdate()
    {
        var here = Object.Position;
        // The nearer end sets the size: 1.25 units away gives half size, and 2.5 or more gives
        // full size. This holds after a tap too, as the target stays the same.
        var nearerEnd = Math.Min(Vector3.Distance(here, startPosition), Vector3.Distance(here, targetPosition));
        Object.Scale = Maths.Clamp01(nearerEnd / FadeDistance);
    }

    private void FlyStraight(float speed) =>
        Object.MoveTo(targetPosition, Vector3.Distance(Object.Position, targetPosition) / speed).Then(Arrive);

    private void Swoop(float speed)
    {
        var way = targetPosition - startPosition;
        // The swerve runs along the ground axis on which the bird travels less, so it goes
        // sideways. For a way of (0, 0, 30) the bends lie at (5.5, 0, 10.2) and (-5.5, 0, 19.8)
        // from the start.
        var aside = (Math.Abs(way.X) < Math.Abs(way.Z) ? Vector3.UnitX : Vector3.UnitZ) * Swerve;
        var path = new Spline(
        [
            startPosition, startPosition + way * FirstBend + aside, startPosition + way * SecondBend - aside,
            targetPosition,
        ]);
        Tween.Value(Object, 0, 1, way.Length() / speed, Follow, Ease.InSine).Then(Arrive);

        void Follow(float share)
        {
            Object.Position = path.At(share);
            Object.LookAt(path.At(share + LookAhead));
            Object.LocalAngles = Object.LocalAngles with { Z = Bank() };
        }
    }

    /// <summary>Degrees. It levels out as the bird nears the end of its flight.</summary>
    private float Bank()
    {
        var here = Object.Position;
        // The angle between the two positions as seen from the world's origin, halved and capped
        // below: 60 degrees apart gives a bank of 30, and 120 gives 45.
        var apart = MathF.Atan2(Vector3.Cross(here, targetPosition).Length(), Vector3.Dot(here, targetPosition));
        return Math.Min(float.RadiansToDegrees(apart) / 2, SteepestBank);
    }

    private void TappingCompleted()
    {
        // Aiming at the target's place but at the bird's own height keeps the bird level.
        Object.LookAt(targetPosition with { Y = Object.Position.Y });
        FlyStraight(type == DroneType.EliteDrone ? eliteCrashSpeed : normalCrashSpeed);
    }

    private void Arrive() => targetAction?.Invoke(this);

    private void DropGift()
    {
        var carried = giftController.Object;
        // A further tap on the same flight finds no gift here, so a flight pays and counts once at
        // most.
        if (!carried.Active)
            return;

        carried.Active = false;
        var falling = BirdTemplates.Gift(type);
        // The falling gift hangs beside the bird, not under it, so it neither flies on with the
        // bird nor goes when the bird is destroyed.
        Object.Parent!.Add(falling.Object).Position = carried.Position;
        falling.SetReward(giftController.RewardType, giftController.RewardQuantity, type);
        falling.DropGift();
        methodCallback?.Invoke();
    }
}
