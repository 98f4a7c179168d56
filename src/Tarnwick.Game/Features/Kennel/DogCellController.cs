namespace Vantric.Tarnwick.Features;

/// <summary>One place in the kennel's carousel: a dog in its crate, which a purchase opens for good.</summary>
public sealed class DogCellController(SceneObject dogContainer) : Component
{
    public const float OpenLidX = 0.19f;

    private const float OpeningSeconds = 0.8f;

    private static readonly Vector3 OpenLidAngles = new(0.936f, 60.213f, -2.864f);

    private ZombieKennelRefs dogObject = null!;

    public static void RememberOpened(int order) => Device.Preferences.SetInt(Constants.DogPurchasedAnimKey + order, 1);

    /// <summary>The first dog's crate is open from the start.</summary>
    public static bool WasOpened(int order) =>
        order == 1 || Device.Preferences.GetInt(Constants.DogPurchasedAnimKey + order) == 1;

    public void UseDogObject(ZombieKennelRefs dog) => dogContainer.Add((dogObject = dog).Object);

    public void ShowOpen()
    {
        var lid = dogObject.CoffinLid;
        (lid.LocalPosition, lid.LocalAngles) = (lid.LocalPosition with { X = OpenLidX }, OpenLidAngles);
    }

    public void AnimatePurchasedDog()
    {
        dogObject.CoffinLid.RotateTo(OpenLidAngles, OpeningSeconds);
        dogObject.CoffinLid.MoveLocalTo(Axis.X, OpenLidX, OpeningSeconds)
            .Then(() => dogObject.animator.SetTrigger(DogAnimator.Walk));
    }
}
