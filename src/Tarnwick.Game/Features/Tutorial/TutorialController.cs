/*
 * Runs the tutorial as a chain of routines on the bubble's component. The states follow in the
 * order Intro, Clicker, RoamingFlock, ShearingCenter1, 2 and 3, and LastStep. After a large
 * bubble, SpeechBubbleClicked chooses the next routine from currentState; after a small one, the
 * running routine waits until SheepCount has raised sheepCounter far enough. Each routine has to
 * set currentState before it speaks, because the guide's pose, the model and the pictures follow
 * from it too. Outside tutorial mode, StartTutorial goes straight to the hint loop.
 */
using static Vantric.Tarnwick.Features.TutorialState;

namespace Vantric.Tarnwick.Features;

/// <summary>
/// Leads a new player from an empty field to a first house full of sheep, and then leaves them to the
/// <see cref="TutorialHints"/>. No step is saved: an unfinished tutorial starts over.
/// </summary>
public sealed class TutorialController
{
    private const int defaultShippingDepotMenuShowCount = 3;

    /// <summary>How much the farm is dimmed while the guide explains something.</summary>
    private const float Backdrop = 0.65f;

    private const float CloseUpFov = 8;

    // Seconds.
    private const float IntroDelay = 0.5f;
    private const float FirstPromptTime = 3;
    private const float FlightToFlock = 0.7f;
    private const float FlightToHouse = 3;

    // Each of these counts of sheep must be exceeded.
    private const int SheepToStart = 1;
    private const int SheepToHoldTip = 14;
    private const int SheepToCheer = 30;
    private const int SheepToFlock = 50;
    private const int SheepToFinish = 5;

    public readonly TutorialHints hints = new();

    /// <summary>Whether the player has ever seen the houses full, as far as this run knows.</summary>
    public bool shownHouseFullWarning;

    /// <summary>
    /// This and the two fields below are looked up once, at construction, so the game, the bubble's
    /// controller and the farm's references must be in place by then.
    /// </summary>
    private readonly GameController gameController = TheGame;
    private readonly TutorialBubbleViewController tutorialViewController =
        ViewController.Instance.tutorialViewController;

    private readonly TutorialIsoRefs tutorialIsoRefs = Stage.Find<TutorialIsoRefs>();

    /// <summary>
    /// Runs on through the whole cloning lesson and is set back to 0 only in HandOver.
    /// </summary>
    private int sheepCounter;
    /// <summary>
    /// TeachCloning, kept so that StopTutorial can end it while it waits for sheep.
    /// </summary>
    private Routine? clickerSequence;
    /// <summary>
    /// Null until the hints begin, either in StartTutorial or at the end of HandOver.
    /// </summary>
    private Routine? hintLoop;

    public TutorialController() =>
        EventManager.HouseWarningNotification.Subscribe(Stage.Lifetime, HouseFullWarningRecieved);

    public TutorialState currentState { get; private set; }

    private TutorialBubbleViewController Bubble => tutorialViewController;

    private IsoController Farm => gameController.isoController;

    public void StartTutorial()
    {
        // Has to come before the loop and the first sheep: a delay left at 0 would count a player
        // as idle at once, and not as a novice.
        hints.ChooseIdleDelay();
        if (gameController.IsTutorialMode)
        {
            gameController.DisableISOTouch();
            gameController.DisableCameraTouch();
            Bubble.Run(Introduce());
            return;
        }

        gameController.EnableISOTouch();
        gameController.EnableCameraTouch();
        // No warning is replayed at the start, so houses that are already full are noted here.
        shownHouseFullWarning = Farm.houseIsoController.GetEmptySheepSlots() == 0;
        hintLoop = Bubble.Run(hints.Loop());
    }

    public void StopTutorial()
    {
        hintLoop?.Stop();
        clickerSequence?.Stop();
    }

    public void SpeechBubbleClicked()
    {
        // Clicker and LastStep have no case, as their small bubbles take no click and their
        // routines move on by counting sheep.
        switch (currentState)
        {
            case Intro: clickerSequence = Bubble.Run(TeachCloning()); break;
            case RoamingFlock: Bubble.Run(Explain(ShearingCenter1, "House1")); break;
            case ShearingCenter1: Bubble.Run(BuildFirstHouse()); break;
            case ShearingCenter2: Bubble.Run(Explain(ShearingCenter3, "House3")); break;
            case ShearingCenter3: Bubble.Run(HandOver()); break;
        }
    }

    /// <summary>For every sheep that the pod makes, in the tutorial and after it.</summary>
    public void SheepCount()
    {
        sheepCounter++;
        hints.NoteSheep();
    }

    public void HideDogSpeechBubble() => Bubble.HideCharacterSpeechBubble();

    public void HideClickerHand() => Bubble.HideBigHand();

    public void ResearchNotificationClosed() => TabViewController.Instance.OpenTab((int)HUDTabButtons.Research);

    public void HatcheryEmptyWarningClosed()
    {
        DatabaseManager.SetBool(Constants.CloningPodEmptyTutorialCompletedKey, true);
        tutorialIsoRefs.factoryController.FillUpFactoryBar();
    }

    public void HouseWarningClosed() => BuildViewController.Open(BuildViewController.Houses);

    public void ShippingWarningClosed()
    {
        BuildViewController.Open(BuildViewController.Depot);
        // With nothing saved the count starts at 3, so the first three closings store 2, 1 and 0.
        var timesLeft = DatabaseManager.GetInt(Constants.ShippingTutorialCountKey, defaultShippingDepotMenuShowCount);
        DatabaseManager.SetInt(Constants.ShippingTutorialCountKey, timesLeft - 1);
    }

