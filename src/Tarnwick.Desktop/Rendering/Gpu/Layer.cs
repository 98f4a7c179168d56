namespace Vantric.Tarnwick.Desktop.Rendering;

/// <summary>
/// An offscreen target made like the one bound when it was fitted, to the sample, so that a copy of it into that
/// target is what drawing there would have left.
/// </summary>
internal sealed class Layer : IDisposable
{
    private readonly Framebuffer storage = new();
    private bool copyUntried;

    public TargetFormat Format => storage.Format;

    /// <summary>Whether this driver can copy such a layer into its target; until it fails, it is assumed to.</summary>
    public bool CanCopy { get; private set; } = true;

    /// <summary>Remakes the layer, empty, if the bound target is not of its format. Says whether it did.</summary>
    public bool Fit(TargetFormat format)
    {
        if (!storage.Fit(format))
            return false;

        CanCopy = storage.Name is not null;
        copyUntried = true;
        return true;
    }

    /// <summary>Diverts drawing into the layer until disposed, over what it holds.</summary>
    public RenderTarget Open() => new(storage.Name!.Value, Format.Width, Format.Height, clear: false);

    /// <summary>Overwrites these rows of the bound target, colour and depth, with the layer's.</summary>
    public void CopyIntoTarget(Rows rows)
    {
        var copied = OpenGl.CopyInto(storage.Name!.Value, Format, rows.In(Format.Height));
        if (copyUntried)
            (CanCopy, copyUntried) = (copied, false);
    }

    public void Dispose() => storage.Dispose();
}
