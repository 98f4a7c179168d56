namespace Vantric.Tarnwick.Game;

/// <summary>Makes a world object tappable. Unless overridden, a press opens the screen that belongs to its kind.</summary>
public class GenericIsoEventHandler : Component
{
    private const float PunchSize = 0.15f;
    private const float PunchSeconds = 0.15f;

    public IsoObject objectType;

    public virtual void OnPress(Vector3 hitPoint)
    {
        if (objectType is not (IsoObject.Drone or IsoObject.Tree or IsoObject.TrophyCabnet or IsoObject.None))
            PlayTapAnimation();
    }

    public void PlayTapAnimation()
    {
        Object.CompleteTweens();
        Object.PunchScale(new Vector3(PunchSize), PunchSeconds, vibrato: 1);
    }
}