    private void HouseFullWarningRecieved(bool enable, float percent, bool animateScale)
    {
        // The event also reports that the warning is over, which must not count as having seen it.
        if (!enable)
            return;

        shownHouseFullWarning = true;
        hints.NoteFullHouses();
    }

    private IEnumerable<Wait> Introduce()
    {
        currentState = Intro;
        tutorialIsoRefs.factoryController.HideBuilding();
        Bubble.HideBigHand();
        Bubble.uiAnimateHUD.HideMissionBar();
        yield return Wait.Seconds(IntroDelay);
        Say("Intro", Backdrop);
    }

    private IEnumerable<Wait> TeachCloning()
    {
        AnalyticsController.SendTutorial1BeholdAnalytics();
        currentState = Clicker;
        Bubble.HideCharacterSpeechBubble();
        tutorialIsoRefs.factoryController.ShowBuilding();
        Bubble.HideHUD();
        yield return Wait.Frame;

        Bubble.ShowClicker();
        Bubble.ShowBigHand();
        Prompt("Clicker0");
        // Holds the first prompt for three seconds even if the player has already made enough
        // sheep for the next.
        yield return Wait.Seconds(FirstPromptTime);
        Prompt("Clicker1");
        // The counts in this routine are totals and not steps: it moves on at the 2nd, 15th, 31st
        // and 51st sheep. A wait whose count is already passed lets the routine straight through.
        yield return MoreSheepThan(SheepToStart);
        AnalyticsController.SendTutorial2TapAnalytics();
        yield return MoreSheepThan(SheepToHoldTip);
        Bubble.HideBigHand();
        Bubble.ShowMultipleFingerHand();
        Prompt("Clicker2");
        yield return MoreSheepThan(SheepToCheer);
        Prompt("Clicker3");
        yield return MoreSheepThan(SheepToFlock);

        Bubble.HideCharacterSpeechBubble();
        yield return Wait.Frame;
        Bubble.HideClicker();
        Bubble.HideBigHand();
        Bubble.HideMultipleFingerHand();
        yield return Wait.Frame;
        // A routine of its own, which clickerSequence does not cover.
        Bubble.Run(ShowFlock());
    }

    private IEnumerable<Wait> ShowFlock()
    {
        currentState = RoamingFlock;
        yield return Wait.Frame;
        // The camera follows for just the length of the flight and is then released, before the
        // guide speaks.
        gameController.MakeCameraFollowObject(tutorialIsoRefs.zombieFlockFocusPointObject, CloseUpFov);
        yield return Wait.Seconds(FlightToFlock);
        gameController.StopCameraFollow();
        // Still a large bubble, so it waits for a click, but with no dimming the flock stays in
        // full view.
        Say("ZombieFlock", backdrop: 0);
    }

    private IEnumerable<Wait> Explain(TutorialState state, string topic)
    {
        currentState = state;
        // The guide stays on screen between these bubbles, and only her words change.
        Bubble.HideSpeechBubbleOnly();
        yield return Wait.Frame;
        Say(topic, Backdrop);
    }

    private IEnumerable<Wait> BuildFirstHouse()
    {
        currentState = ShearingCenter2;
        // Built before the camera sets off, so that the house is there when it arrives.
        Farm.houseIsoController.UpgradeHouseAtIndex(houseIndex: 1, newLevel: 1);
        Farm.isoRef.tutorialFlockingController.StopRoaming();
        AnalyticsController.SendTutorial3BrainLabAnalytics();
        Bubble.HideSpeechBubbleOnly();
        yield return Wait.Frame;

        // Clears the whole bubble for the three seconds of flight. With the container inactive,
        // the guide then enters afresh for the next one.
        Bubble.HideCharacterSpeechBubble();
        gameController.MakeCameraFollowObject(Farm.isoRef.houseIsoRef.house1TutorialFocusPoint, CloseUpFov);
        yield return Wait.Seconds(FlightToHouse);
        gameController.StopCameraFollow();
        Say("House2", Backdrop);
    }

    private IEnumerable<Wait> HandOver()
    {
        Bubble.HideCharacterSpeechBubble();
        yield return Wait.Frame;

        Bubble.uiAnimateHUD.ShowMissionBar();
        gameController.TutorialLastStep();
        gameController.TutorialCompleted();
        Bubble.ShowUpperHud();
        Bubble.ShowClicker();
        (sheepCounter, currentState) = (0, LastStep);
        Prompt("KeepTapping");
        // The counter was set back to 0 just above, so the sixth sheep from here ends the wait.
        // Without that the total from the cloning lesson, already over 50, would end it at once.
        yield return MoreSheepThan(SheepToFinish);

        Bubble.HideCharacterSpeechBubble();
        gameController.dogHouseController.DogEntry();
        HudPanelViewController.Instance.missionBar.PlayCurrentGoalAnim();
        Bubble.ShowHUD();
        // Begins only now, so that no hint cuts into the lessons, and is kept for StopTutorial.
        hintLoop = Bubble.Run(hints.Loop());
        AnalyticsController.SendTutorialCompleteAnalytics();
    }

    /// <summary>
    /// The condition reads the field anew at each check, so sheep made during the wait count.
    /// </summary>
    private Wait MoreSheepThan(int count) => Wait.Until(() => sheepCounter > count);

    /// <summary>A large bubble, which waits for a click.</summary>
    private void Say(string topic, float backdrop) => Bubble.ShowCharacterSpeechBubble(
        Lang.TutorialString + topic, currentState, largeBubble: true, backdrop);

    /// <summary>A small bubble, which stays while the player gets on with it.</summary>
    private void Prompt(string topic) => Bubble.ShowCharacterSpeechBubble(
        Lang.TutorialString + topic, currentState, largeBubble: false, bgOpacity: 0);
}
