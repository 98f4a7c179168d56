/*
 * Builds shots of the splash screen, the launch, a failed start and the camera at its limits.
 * Splash and failure shots begin at the splash, the launch shot begins past the tutorial, and
 * camera shots use an ordinary farm. The wide versions are copies of a shot with another Size.
 */
namespace Vantric.Tarnwick.Playtest.Gallery;

/// <summary>The way into the game, and the farm as far as the camera can be taken.</summary>
internal sealed class StartUpAlbum : IAlbum
{
    /// <summary>
    /// Pull is the direction of the drag and is opposite to the side reached: pulling right, (1,
    /// 0), brings the left limit into view.
    /// </summary>
    private static readonly (string Name, Vector2 Pull)[] Limits =
    [
        ("left", new(1, 0)), ("right", new(-1, 0)), ("near", new(0, 1)), ("far", new(0, -1)),
    ];

    public IEnumerable<Shot> Shots =>
    [
        Splash("splash-opening", seconds: 1),
        Splash("splash", seconds: 5),
        Splash("splash-wide", seconds: 5) with { Size = Shot.Wide },
        Shot.Played("start-launch-flight", setUp => TestGame.PastTutorial(setUp: setUp), game =>
        {
            // Only one step follows, so the flight is caught at its very start.
            CameraEffectsController.Instance.SetLaunchAnimation();
            game.Step();
        }),
        Shot.Played("start-failure", setUp => TestGame.AtSplash(setUp), game =>
        {
            // The table is replaced while the game is still at the splash, so the change is in
            // place before SkipSplash moves on to loading.
            game.Machine.Tables[MetaLoader.BuiltInTable] = "";
            game.SkipSplash();
        }),
        Shot.Farm("camera-closest", game =>
        {
            game.Wheel(10);
            game.Wheel(10);
            game.Run(2);
        }),
        .. Limits.Select(limit => Shot.Farm($"camera-limit-{limit.Name}", game => DragToLimit(game, limit.Pull))),
        Shot.Farm("camera-limit-wide-far", game => DragToLimit(game, new(1, -1))) with { Size = Shot.Wide },
        Shot.Farm("camera-limit-wide-near", game => DragToLimit(game, new(-1, 1))) with { Size = Shot.Wide },
    ];

    private static Shot Splash(string name, float seconds) =>
        Shot.Played(name, setUp => TestGame.AtSplash(setUp), game => game.Run(seconds));

    /// <summary>
    /// Repeats the drag four times, since one may not reach the limit, and then runs on so the
    /// camera can come to rest. A diagonal pull of (1, -1) becomes (240, -240) for each drag.
    /// </summary>
    private static void DragToLimit(TestGame game, Vector2 pull)
    {
        for (var drags = 0; drags < 4; drags++)
            game.Drag(new Vector2(0, 100), pull * 240);
        game.Run(2);
    }
}
