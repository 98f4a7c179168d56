namespace Vantric.Tarnwick.Researches;

/// <summary>The motions of a research row: its pulse at a purchase, and its button's call for attention.</summary>
public sealed class ResearchRowAnimation : Component
{
    private const float scaleUp = 1.015f;

    /// <summary>Seconds in which the pulse dies away; it rises in a third of that.</summary>
    private const float duration = 0.075f;

    private const int BeatsPerCall = 3;
    private const float BeatScale = 1.1f;

    // Seconds.
    private const float BeatRise = 0.2f, BeatFall = 0.15f, BeatPause = 1, CallPause = 5;

    private KitButton Button => ((ResearchItemRefs)Object).researchBtn;

    public void Play()
    {
        if (!Object.IsTweening())
            new Sequence(Object).Append(Object.ScaleTo(scaleUp, duration / 3)).Append(Object.ScaleTo(1, duration));
    }

    public void AnimateButton(bool beckons)
    {
        Button.StopTweens();
        Button.LocalScale = Vector3.One;
        if (!beckons)
            return;

        var call = new Sequence(Button);
        for (var beat = 0; beat < BeatsPerCall; beat++)
        {
            call.Append(Button.ScaleTo(BeatScale, BeatRise, Ease.Linear))
                .Append(Button.ScaleTo(1, BeatFall, Ease.Linear))
                .Pause(BeatPause);
        }

        call.Pause(CallPause).Forever();
    }
}
