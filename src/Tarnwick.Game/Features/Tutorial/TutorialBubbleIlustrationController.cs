namespace Vantric.Tarnwick.Features;

/// <summary>The economy in three pictures, which pop up in turn: sheep make wool, and wool makes money.</summary>
public sealed class TutorialBubbleIlustrationController
{
    private const float OpenScale = 1.3f;

    /// <summary>Canvas units by which the first pictures make way for the money.</summary>
    private const float Shift = 50;

    // Seconds.
    private const float PopTime = 0.2f;
    private const float ArrowTime = 0.4f;
    private const float FoldTime = 0.03f;

    public Element ilustrationsContainer = null!;
    public Element whiteBg = null!;

    // A sheep, its wool and the takings.
    public Element zombie = null!, brain = null!, money = null!;
    public Element arrow1 = null!, arrow2 = null!;

    public void UpdateIlustration(TutorialState state)
    {
        if (state == TutorialState.ShearingCenter2)
            ShowZombieMakeBrainIlustration();
        else if (state == TutorialState.ShearingCenter3)
            ShowBrainMakeMoneyIlustration();
        else
            Hide();
    }

    public void ShowZombieMakeBrainIlustration()
    {
        ilustrationsContainer.Active = true;
        new Sequence(whiteBg)
            .Append(whiteBg.ScaleTo(Axis.Y, OpenScale, PopTime, Ease.OutBack))
            .Append(zombie.ScaleTo(1, PopTime, Ease.OutBack))
            .Append(arrow1.ScaleTo(1, ArrowTime))
            .Append(brain.ScaleTo(1, PopTime, Ease.OutBack));
    }

    public void ShowBrainMakeMoneyIlustration() => new Sequence(whiteBg)
        .Append(ilustrationsContainer.SlideTo(Axis.X, ilustrationsContainer.AnchoredPosition.X - Shift, PopTime))
        .Append(arrow2.ScaleTo(1, PopTime, Ease.OutBack))
        .Pause(ArrowTime)
        .Append(money.ScaleTo(1, PopTime, Ease.OutBack));

    public void Hide()
    {
        ilustrationsContainer.Active = false;
        whiteBg.StopTweens();
        whiteBg.ScaleTo(Axis.Y, 0, FoldTime);
    }
}
