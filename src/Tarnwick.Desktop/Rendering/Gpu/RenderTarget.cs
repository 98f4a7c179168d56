/*
 * Redirects drawing to another framebuffer for the length of a using block. Field initialisers
 * record the bound framebuffer, viewport and scissor state before the constructor body changes
 * them, and disposal restores them. Capture draws this way into an oversized temporary texture,
 * then reads it back and shrinks it.
 */
using Raylib_cs;
using SkiaSharp;

namespace Vantric.Tarnwick.Desktop.Rendering;

/// <summary>Diverts drawing into a framebuffer until it is disposed, in the middle of any other drawing.</summary>
internal readonly ref struct RenderTarget
{
    private readonly uint outerFramebuffer = Rlgl.GetActiveFramebuffer();
    private readonly (int X, int Y, int Width, int Height) outerViewport = OpenGl.Viewport;
    private readonly bool wasScissoring = OpenGl.IsScissoring;

    /// <summary>Diverts drawing into a framebuffer, cleared unless <paramref name="clear"/> is false.</summary>
    public RenderTarget(uint framebuffer, int width, int height, bool clear = true)
    {
        // Draws still batched belong to the outer framebuffer, so they go out before the switch.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(0, 0, width, height);
        // Clearing obeys the scissor rectangle, so one left on would keep old pixels outside it.
        Rlgl.DisableScissorTest();
        if (!clear)
            return;

        OpenGl.Clear(Color.Blank);
    }

    /// <summary>What <paramref name="draw"/> draws, smoothed by drawing it larger and scaling it down.</summary>
    public static SKBitmap Capture(int width, int height, int oversampling, Action<int, int> draw)
    {
        var (fullWidth, fullHeight) = (width * oversampling, height * oversampling);
        var outer = Rlgl.GetActiveFramebuffer();
        var texture = Raylib.LoadRenderTexture(fullWidth, fullHeight);
        // Loading leaves the default framebuffer bound, which the RenderTarget below would
        // otherwise record as the outer one.
        Rlgl.EnableFramebuffer(outer);
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var full = new SKBitmap(info.WithSize(fullWidth, fullHeight));
        using (new RenderTarget(texture.Id, fullWidth, fullHeight))
        {
            draw(fullWidth, fullHeight);
            // Without this the read would miss draws still batched, and they would land in the
            // outer framebuffer after disposal.
            Rlgl.DrawRenderBatchActive();
            OpenGl.ReadPixels(full);
        }

        Raylib.UnloadRenderTexture(texture);
        // Unloading also binds the default framebuffer.
        Rlgl.EnableFramebuffer(outer);

        var bitmap = new SKBitmap(info);
        full.ScalePixels(bitmap, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Nearest));
        return bitmap;
    }

    public void Dispose()
    {
        Rlgl.EnableFramebuffer(outerFramebuffer);
        Rlgl.Viewport(outerViewport.X, outerViewport.Y, outerViewport.Width, outerViewport.Height);
        if (wasScissoring)
            Rlgl.EnableScissorTest();
    }
}
