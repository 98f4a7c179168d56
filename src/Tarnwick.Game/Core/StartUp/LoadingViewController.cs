namespace Vantric.Tarnwick.Game;

/// <summary>Prepares the farm in the background, shows how far it has got, and lets it in after ten seconds.</summary>
public sealed class LoadingViewController : Component
{
    public const float SplashSeconds = 10;

    private const float AppOpenAdSeconds = 8;

    /// <summary>The share of the bar that stands for the farm scene; the rest is the server's.</summary>
    private const float SceneShare = 0.2f;

    private const float SecondsPerSheep = 0.75f;

    /// <summary>Whether the app-open ad has been asked for. A reload does not ask again.</summary>
    private static readonly PerRun<bool> once = new(() => false);

    public required SplashAnimation splash;
    public required Slider slider;
    public required Label caption;

    private SceneLoad? asyncSceneLoadingProgress;
    private float serverProgress;
    private float sceneProgress;
    private bool sceneLoaded;
    private double startTime;

    public void LoadingSuccessfull() => FinishServerStartUp(nameof(LoadingSuccessfull));

    public void LoadingFailed() => FinishServerStartUp(nameof(LoadingFailed));

    public void UpdateServerProgress(float percentageCompleted)
    {
        serverProgress = percentageCompleted / 100;
        Log.Info(FormattableString.Invariant($"UpdateServerProgress = {serverProgress}"));
    }

    public void PlayAnim()
    {
        splash.SetDefaultAnimState();
        splash.AnimateWidgets();
    }

    protected override void OnStart()
    {
        Peltrix.Start();
        startTime = Time.Elapsed;
        slider.Value = 0;
        Run(PreLoadNextScene());
        ServerController.SharedInstance.Create(LoadingSuccessfull, LoadingFailed, UpdateServerProgress, this);
        PlayAnim();
        Run(CountSheep());
    }

    protected override void OnUpdate()
    {
        slider.Value = float.Lerp(serverProgress, sceneProgress, SceneShare);
        if (serverProgress == 1 && !sceneLoaded)
            LoadNextScene(Time.Elapsed - startTime);
    }

    protected override void OnDestroy() => Log.Info("Loading scene closed");

    private IEnumerable<Wait> PreLoadNextScene()
    {
        Log.Info("PreLoadNextScene Started");
        yield return Wait.Frame;
        asyncSceneLoadingProgress = Stage.LoadInBackground(FarmScene.Name);
        while ((sceneProgress = asyncSceneLoadingProgress.Progress) < 1)
            yield return Wait.Frame;
    }

    private IEnumerable<Wait> CountSheep()
    {
        for (var sheep = 1; ; sheep++)
        {
            caption.Text = Text(Lang.CountingSheep, sheep);
            yield return Wait.Seconds(SecondsPerSheep);
        }
    }

    private void LoadNextScene(double secondsShown)
    {
        // On a slow machine the show goes on until the farm is prepared, instead of freezing.
        if (secondsShown > SplashSeconds && asyncSceneLoadingProgress is { IsReady: true } farm)
        {
            sceneLoaded = true;
            Log.Info("LoadNextScene Completed");
            farm.Activate();
        }
        else if (secondsShown is > AppOpenAdSeconds and < SplashSeconds && !once.Value)
        {
            once.Value = true;
            Peltrix.Instance.ShowAppOpenAd();
        }
    }

    private void FinishServerStartUp(string outcome)
    {
        Log.Info(outcome);
        serverProgress = 1;
    }
}
