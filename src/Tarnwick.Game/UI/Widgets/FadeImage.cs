namespace Vantric.Tarnwick.Views;

/// <summary>Fades its object to an alpha, by default back and forth for ever.</summary>
public sealed class FadeImage : Component
{
    public const int Endless = -1;

    public float startDelay;
    public int loopCount = Endless;
    public float endVaue;

    /// <summary>Seconds that one fade takes.</summary>
    public float animtationSpeed = 1;

    public bool goesBackAndForth = true;
    public Ease easing = Ease.InOutSine;

    protected override void OnStart()
    {
        var fade = ((ITinted)Object).FadeTo(endVaue, animtationSpeed, easing).Delayed(startDelay);
        fade = loopCount == Endless ? fade.Forever() : fade.Times(Math.Max(loopCount, 1));
        if (goesBackAndForth)
            fade.BackAndForth();
    }
}
