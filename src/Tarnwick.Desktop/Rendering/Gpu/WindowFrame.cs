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
    private bool isOpen;

    /// <summary>
    /// Diverts drawing into the frame's samples. A driver that cannot draw offscreen with samples gets the frame
    /// drawn straight into the window, with hard edges.
    /// </summary>
    public void Open(int width, int height)
    {
        if (!Fit(width, height))
            return;

        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableFramebuffer(storage!.Value.Framebuffer);
        isOpen = true;
    }

    /// <summary>Puts the mean of the samples drawn since opening in the window, where drawing then goes on.</summary>
    public void Close()
    {
        if (!isOpen)
            return;

        Rlgl.DrawRenderBatchActive();
        OpenGl.ResolveIntoWindow(storage!.Value.Framebuffer, format.Width, format.Height);
        Rlgl.DisableFramebuffer();
        isOpen = false;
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
