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
    private readonly Framebuffer samples = new();
    private bool isOpen;

    /// <summary>
    /// Diverts drawing into the frame's samples. A driver that cannot draw offscreen with samples gets the frame
    /// drawn straight into the window, with hard edges.
    /// </summary>
    public void Open(int width, int height)
    {
        // A target that could not be had is not asked for again until the size changes.
        var wanted = OpenGl.Multisampled(width, height);
        if (wanted != samples.Format)
            samples.Fit(wanted);
        if (samples.Name is not { } framebuffer)
            return;

        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableFramebuffer(framebuffer);
        isOpen = true;
    }

    /// <summary>
    /// Puts the mean of the samples drawn since opening in the window, where drawing then goes on: in all its rows,
    /// or only in those that what is drawn next does not cover.
    /// </summary>
    public void Close(Rows? shown = null)
    {
        if (!isOpen)
            return;

        Rlgl.DrawRenderBatchActive();
        var height = samples.Format.Height;
        OpenGl.ResolveIntoWindow(samples.Name!.Value, samples.Format.Width, shown?.In(height) ?? Rows.All(height));
        Rlgl.DisableFramebuffer();
        isOpen = false;
    }

    public void Dispose() => samples.Dispose();
}
