namespace Vantric.Tarnwick.Engine;

/// <summary>
/// One run of a game, from start to quit. Its host, a window or a test, feeds it input and steps it frame by frame.
/// A process has one run at a time, which the engine's static fronts (<see cref="Stage"/>, <see cref="Time"/>) reach.
/// </summary>
public sealed class Runtime : IDisposable
{
    private static Runtime? current;

    private readonly PointerRouter pointerRouter = new();
    private float unsimulatedTime;

    public Runtime(Services services, IReadOnlyList<SceneDefinition> scenes)
    {
        current?.Dispose();
        current = this;
        Services = services;
        Director = new Director(scenes);
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("No game is running.");

    public Services Services { get; }

    public InputFeed Input { get; } = new();

    /// <summary>Outlasts every scene.</summary>
    public Lifetime Lifetime { get; } = new();

    /// <summary>The size of the window in canvas units; the host keeps it up to date.</summary>
    public Vector2 ScreenSize { get; set; } = Screen.Column;

    /// <summary>Frames a second that the game asks its host for.</summary>
    public int TargetFrameRate { get; set; } = 30;

    /// <summary>Set by the game; the host answers by calling <see cref="Quit"/>.</summary>
    public bool QuitRequested { get; set; }

    internal FrameClock Clock { get; } = new();

    internal Director Director { get; }

    internal UpdateLoop Updates { get; } = new();

    internal Scheduler Scheduler { get; } = new();

    internal TweenPlayer Tweens { get; } = new();

    /// <summary>Runs one frame. The first frame opens the first scene, unless another was asked for.</summary>
    public void Step(float seconds)
    {
        Clock.Advance(seconds);
        Input.Sample();
        pointerRouter.Dispatch(Input);
        Updates.RunStarts();
        RunFixedSteps();
        Updates.Run(Callbacks.Update);
        Scheduler.RunDue();
        Tweens.Advance(Clock.Delta);
        Updates.Run(Callbacks.LateUpdate);
        Scheduler.RunEndOfFrame();
        if (Director.ChangeSceneIfDue())
            Updates.RunStarts();

        Container.ArrangeAll();
        Device.Preferences.Commit();
    }

    public void Pause() => Announce(Callbacks.Pause);

    public void Resume() => Announce(Callbacks.Resume);

    public void Quit() => Announce(Callbacks.Quit);

    /// <summary>Ends the run as a kill would: nothing is told and nothing more is stored.</summary>
    public void Dispose()
    {
        Lifetime.End();
        if (current == this)
            current = null;
    }

    private void RunFixedSteps()
    {
        Clock.InFixedStep = true;
        unsimulatedTime += Clock.FrameDelta;
        for (; unsimulatedTime >= Time.FixedDelta; unsimulatedTime -= Time.FixedDelta)
        {
            Clock.FixedStep++;
            Updates.Run(Callbacks.FixedUpdate);
        }

        Clock.InFixedStep = false;
    }

    private void Announce(Callbacks callback)
    {
        foreach (var component in Stage.FindAll<Component>().ToList())
        {
            if (component.IsRunning)
                component.Receive(callback);
        }

        Device.Preferences.Commit();
    }
}
