/*
 * Runs the start of the farm scene: the farm is kept inactive, the session is counted, the game is
 * loaded, and the black sheet is taken away. A load that reports false starts the scene over once;
 * a second one, or invalid data, leaves the sheet up with a message. isSecondAttempt carries that
 * knowledge from one scene to the next, and earlierSessions lets a failed start be uncounted.
 */
namespace Vantric.Tarnwick.Game;

/// <summary>The start screen. It awaits no tap: it counts the start, loads the game, and fades the farm in.</summary>
public sealed class TapToContinue : Component
{
    private const int FramesPerSecond = 30;
    private const float FadeSeconds = 1.5f;
    private const float PromptFadeSeconds = 0.01f;
    private const string SplashMovie = "starting_video.mp4";

    /// <summary>Whether the scene has just started over because a cached table was broken.</summary>
    private static readonly PerRun<bool> isSecondAttempt = new(() => false);

    public required SceneObject UI;
    public required SceneObject World;
    /// <summary>
    /// StartScreenLayout.Build assigns this and the fields below, hence the null! in place of
    /// required.
    /// </summary>
    public Button overlay = null!;
    public Box blackImage = null!;
    public Element videoCanvas = null!;
    public Label quoteText = null!;
    public Label quoteAuthorText = null!;
    public Label taptoContText = null!;
    public VideoPlayerController videoPlayerController = null!;

    /// <summary>The starts before this one.</summary>
    private int earlierSessions;

    public static void OpenAppURL() => Device.Get<ILinks>().Open(ServerController.SharedInstance.AppRatingURL);

    public static void SplashEvent() => ReportOfNewcomer(AnalyticsController.SendSplashViewAnalytics);

    public static void TapToContinueEvent() => ReportOfNewcomer(AnalyticsController.SendTapToContinueAnalytics);

    public static void VideoStartedEvent() => ReportOfNewcomer(AnalyticsController.SendVideoStartedAnalytics);

    public static void VideoEndedEvent() => ReportOfNewcomer(AnalyticsController.SendVideoEndedAnalytics);

    public void OnTapPlayVideo()
    {
        TapToContinueEvent();
        VideoStartedEvent();
        // A second tap would play the movie and load the game twice.
        overlay.Interactable = false;
        videoPlayerController.videoClip = SplashMovie;
        videoPlayerController.PlayVideo(() => Run(AfterSplashMovie()));
    }

    protected override void OnCreate()
    {
        Setup();
        GameSettings();
        // The farm stays inactive until RunGame, which switches it on just before loading.
        EnableGame(false);
    }

    protected override void OnStart()
    {
        // Starting over after a broken cached table is still the start that was reported.
        if (!isSecondAttempt.Value)
            SplashEvent();
        // Kept before the count goes up, so that Abandon can write it back: a stored 3 becomes 4
        // and returns to 3 if the start fails.
        earlierSessions = DatabaseManager.GetInt(Constants.sessionNumber, 0);
        DatabaseManager.SetInt(Constants.sessionNumber, earlierSessions + 1);
        DatabaseManager.Save();
        // From the second session on, these steps are reported together without a movie. A
        // repeated attempt skips them, having reported them before the scene was reloaded.
        if (earlierSessions > 0 && !isSecondAttempt.Value)
        {
            TapToContinueEvent();
            VideoStartedEvent();
            VideoEndedEvent();
        }
        FadeOutScreen();
    }

    private static void ReportOfNewcomer(Action send)
    {
        // Once GetActivatedUser answers true, none of the four start events is sent.
        if (!Utility.GetActivatedUser())
            send();
    }

    private static void GameSettings() => Runtime.Current.TargetFrameRate = FramesPerSecond;

    private void Setup()
    {
        overlay.Active = true;
        quoteText.Active = quoteAuthorText.Active = false;
        taptoContText.FadeTo(0, PromptFadeSeconds);
        Localize();
    }

    private void Localize()
    {
        quoteText.Text = Text(Lang.GameStartQuote);
        quoteAuthorText.Text = Text(Lang.GameStartAuthor);
        taptoContText.Text = Text(Lang.TapToContinueText);
    }

    private void EnableGame(bool on) => UI.Active = World.Active = on;

    private IEnumerable<Wait> AfterSplashMovie()
    {
        yield return Wait.EndOfFrame;
        VideoEndedEvent();
        FadeOutScreen();
    }

    private void FadeOutScreen()
    {
        overlay.Interactable = false;
        taptoContText.Active = false;
        // After a failed load the sheet must stay, either until the new scene replaces it or to
        // carry the message.
        if (!RunGame())
            return;
        // The tutorial starts at once; otherwise the sheet fades for 1.5 seconds, and the game
        // hears of it only afterwards.
        if (TheGame.IsTutorialMode)
            FadeOutCompleted();
        else
            blackImage.FadeTo(0, FadeSeconds, Ease.Linear).Then(FadeOutCompleted);
    }

    private bool RunGame()
    {
        EnableGame(true);
        try
        {
            // True lets the farm in. The first false reloads the scene, while a second makes
            // StartOver throw, which ends in the catch below.
            var isLoaded = TheGame.LoadGame();
            if (!isLoaded)
                StartOver();
            // Written after StartOver, which needs the old value: set earlier, the very first
            // failure would already count as the second. Success clears it.
            isSecondAttempt.Value = !isLoaded;
            return isLoaded;
        }
        catch (InvalidDataException failure)
        {
            // The farm is switched off before the message goes up, and the overlay that carries it
            // stays active.
            Abandon();
            Log.Error(failure.Message);
            overlay.Add(StartScreenLayout.Failure(failure.Message));
            return false;
        }
    }

    // A new scene is the one sure way to be rid of every row and subscription that the broken table left behind.
    private void StartOver()
    {
        // Without this limit a table that stays broken would reload the scene endlessly.
        if (isSecondAttempt.Value)
            throw new InvalidDataException(MetaLoader.InvalidFile);
        Abandon();
        Stage.Load(GameScenes.FarmIndex);
    }

    /// <summary>Takes back a start that built no farm.</summary>
    private void Abandon()
    {
        // Undoes EnableGame(true) from RunGame, so no half-built farm stays active behind the
        // sheet.
        EnableGame(false);
        GameController.Forget();
        DatabaseManager.SetInt(Constants.sessionNumber, earlierSessions);
    }

    private void FadeOutCompleted()
    {
        TheGame.OnFadeOutCompleted();
        // The overlay goes as well as its black box, since even a transparent one would still lie
        // in front of the farm's UI.
        overlay.Active = videoCanvas.Active = false;
    }
}
