/*
 * Runs the egg button and the card it opens. EasterLayout fills the elements, then Initialize
 * places the tray and brings in the egg. Pressing the egg shows the card and hides the button;
 * closing or sharing swaps them back.
 */
namespace Vantric.Tarnwick.Easter;

/// <summary>The HUD's egg button, and the greeting card that comes out of it.</summary>
public sealed class EasterViewController
{
    // The anchored height of the tray, which steps down to make room for the egg.
    public const float TrayHeight = 50, TrayHeightUnderEgg = 7;

    /// <summary>Canvas units a second.</summary>
    private const float EggSpeed = 700;

    private const float CardStartScale = 0.1f, CardFlightSeconds = 0.3f;
    private const float EweLowY = -5, BobSeconds = 1;
    private const float Nudge = 0.1f, NudgeSeconds = 0.2f, NudgeRestSeconds = 3;

    public Element notificationPanel = null!, overlayBgImage = null!, eggButton = null!, viewPanel = null!;
    public Element eweSheep = null!, shareButton = null!;

    private bool isAnimated;

    public void Initialize()
    {
        // Set in both cases, so out of season the tray goes back to its full height; in season it
        // sits 43 units lower.
        notificationPanel.AnchoredPosition = Vector2.UnitY * (Configs.EasterEnabled ? TrayHeightUnderEgg : TrayHeight);
        eggButton.Active = Configs.EasterEnabled;
        if (!eggButton.Active)
            return;

        var place = eggButton.LocalPosition;
        // Starts the egg a screen's height down. The distance is measured after this move, so 1400
        // units take 2 seconds.
        eggButton.LocalPosition = place with { Y = -ViewController.Instance.screenSize.Y };
        eggButton.MoveLocalTo(place, Vector3.Distance(eggButton.LocalPosition, place) / EggSpeed, Ease.OutCubic);
    }

    public bool IsEasterCardOpen() => overlayBgImage.Active;

    public void OnEggButtonPress() => ShowEasterCard();

    public void OnShareLoveButtonPress() => ShareEasterCard();

    public void OnCloseCardButtonPress() => HideEasterCard();

    private void ShowEasterCard()
    {
        overlayBgImage.Active = true;
        TheGame.CloseTabPanel();
        // Ends a flight still under way, so that the place read next is the card's resting place
        // and not a point along the path.
        viewPanel.CompleteTweens();
        var place = viewPanel.LocalPosition;
        (viewPanel.Position, viewPanel.Scale) = (eggButton.Position, CardStartScale);
        new Sequence(viewPanel)
            .Append(viewPanel.MoveLocalTo(place, CardFlightSeconds, Ease.OutSine))
            .Join(viewPanel.ScaleTo(1, CardFlightSeconds, Ease.OutSine));
        // Comes after the flight's start was taken from the button's position.
        eggButton.Active = false;
        AnimateEasterCard();
    }

    private void HideEasterCard() => (eggButton.Active, overlayBgImage.Active) = (true, false);

    private void ShareEasterCard()
    {
        EasterController.ShareEasterCard();
        HideEasterCard();
    }

    private void AnimateEasterCard()
    {
        // The tweens below never end, so starting them at each opening would stack them.
        if (isAnimated)
            return;

        isAnimated = true;
        eweSheep.MoveLocalTo(Axis.Y, EweLowY, BobSeconds, Ease.Linear).BackAndForth().Forever();
        // One nudge and its rest make a cycle of 3.2 seconds.
        new Sequence(eweSheep).Append(shareButton.PunchScale(new Vector3(Nudge), NudgeSeconds))
            .Pause(NudgeRestSeconds).Forever();
    }
}
