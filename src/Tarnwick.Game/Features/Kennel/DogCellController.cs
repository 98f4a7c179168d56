namespace Vantric.Tarnwick.Features;

/// <summary>One place in the kennel's carousel: a dog in its crate, which a purchase opens for good.</summary>
public sealed class DogCellController(SceneObject dogContainer) : Component
{

    private const float OpeningSeconds = 0.8f;

    private ZombieKennelRefs dogObject = null!;

    public static void RememberOpened(int order) => Device.Preferences.SetInt(Constants.DogPurchasedAnimKey + order, 1);

    /// <summary>The first dog's crate is open from the start.</summary>
    public static bool WasOpened(int order) =>
        order == 1 || Device.Preferences.GetInt(Constants.DogPurchasedAnimKey + order) == 1;

    public void UseDogObject(ZombieKennelRefs dog) => dogContainer.Add((dogObject = dog).Object);

    public void ShowOpen()
    {
        var lid = dogObject.CoffinLid;
        lid.LocalPosition = lid.LocalPosition with { X = Constants.DoorSlideValue };
        lid.LocalAngles = Constants.DoorRoatationValue;
    }

    public void AnimatePurchasedDog()
    {
        dogObject.CoffinLid.RotateTo(Constants.DoorRoatationValue, OpeningSeconds);
        dogObject.CoffinLid.MoveLocalTo(Axis.X, Constants.DoorSlideValue, OpeningSeconds)
            .Then(() => dogObject.animator.SetTrigger(DogAnimator.Walk));
    }
}
