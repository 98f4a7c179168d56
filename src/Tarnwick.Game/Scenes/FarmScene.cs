namespace Vantric.Tarnwick.Scenes;

/// <summary>The scene in which the game is played. Its world and its UI wait for the start screen.</summary>
public static class FarmScene
{
    public const string Name = "GameEnvironment";

    /// <summary>Slow work for the loading scene to do on another thread: meshes and sounds.</summary>
    public static IReadOnlyList<Action> Preparations { get; } =
    [
        SoundLibrary.Synthesise,
        Scenery.Prepare,
    ];

    public static IEnumerable<SceneObject> Build()
    {
        var world = World().WithSites();
        var ui = Interface();
        return
        [
            FarmCameras.Build(),
            MapScreenShotLayout.Studio(),
            Controllers(),
            SoundController.Build(),
            HelpShiftController.Build(),
            world,
            ui,
            StartScreenLayout.Build(world, ui),
        ];
    }

    /// <summary>What runs for as long as the scene does, shown or not.</summary>
    private static SceneObject Controllers() => new("Controllers")
    {
        Components =
        [
            new ApplicationController(),
            new BackupSchedule(),
            new IAPManager(),
            new SaveTroubleReporter(),
        ],
    };

    private static SceneObject World() => new("World")
    {
        Active = false,
        Children =
        [
            Scenery.Build(),
        ],
    };

    private static SceneObject Interface() => new("UI")
    {
        Active = false,
        Children =
        [
            InterfaceLayout.Build(),
        ],
    };
}
