namespace Vantric.Tarnwick.Game;

/// <summary>Makes the dog bark when it is tapped.</summary>
public sealed class DogTap(DogController dogController) : GenericIsoEventHandler
{
    public override void OnPress(Vector3 hitPoint) => dogController.BarkOnPress();
}
