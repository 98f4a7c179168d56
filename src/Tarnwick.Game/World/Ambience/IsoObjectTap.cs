namespace Vantric.Tarnwick.Iso;

/// <summary>Makes a piece of scenery wobble when it is tapped. A tree also rustles and drops some leaves.</summary>
public sealed class IsoObjectTap : GenericIsoEventHandler
{
    private const float PunchSize = 0.2f;
    private const float PunchSeconds = 0.25f;
    private const float LeavesSeconds = 2;

    public override void OnPress(Vector3 hitPoint)
    {
        if (objectType == IsoObject.Tree)
        {
            Stage.Add(FarmEffects.Leaves(hitPoint)).DestroyAfter(LeavesSeconds);
            SoundController.PlayTreeSound();
        }

        Object.CompleteTweens();
        Object.PunchScale(new Vector3(PunchSize), PunchSeconds);
    }
}
