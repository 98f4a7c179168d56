namespace Vantric.Tarnwick.Playtest.Gallery;

/// <summary>
/// One picture of the gallery: its name, and how to bring a game to the state that it shows. The game must be started
/// with the set-up action that <see cref="Arrange"/> is handed, which gives it the language, window and tables.
/// </summary>
internal sealed record Shot(string Name, Func<Action<TestGame>, TestGame> Arrange)
{
    public static readonly (int Width, int Height) Wide = (1600, 900);

    /// <summary>The shots of every album.</summary>
    public static IEnumerable<Shot> All => typeof(IAlbum).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(IAlbum)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .SelectMany(type => ((IAlbum)Activator.CreateInstance(type)!).Shots);

    /// <summary>Of the window, in pixels.</summary>
    public (int Width, int Height) Size { get; init; } = (540, 960);

    /// <summary>False for a sheet that shows off parts and is no screen of the game.</summary>
    public bool IsOfTheGame { get; private init; } = true;

    /// <summary>A farm past its tutorial, played on by a script.</summary>
    public static Shot Farm(
        string name, Action<TestGame> script, double cash = 0, double goldenWool = 0, Action<TestGame>? setUp = null) =>
        Played(name, gallery => TestGame.PastTutorial(cash, goldenWool, gallery + setUp), script);

    /// <summary>A game begun in another way, such as <c>setUp => TestGame.Start(setUp)</c>, and played on.</summary>
    public static Shot Played(string name, Func<Action<TestGame>, TestGame> start, Action<TestGame> script) =>
        new(name, setUp =>
        {
            var game = start(setUp);
            script(game);
            return game;
        });

    /// <summary>Objects on an otherwise empty stage, a second after they came alive.</summary>
    public static Shot Staged(string name, Func<SceneObject> build) =>
        Played(name, setUp => TestGame.AtSplash(setUp), game =>
        {
            Stage.Root.DestroyChildren();
            Stage.Add(build());
            game.Run(1);
        }) with
        { IsOfTheGame = false };

    /// <summary>An element by itself on a canvas, over grass.</summary>
    public static Shot Sheet(string name, Func<Element> build) => Staged(name, () => new SceneObject
    {
        Children = [new Camera { Background = WorldColours.Grass }, new Canvas { Children = [build()] }],
    });

    /// <summary>Models in rows on the grass, from the farm's angle and under its sun.</summary>
    public static Shot Models(string name, Func<IEnumerable<SceneObject>> build) =>
        Staged(name, () => ModelSheet.Build([.. build()])) with { Size = Wide };

    public static Shot Models(string name, Func<IEnumerable<Mesh>> meshes) =>
        Models(name, () => meshes().Select(SceneObject (mesh) => new Model(name, mesh)));

    /// <summary>Brings a game on the shipped tables to the state that this shot shows.</summary>
    public TestGame Play(GameLanguage language, Action<TestGame>? setUp = null) => Arrange(starting =>
    {
        var pixels = new Vector2(Size.Width, Size.Height);
        starting.UseShippedTables();
        starting.Runtime.ScreenSize = pixels / Screen.PixelsPerUnit(pixels);
        setUp?.Invoke(starting);
        Language.Instance.SetLanguage((int)language);
    });
}
