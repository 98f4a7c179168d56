/*
 * Shows the guide's bubble in a large or a small form, and passes hand, HUD and click calls on.
 * ShowCharacterSpeechBubble sets pose and text at once, puts the moving parts at their starting
 * places, and then plays one sequence that ends with the illustration and, for a large bubble, the
 * click button. Sizes and places are worked out from the layout that OnCreate records, so it has
 * to run before the first bubble. Whether the container is active tells a guide who is still
 * talking from one who must enter.
 */
namespace Vantric.Tarnwick.Features;

/// <summary>What the player sees of the tutorial: the guide, her speech bubble and the pointing hands.</summary>
public sealed class TutorialBubbleViewController : Component
{
    // Canvas units.
    private const float LargeBubbleRise = 115;
    private const float SmallBubbleTrim = 70;
    private const float SmallBubbleCharacterShift = 60;
    private const float OutOfSight = 1000;

    // Seconds.
    private const float CharacterStepTime = 0.03f;
    private const float RiseTime = 0.1f;
    private const float TextSlideTime = 0.3f;
    private const float IdleHandTime = 5;

    public readonly TutorialBubbleCharacterController character = new();
    public readonly TutorialBubbleModelController model = new();
    public readonly TutorialBubbleIlustrationController illustration = new();

    public UIAnimateHUD uiAnimateHUD = null!;
    public Element bigHand = null!;
    public Element multipleFingersHand = null!;
    public Element bigButtonObject = null!;
    public Element characterBubbleContainer = null!;
    public Element characterObject = null!;
    public Element bubbleObject = null!;
    public Label bigSpeechBubbleText = null!;
    public Label smallSpeechBubbleText = null!;

    // As laid out, which is for a large bubble.
    private Vector2 normalRect;
    private float bigBubbleYAxis;
    private float characterXAxis;

    /// <param name="largeBubble">A large bubble dims the farm and takes a click; a small one does neither.</param>
    public void ShowCharacterSpeechBubble(
        string messageConstant, TutorialState tutorialState, bool largeBubble, float bgOpacity)
    {
        character.UpdateCharacter(tutorialState);
        UpdateText(Text(messageConstant, Palette.Purple.Darker(0.15f).ToHex(), "\n"), largeBubble);
        if (largeBubble)
            ViewController.Instance.ShowBlockerView(bgOpacity);

        var text = largeBubble ? bigSpeechBubbleText : smallSpeechBubbleText;
        // Must come before the container is activated below, because it reads that flag to see
        // whether the guide is already talking.
        StepOutOfSight(text);
        characterBubbleContainer.Active = true;
        // Off until the sequence has finished, so that a click cannot skip a bubble that is still
        // arriving.
        bigButtonObject.Active = false;
        // Taken from the recorded size and not the present one, so that several small bubbles in a
        // row do not each lose another 70 units.
        bubbleObject.Size = normalRect - new Vector2(0, largeBubble ? 0 : SmallBubbleTrim);

        var characterX = characterXAxis - (largeBubble ? 0 : SmallBubbleCharacterShift);
        // The slides take 0.03 + 0.1 + 0.1 + 0.3 = 0.53 seconds, after which a large bubble
        // accepts its click.
        new Sequence(this)
            .Append(characterObject.SlideTo(Axis.X, characterX, CharacterStepTime, Ease.Linear))
            .Append(characterBubbleContainer.SlideTo(Axis.Y, largeBubble ? LargeBubbleRise : 0, RiseTime, Ease.OutBack))
            .Append(bubbleObject.SlideTo(Axis.Y, bigBubbleYAxis, RiseTime, Ease.Linear))
            .Call(() => model.UpdateModel(tutorialState))
            .Append(text.SlideTo(Axis.X, 0, TextSlideTime, Ease.Linear))
            .Then(() =>
            {
                illustration.UpdateIlustration(tutorialState);
                bigButtonObject.Active = largeBubble;
            });
    }

    /// <summary>
    /// Also lets go of the blocker. A small bubble does not do that for itself, so a change from
    /// large to small has to pass through here.
    /// </summary>
    public void HideCharacterSpeechBubble()
    {
        this.StopTweens();
        characterBubbleContainer.Active = false;
        HideSpeechBubbleOnly();
        illustration.Hide();
        ViewController.Instance.ReleaseBlocker();
    }

    /// <summary>
    /// Leaves the container active, so the next bubble finds the guide talking and slides in only
    /// its words.
    /// </summary>
    public void HideSpeechBubbleOnly()
    {
        model.HideModelView();
        bigButtonObject.Active = false;
    }

    public void SpeechBubbleClicked() => TheGame.tutorialController.SpeechBubbleClicked();

    public void ShowBigHand()
    {
        if (!TheGame.IsTabPanelOpen())
            bigHand.Active = true;
    }

    public void HideBigHand() => bigHand.Active = false;

    public void ShowIdleBigHand()
    {
        ShowBigHand();
        After(IdleHandTime, HideBigHand);
    }

    public void ShowMultipleFingerHand() => multipleFingersHand.Active = true;

    public void HideMultipleFingerHand() => multipleFingersHand.Active = false;

    public void ShowUpperHud() => uiAnimateHUD.ShowUpperHUD();

    public void HideUpperHUd() => uiAnimateHUD.HideUpperHUD();

    public void ShowClicker() => uiAnimateHUD.ShowClicker();

    public void HideClicker() => uiAnimateHUD.HideClicker();

    public void ShowHUD() => uiAnimateHUD.SlideHUD();

    public void HideHUD() => uiAnimateHUD.HideHUD();

    /// <summary>
    /// Recorded before any bubble has moved or resized these parts; read later, the values could
    /// come from the middle of a slide.
    /// </summary>
    protected override void OnCreate() => (normalRect, bigBubbleYAxis, characterXAxis) =
        (bubbleObject.Size, bubbleObject.AnchoredPosition.Y, characterObject.AnchoredPosition.X);

    protected override void OnEnable() =>
        EventManager.HatcheryFillNotification.Subscribe(WhileEnabled, ShowIdleBigHand);

    protected override void OnDisable() => HideBigHand();

    private void UpdateText(string message, bool isLargeBubble)
    {
        (bigSpeechBubbleText.Active, smallSpeechBubbleText.Active) = (isLargeBubble, !isLargeBubble);
        (isLargeBubble ? bigSpeechBubbleText : smallSpeechBubbleText).Text = message;
    }

    /// <summary>A guide who is already talking stays, and only her words slide in.</summary>
    private void StepOutOfSight(Label text)
    {
        // A sequence still running would go on moving the parts that are placed here.
        this.StopTweens();
        var isTalking = characterBubbleContainer.Active;
        // For a guide who is entering, the text already sits at 0 and rises with the container, so
        // its own slide covers no distance.
        text.AnchoredPosition = text.AnchoredPosition with { X = isTalking ? OutOfSight : 0 };
        if (isTalking)
            return;

        characterBubbleContainer.AnchoredPosition = new Vector2(0, -OutOfSight);
        bubbleObject.AnchoredPosition = new Vector2(0, bigBubbleYAxis - OutOfSight);
    }
}
