/*
 * Shows the balance whenever UpdatePiggyBank fires and puts it away from OnUpdate once a deadline
 * has passed. Both directions go through Slide, which moves the panel relative to where it is, so
 * neither starts while a tween is playing.
 */
namespace Vantric.Tarnwick.Views;

/// <summary>The piggy bank's balance, which slides in from the right edge for a moment whenever it changes.</summary>
public sealed class PiggyBankPanel : Component
{
    private const float StaySeconds = 2.5f;
    private const float InSeconds = 0.25f;
    private const float OutSeconds = 0.3f;

    /// <summary>Canvas units to the right of its place, where it waits.</summary>
    private const float Retreat = 500;

    public Element sheepyBankObj = null!;
    public Label sheepyBankValueText = null!;

    /// <summary>
    /// Starts at 0 with the panel visible, so the first updates already slide it out.
    /// </summary>
    private double sheepBankAnimTime;
    private Tween? slide;

    public bool isSheepBankVisible { get; private set; } = true;

    private bool isSheepBankTweening => slide is { IsPlaying: true };

    public static void Open()
    {
        if (!TheGame.IsTutorialMode)
            HudEventHandler.PiggyBankBtnClicked();
    }

    protected override void OnEnable() => EventManager.UpdatePiggyBank.Subscribe(WhileEnabled, UpdateSheepyBankGold);

    protected override void OnUpdate()
    {
        if (Time.Elapsed >= sheepBankAnimTime && isSheepBankVisible && !isSheepBankTweening)
            Slide(visible: false, Retreat, OutSeconds);
    }

    private void UpdateSheepyBankGold(int amount)
    {
        sheepyBankValueText.Text = Utility.ToNumberString(amount, numbersAfterFraction: 0);
        // Before the game has loaded, the deadline stays put and the panel isn't held open.
        if (TheGame.gameLoaded)
            sheepBankAnimTime = Time.Elapsed + StaySeconds;

        if (!isSheepBankVisible && !isSheepBankTweening)
            Slide(visible: true, -Retreat, InSeconds);
    }

    private void Slide(bool visible, float by, float seconds)
    {
        // Flips as the slide begins, not when it ends.
        isSheepBankVisible = visible;
        // Starting in mid-slide would add the distance to a halfway position and shift the resting
        // place for good.
        slide = sheepyBankObj.SlideTo(Axis.X, sheepyBankObj.AnchoredPosition.X + by, seconds);
    }
}
