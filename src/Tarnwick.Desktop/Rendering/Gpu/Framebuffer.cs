namespace Vantric.Tarnwick.Desktop.Rendering;

/// <summary>An offscreen framebuffer with colour and depth, made anew when it is wanted in another format.</summary>
internal sealed class Framebuffer : IDisposable
{
    private (uint Framebuffer, uint[] Buffers)? storage;

    public TargetFormat Format { get; private set; }

    /// <summary>OpenGL's name for it, or none if the driver could not make it.</summary>
    public uint? Name => storage?.Framebuffer;

    /// <summary>Makes it anew, empty, unless it is already of this format. Says whether it did.</summary>
    public bool Fit(TargetFormat format)
    {
        if (storage is not null && format == Format)
            return false;

        Free();
        Format = format;
        storage = OpenGl.CreateFramebuffer(format);
        return true;
    }

    public void Dispose() => Free();

    private void Free()
    {
        if (storage is var (framebuffer, buffers))
            OpenGl.DeleteFramebuffer(framebuffer, buffers);
        storage = null;
    }
}
