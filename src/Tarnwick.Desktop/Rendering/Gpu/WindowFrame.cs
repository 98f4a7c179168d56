using Raylib_cs;

namespace Vantric.Tarnwick.Desktop.Rendering;

/// <summary>
/// Where the window's frames are drawn: an offscreen target with four samples to the pixel, whose mean is then put in
/// the window, which has one. Drawn into the window's own multisampled buffer, the world's kept layer would have to be
/// converted into that buffer's formats sample by sample each frame; into this target, made in the layer's formats, it
/// is copied as plain memory.
/// </summary>
internal sealed class WindowFrame : IDisposable
{
    private (uint Framebuffer, uint[] Buffers)? storage;
    private TargetFormat format;

    /// <summary>Has <paramref name="draw"/> fill a frame of this many pixels, and shows it in the window.</summary>
    public void Show(int width, int height, Action<int, int> draw)
    {
        if (!Fit(width, height))
        {
            // A driver that cannot draw offscreen with samples gets the frame drawn straight, with hard edges.
            draw(width, height);
            return;
        }

        var framebuffer = storage!.Value.Framebuffer;
        using (new RenderTarget(framebuffer, width, height, clear: false))
        {
            draw(width, height);
            Rlgl.DrawRenderBatchActive();
            OpenGl.ResolveIntoWindow(framebuffer, width, height);
        }
    }

    public void Dispose() => Free();

    // Says whether the target could be had at this size.
    private bool Fit(int width, int height)
    {
        var wanted = OpenGl.Multisampled(width, height);
        if (wanted == format)
            return storage is not null;

        Free();
        format = wanted;
        storage = OpenGl.CreateFramebuffer(format);
        return storage is not null;
    }

    private void Free()
    {
        if (storage is var (framebuffer, buffers))
            OpenGl.DeleteFramebuffer(framebuffer, buffers);
        storage = null;
    }
}
