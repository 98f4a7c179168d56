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
    /// Draws the running game into the window. The UI smooths its own edges, so unless it holds models it is drawn
    /// after the samples of the world are averaged into the window, a quarter of the work.
    /// </summary>
    public void Draw(int width, int height)
    {
        frame.Open(width, height);
        Draw(width, height, frame);
        frame.Close();
    }

    /// <summary>Only the world, in its meshes' plain colours, into the window: what drawing a frame could at least cost.</summary>
    public void DrawPlain(int width, int height)
    {
        frame.Open(width, height);
        if (Camera.Main is { } camera)
            world.DrawPlain(camera, (float)width / height);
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

    private void Draw(int width, int height, WindowFrame? window)
    {
        var pixels = new Vector2(width, height);
        var pixelsPerUnit = Screen.PixelsPerUnit(pixels);
        painter.Prepare(Canvas.OnScreen, pixels, pixelsPerUnit);

        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        if (Camera.Main is { } camera)
            world.Draw(camera, (float)width / height);
        else
            OpenGl.Clear(Color.Black);

        // The models' edges need the samples.
        if (!painter.DrawsModels)
            window?.Close();
        painter.Draw(Canvas.OnScreen, pixels, pixelsPerUnit);
    }

    private static Texture Capture(int width, int height, Action<int, int> draw)
    {
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        using var bitmap = RenderTarget.Capture(width, height, Oversampling, draw);
        return bitmap.ToTexture();
    }
}
