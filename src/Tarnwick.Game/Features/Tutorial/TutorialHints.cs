/*
 * Checks once a second whether to fire a research hint or a pod hint. The idle delay doubles as
 * the player's stage: ChooseIdleDelay sets it before Loop starts, NoteFullHouses raises it from 30
 * to 60 seconds, and the next NoteSheep raises that to 180. NoteSheep also restarts the idle time,
 * which holds back the pod hint.
 */
namespace Vantric.Tarnwick.Features;

/// <summary>Nudges a beginner towards research and back to the pod, less often as they find their feet.</summary>
public sealed class TutorialHints
{
    // Seconds without a new sheep that count as idle: at first, once the houses were full, and after that.
    private const float keepMakingChickenNotificationTime1 = 30;
    private const float keepMakingChickenNotificationTime2 = 60;
    private const float keepMakingChickenNotificationTime3 = 180;

    /// <summary>Seconds between two hints of a kind.</summary>
    private const float NotificationDelayTime = 60;

    private const float TickSeconds = 1;

    /// <summary>In one run, not counting those to a complete novice.</summary>
    private const int MostFillHints = 5;

    private float keepMakingChickenNotificationTime;
    /// <summary>
    /// The number of the next counted hint: it starts at 1 and may fire up to 5, so the fifth hint
    /// takes it to 6 and ends them.
    /// </summary>
    private int keepMakingChickenNotificationCount = 1;
    private double lastTapTime;
    private double lastResearchWarningTime;
    private double lastMakeSheepNotificationTime;

    /// <summary>
    /// Exact comparison works because the delay is only ever assigned from the three constants,
    /// which must therefore stay different.
    /// </summary>
    private bool IsNovice => keepMakingChickenNotificationTime == keepMakingChickenNotificationTime1;

    public void ChooseIdleDelay() => keepMakingChickenNotificationTime = IsDone(Constants.HouseTutorialCompletedKey)
        ? keepMakingChickenNotificationTime2
        : keepMakingChickenNotificationTime1;

    public void NoteFullHouses()
    {
        if (IsNovice)
            keepMakingChickenNotificationTime = keepMakingChickenNotificationTime2;
    }

    public void NoteSheep()
    {
        lastTapTime = Time.Elapsed;
        // A novice stays at 30 seconds however many sheep they make, until the houses have been
        // full.
        if (keepMakingChickenNotificationTime == keepMakingChickenNotificationTime2)
            keepMakingChickenNotificationTime = keepMakingChickenNotificationTime3;
        NotificationController.Instance.RemoveNotification(NotificationType.HatcheryFillNotification);
    }

    public bool canFireKeepMakingSheepNotification() => IsNovice
        || (keepMakingChickenNotificationCount <= MostFillHints
            && TheGame.isoController.houseIsoController.GetEmptySheepSlots() > 0
            && TheGame.levelProgressionController.woolLevel <= 1
            && TheGame.prestigeController.prestigeCount <= 0);

    public IEnumerable<Wait> Loop()
    {
        while (true)
        {
            var mayHint = canFireKeepMakingSheepNotification();
            if (mayHint)
                HintAtResearch();
            // While the player is busy the gap starts afresh at each tick, so the first hint needs
            // the idle delay plus the gap: about 30 + 30 = 60 seconds for a novice, and 180 + 60 =
            // 240 at the last stage.
            if (mayHint && Time.Elapsed - lastTapTime >= keepMakingChickenNotificationTime)
                HintAtPod();
            else
                lastMakeSheepNotificationTime = Time.Elapsed;
            yield return Wait.Seconds(TickSeconds);
        }
    }

    private static bool IsDone(string lesson) => DatabaseManager.GetBool(lesson, false);

    private void HintAtResearch()
    {
        if (Time.Elapsed - lastResearchWarningTime < NotificationDelayTime)
            return;

        // Noted even if no hint follows, so the saved lessons are looked up at most once a minute.
        lastResearchWarningTime = Time.Elapsed;
        if (IsDone(Constants.HouseTutorialCompletedKey) && !IsDone(Constants.ResearchTutorialCompletedKey))
            EventManager.DoFireResearchNotificationEvent();
    }

    private void HintAtPod()
    {
        // Gives 30 seconds for a novice and 60 at both later stages.
        var gap = Math.Min(NotificationDelayTime, keepMakingChickenNotificationTime);
        if (Time.Elapsed - lastMakeSheepNotificationTime < gap)
            return;
        if (IsDone(Constants.CloningPodFilledTutorialCompletedKey))
            return;

        lastMakeSheepNotificationTime = Time.Elapsed;
        if (!IsNovice)
            keepMakingChickenNotificationCount++;
        EventManager.DoFireHatcheryFillNotificationEvent();
    }
}
