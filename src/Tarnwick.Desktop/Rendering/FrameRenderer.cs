using Raylib_cs;

namespace Vantric.Tarnwick.Desktop.Rendering;

/// <summary>Draws the running game, the world and then the UI, into the window or a picture.</summary>
public sealed class FrameRenderer : IPhotographer, IDisposable
{
    // Pictures have no multisampling, so they are drawn this many times larger and scaled down.
    private const int Oversampling = 2;

    private readonly WorldRenderer world = new();
    private readonly CanvasPainter painter;
    private readonly WindowFrame frame = new();

    public FrameRenderer() => painter = new CanvasPainter(world);

    /// <summary>The world's renderer, whose ways of keeping what has not changed can be looked at and turned off.</summary>
    public WorldRenderer World => world;

    /// <summary>
    /// Whether what moves in the world is left out where the UI's opaque bands hide it, or drawn everywhere. The
    /// pictures are the same.
    /// </summary>
    public bool LeavesOutHidden { get; set; } = true;

    /// <summary>
    /// Whether the window keeps the UI's opaque bands from frame to frame, drawing them anew only where they change,
    /// or draws them every frame. The pictures are the same.
    /// </summary>
    public bool KeepsBands
    {
        get => painter.KeepsBands;
        set => painter.KeepsBands = value;
    }

    /// <summary>How many pixels of the UI's opaque bands the last frame in the window drew anew.</summary>
    public int BandPixelsDrawn => painter.BandPixelsDrawn;

    /// <summary>The rows of the target in which the last frame drew what moves.</summary>
    public Rows WorldRows { get; private set; }

    /// <summary>Draws the running game into the window.</summary>
    public void Draw(int width, int height) => Draw(width, height, frame);

    /// <summary>Only the world, in its meshes' plain colours, into the window: the least that a frame costs.</summary>
    public void DrawPlain(int width, int height)
    {
        frame.Open(width, height);
        if (Camera.Main is { } camera)
            world.DrawPlain(camera, (float)width / height);
        else
            OpenGl.Clear(Color.Black);
        frame.Close();
    }

    /// <summary>What a window of this size would show.</summary>
    public Texture Screenshot(int width, int height) =>
        Capture(width, height, (across, down) => Draw(across, down, window: null));

    public Texture Photograph(Camera camera, int width, int height) =>
        Capture(width, height, (_, _) => world.Draw(camera, (float)width / height));

    public Texture Photograph(Canvas canvas, int width, int height) =>
        Capture(width, height, (across, down) => painter.Draw([canvas], new Vector2(across, down), Oversampling));

    public void Dispose()
    {
        // Raylib remembers the mode beyond this window, and would skip setting it up for the next.
        Rlgl.SetBlendMode(BlendMode.Alpha);
        painter.Dispose();
        world.Dispose();
        frame.Dispose();
    }

    // The world, and models in the UI, are drawn with several samples to the pixel when there is a window frame to
    // take them. The rest of the UI smooths its own edges, so it is drawn after their mean is taken, a quarter of the
    // work.
    private void Draw(int width, int height, WindowFrame? window)
    {
        var pixels = new Vector2(width, height);
        var pixelsPerUnit = Screen.PixelsPerUnit(pixels);
        painter.Prepare(Canvas.OnScreen, pixels, pixelsPerUnit);

        var camera = Camera.Main;
        if (camera is not null || painter.DrawsModels)
            window?.Open(width, height);

        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        WorldRows = LeavesOutHidden ? painter.Open : Rows.All(height);
        if (camera is not null)
            world.Draw(camera, (float)width / height, WorldRows);
        else
            OpenGl.Clear(Color.Black);

        if (!painter.DrawsModels)
            window?.Close(WorldRows);
        if (window is null)
            painter.Draw(Canvas.OnScreen, pixels, pixelsPerUnit);
        else
            painter.DrawKeepingBands(Canvas.OnScreen, pixels, pixelsPerUnit, WorldRows);
        window?.Close();
    }

    private static Texture Capture(int width, int height, Action<int, int> draw)
    {
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        using var bitmap = RenderTarget.Capture(width, height, Oversampling, draw);
        return bitmap.ToTexture();
    }
}
