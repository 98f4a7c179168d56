/*
 * Plays the splash as a chain of tweens, each step started by the end of the one before.
 * SetDefaultAnimState must come first, since AnimateWidgets moves every piece from wherever it
 * stands. The right building leads to the truck and the truck to the logo and rays, while the
 * clouds drift on their own. OnUpdate sets only the clouds' opacity, from their places.
 */
namespace Vantric.Tarnwick.Game;

/// <summary>The loading scene's little show: the buildings slide in, the truck takes off, and the logo drops.</summary>
public sealed class SplashAnimation : Component
{
    // Durations are seconds, places are canvas units from the centre.
    private const float BuildingMoveDuration = 0.5f;
    private const float BuildingRotateDuration = 0.1f;
    private const float BuildingRotationAngle = 5;
    private const float VehicleAnimDuration = 0.5f;
    private const float VehicleVibrateDuration = 1;
    /// <summary>
    /// The truck comes to rest at -175, so it hovers over ten units.
    /// </summary>
    private const float VehicleVibratePos = -165;
    private const float LogoAnimPosY = 260;
    private const float LogoAnimDuration = 1;
    private const float CloudsAnimDuration = 30;
    private const float RaysTurnDuration = 60;

    /// <summary>A wide window shows both ends of a cloud's way, so it fades over this distance from each.</summary>
    private const float CloudFadeDistance = 100;

    /// <summary>
    /// Only X is kept here: the heights come from LoadingLayout and stay as they are.
    /// </summary>
    private static readonly (float From, float To) LeftBuildingX = (-500, -275);
    private static readonly (float From, float To) RightBuildingX = (600, 300);
    private static readonly (Vector2 From, Vector2 To) VehicleWay = (new(-85, -365), new(25, -175));
    private static readonly Vector2 LogoStart = new(0, 700);
    /// <summary>
    /// The first crossing starts inside the lane, at 0 here and at -250 in the low lane, so that
    /// clouds are in view from the beginning. Later ones start at -Reach.
    /// </summary>
    private static readonly CloudLane HighLane = new(new(0, 400), Reach: 550, (300, 400), CloudsAnimDuration);
    private static readonly CloudLane LowLane = new(new(-250, 150), Reach: 500, (100, 200), 2 * CloudsAnimDuration);

    public required Element cloud1;
    public required Element cloud2;
    public required Element vehicle;
    public required Element buildingLeft;
    public required Element buildingRight;
    public required Element logo;
    public required Element rays;

    public void SetDefaultAnimState()
    {
        // These four can carry tweens without an end, which would go on moving them after the
        // reset below.
        foreach (var piece in (Element[])[vehicle, cloud1, cloud2, rays])
            piece.StopTweens();
        buildingLeft.AnchoredPosition = buildingLeft.AnchoredPosition with { X = LeftBuildingX.From };
        buildingRight.AnchoredPosition = buildingRight.AnchoredPosition with { X = RightBuildingX.From };
        (vehicle.AnchoredPosition, vehicle.Scale) = (VehicleWay.From, 0);
        (logo.AnchoredPosition, logo.Opacity, rays.Opacity) = (LogoStart, 0, 0);
        (cloud1.AnchoredPosition, cloud2.AnchoredPosition) = (HighLane.Start, LowLane.Start);
    }

    public void AnimateWidgets()
    {
        // The left building tilts by -5 degrees and the right one by 5; nothing waits for the
        // left.
        SlideIn(buildingLeft, LeftBuildingX.To).Then(() => Wobble(buildingLeft, -BuildingRotationAngle));
        // The slide takes 0.5 seconds and the tilt out and back 0.2, so the truck sets off at
        // about 0.7 and the logo at about 1.2.
        SlideIn(buildingRight, RightBuildingX.To)
            .Then(() => Wobble(buildingRight, BuildingRotationAngle).Then(AnimateVehicle));
        Drift(cloud1, HighLane);
        Drift(cloud2, LowLane);
    }

    protected override void OnUpdate() =>
        (cloud1.Opacity, cloud2.Opacity) = (HighLane.OpacityOf(cloud1), LowLane.OpacityOf(cloud2));

    private static Tween SlideIn(Element building, float x) =>
        building.SlideTo(Axis.X, x, BuildingMoveDuration, Ease.Linear);

    /// <summary>
    /// Two turns, the second undoing the first, leave the building upright.
    /// </summary>
    private static Tween Wobble(Element building, float degrees) =>
        building.RotateBy(Vector3.UnitZ * degrees, BuildingRotateDuration, Ease.Linear).Times(2).BackAndForth();

    private static void Drift(Element cloud, CloudLane lane)
    {
        // The endless crossing begins only after the cloud is back at the left end, because a
        // tween starts from the present place. The height is drawn once, just before it, and kept
        // from then on. The jump goes unseen, since a cloud at either end has opacity 0.
        Cross().Then(() =>
        {
            cloud.AnchoredPosition = new Vector2(-lane.Reach, Dice.Range(lane.Height.Min, lane.Height.Max));
            Cross().Forever();
        });

        Tween Cross() => cloud.SlideTo(Axis.X, lane.Reach, lane.Seconds, Ease.Linear);
    }

    private void AnimateVehicle()
    {
        // The truck grows and moves at the same time. The logo waits for the growth and the
        // hovering for the move, as a second slide during the first would pull the truck off its
        // way.
        vehicle.ScaleTo(1, VehicleAnimDuration, Ease.Linear).Then(AnimateLogo);
        vehicle.SlideTo(VehicleWay.To, VehicleAnimDuration, Ease.Linear).Then(Hover);
    }

    private void Hover() =>
        vehicle.SlideTo(Axis.Y, VehicleVibratePos, VehicleVibrateDuration, Ease.InOutSine).BackAndForth().Forever();

    private void AnimateLogo()
    {
        logo.Opacity = 1;
        logo.SlideTo(Axis.Y, LogoAnimPosY, LogoAnimDuration, Ease.OutBounce);
        // The rays begin to show halfway through the logo's drop and are full half a second after
        // it lands.
        rays.OpacityTo(1, LogoAnimDuration).Delayed(LogoAnimDuration / 2);
        rays.RotateBy(Vector3.UnitZ * -360, RaysTurnDuration, Ease.Linear).Forever();
    }

    private sealed record CloudLane(Vector2 Start, float Reach, (float Min, float Max) Height, float Seconds)
    {
        /// <summary>
        /// Full within Reach - 100 of the centre and 0 at the ends. With a reach of 550, a cloud at
        /// 450 has opacity 1 and at 500 it has 0.5; the clamp holds the value at 0 beyond 550.
        /// </summary>
        public float OpacityOf(Element cloud) =>
            Maths.Clamp01((Reach - Math.Abs(cloud.AnchoredPosition.X)) / CloudFadeDistance);
    }
}
