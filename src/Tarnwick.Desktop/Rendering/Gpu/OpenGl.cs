using System.Buffers;
using System.Runtime.InteropServices;
using Raylib_cs;
using SkiaSharp;

namespace Vantric.Tarnwick.Desktop.Rendering;

/// <summary>
/// The few OpenGL calls that Raylib does not wrap. Those beyond version 1.1 are not exported everywhere, so what the
/// library lacks is asked of the context.
/// </summary>
internal static unsafe class OpenGl
{
    public const int UnsignedByte = 0x1401;
    public const int Float = 0x1406;

    private const int DepthBufferBit = 0x100;
    private const int StencilBufferBit = 0x400;
    private const int ViewportBox = 0x0BA2;
    private const int ScissorTest = 0x0C11;
    private const int PolygonOffsetFill = 0x8037;
    private const int Texture2D = 0x0DE1;
    private const int Rgba = 0x1908;
    private const int DepthComponent = 0x1902;
    private const int TextureCompareMode = 0x884C;
    private const int CompareToReference = 0x884E;
    private const int NoError = 0;
    private const int SampleCount = 0x80A9;
    private const int DrawFramebufferBinding = 0x8CA6;
    private const int AnyFramebuffer = 0x8D40;
    private const int ReadFramebuffer = 0x8CA8;
    private const int DrawFramebuffer = 0x8CA9;
    private const int FramebufferComplete = 0x8CD5;
    private const int Renderbuffer = 0x8D41;
    private const int BackLeft = 0x0402;
    private const int DefaultDepth = 0x1801;
    private const int ColourAttachment = 0x8CE0;
    private const int DepthAttachment = 0x8D00;
    private const int DepthStencilAttachment = 0x821A;
    private const int AlphaSize = 0x8215;
    private const int DepthSize = 0x8216;
    private const int StencilSize = 0x8217;
    private const int Rgb8 = 0x8051;
    private const int Rgba8 = 0x8058;
    private const int Depth16 = 0x81A5;
    private const int Depth24 = 0x81A6;
    private const int Depth32 = 0x81A7;
    private const int Depth24Stencil8 = 0x88F0;
    private const int ColourBufferBit = 0x4000;
    private const int Nearest = 0x2600;

    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    public static bool IsScissoring => ((delegate* unmanaged<int, byte>)Find("glIsEnabled"))(ScissorTest) != 0;

    public static (int X, int Y, int Width, int Height) Viewport
    {
        get
        {
            var box = stackalloc int[4];
            ((delegate* unmanaged<int, int*, void>)Find("glGetIntegerv"))(ViewportBox, box);
            return (box[0], box[1], box[2], box[3]);
        }
    }

    /// <summary>
    /// Fills the bound target with <paramref name="colour"/> and the farthest depth. Stencil, which nothing draws
    /// with, is cleared too: it shares a buffer with depth, and clearing depth alone makes the software rasteriser
    /// read and mask every sample where it could simply fill them.
    /// </summary>
    public static void Clear(Color colour)
    {
        Rlgl.ClearColor(colour.R, colour.G, colour.B, colour.A);
        ClearBuffers(ColourBufferBit | DepthBufferBit | StencilBufferBit);
    }

    /// <summary>Resets the bound target's depth, and its stencil, as <see cref="Clear"/> does.</summary>
    public static void ClearDepth() => ClearBuffers(DepthBufferBit | StencilBufferBit);

    /// <summary>
    /// Hands what has been drawn so far to the rasteriser without waiting for it. A software one then fills pixels on
    /// its own threads while this one goes on preparing the next draws.
    /// </summary>
    public static void Flush() => ((delegate* unmanaged<void>)Find("glFlush"))();

    /// <summary>Pushes faces away from the viewer by so many pixels' worth of their slope; 0 turns it off.</summary>
    public static void OffsetDepth(float pixels)
    {
        ((delegate* unmanaged<int, void>)Find(pixels == 0 ? "glDisable" : "glEnable"))(PolygonOffsetFill);
        ((delegate* unmanaged<float, float, void>)Find("glPolygonOffset"))(pixels, pixels);
    }

    /// <summary>Makes a sample of the bound depth texture say how lit a point is, not how deep.</summary>
    public static void CompareDepthWhenSampled() =>
        ((delegate* unmanaged<int, int, int, void>)Find("glTexParameteri"))(
            Texture2D, TextureCompareMode, CompareToReference);

    /// <summary>Fills <paramref name="bitmap"/>, RGBA, with as much of the bound target, top row first.</summary>
    public static void ReadPixels(SKBitmap bitmap)
    {
        var (height, stride) = (bitmap.Height, bitmap.RowBytes);
        var start = (byte*)bitmap.GetPixels();
        ((delegate* unmanaged<int, int, int, int, int, int, byte*, void>)Find("glReadPixels"))(
            0, 0, bitmap.Width, height, Rgba, UnsignedByte, start);

        // OpenGL reads from the bottom row up.
        var spare = ArrayPool<byte>.Shared.Rent(stride);
        for (var (top, bottom) = (0, height - 1); top < bottom; top++, bottom--)
        {
            var upper = new Span<byte>(start + top * stride, stride);
            var lower = new Span<byte>(start + bottom * stride, stride);
            upper.CopyTo(spare);
            lower.CopyTo(upper);
            spare.AsSpan(0, stride).CopyTo(lower);
        }

        ArrayPool<byte>.Shared.Return(spare);
    }

    /// <summary>
    /// Fills <paramref name="depths"/> with the bound target's depth, between 0 and 1, in as many whole rows of
    /// <paramref name="width"/> as it holds, from row <paramref name="bottom"/> up. Says whether the driver could.
    /// </summary>
    public static bool ReadDepth(int bottom, int width, Span<float> depths)
    {
        ForgetErrors();
        fixed (float* start = depths)
        {
            ((delegate* unmanaged<int, int, int, int, int, int, float*, void>)Find("glReadPixels"))(
                0, bottom, width, depths.Length / width, DepthComponent, Float, start);
        }

        return NothingFailed();
    }

    /// <summary>What the bound target is made of, which a copy of another target into it must match.</summary>
    public static TargetFormat BoundTarget
    {
        get
        {
            var (_, _, width, height) = Viewport;
            var framebuffer = GetInteger(DrawFramebufferBinding);
            var (colour, depth) = framebuffer == 0 ? (BackLeft, DefaultDepth) : (ColourAttachment, DepthAttachment);
            var depthBits = Attachment(depth, DepthSize);
            var stencilBits = Attachment(depth, StencilSize);
            return new TargetFormat(
                width, height, GetInteger(SampleCount), Attachment(colour, AlphaSize) > 0 ? Rgba8 : Rgb8,
                (depthBits, stencilBits) switch
                {
                    (_, > 0) => Depth24Stencil8,
                    ( <= 16, _) => Depth16,
                    ( <= 24, _) => Depth24,
                    _ => Depth32,
                });
        }
    }

    /// <summary>A framebuffer with a colour and a depth buffer in these formats, or none if they cannot be had.</summary>
    public static (uint Framebuffer, uint[] Buffers)? CreateFramebuffer(TargetFormat format)
    {
        var outer = (uint)GetInteger(DrawFramebufferBinding);
        uint framebuffer;
        ((delegate* unmanaged<int, uint*, void>)Find("glGenFramebuffers"))(1, &framebuffer);
        ((delegate* unmanaged<int, uint, void>)Find("glBindFramebuffer"))(AnyFramebuffer, framebuffer);
        var buffers = new uint[2];
        fixed (uint* names = buffers)
            ((delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers"))(buffers.Length, names);

        var depthAttachment = format.Depth == Depth24Stencil8 ? DepthStencilAttachment : DepthAttachment;
        foreach (var (buffer, kind, attachment) in
            new[] { (buffers[0], format.Colour, ColourAttachment), (buffers[1], format.Depth, depthAttachment) })
        {
            ((delegate* unmanaged<int, uint, void>)Find("glBindRenderbuffer"))(Renderbuffer, buffer);
            ((delegate* unmanaged<int, int, int, int, int, void>)Find("glRenderbufferStorageMultisample"))(
                Renderbuffer, format.Samples, kind, format.Width, format.Height);
            ((delegate* unmanaged<int, int, int, uint, void>)Find("glFramebufferRenderbuffer"))(
                AnyFramebuffer, attachment, Renderbuffer, buffer);
        }

        var isComplete = ((delegate* unmanaged<int, int>)Find("glCheckFramebufferStatus"))(AnyFramebuffer)
            == FramebufferComplete;
        ((delegate* unmanaged<int, uint, void>)Find("glBindFramebuffer"))(AnyFramebuffer, outer);
        if (isComplete)
            return (framebuffer, buffers);

        DeleteFramebuffer(framebuffer, buffers);
        return null;
    }

    public static void DeleteFramebuffer(uint framebuffer, uint[] buffers)
    {
        ((delegate* unmanaged<int, uint*, void>)Find("glDeleteFramebuffers"))(1, &framebuffer);
        fixed (uint* names = buffers)
            ((delegate* unmanaged<int, uint*, void>)Find("glDeleteRenderbuffers"))(buffers.Length, names);
    }

    /// <summary>
    /// Copies every sample of colour, depth and stencil in these rows from one framebuffer of this format into the
    /// bound one, and says whether the driver could.
    /// </summary>
    public static bool CopyInto(uint source, TargetFormat format, Rows rows)
    {
        ForgetErrors();
        // A depth buffer that holds stencil is copied whole: the software rasteriser copies a buffer of the same
        // format as plain memory, but a part of one sample by sample.
        var stencil = format.Depth == Depth24Stencil8 ? StencilBufferBit : 0;
        Copy(source, (uint)GetInteger(DrawFramebufferBinding), format.Width, rows,
            ColourBufferBit | DepthBufferBit | stencil);
        return NothingFailed();
    }

    /// <summary>Fills these rows of the window with a framebuffer's colour, each pixel the mean of its samples.</summary>
    public static void ResolveIntoWindow(uint source, int width, Rows rows) =>
        Copy(source, 0, width, rows, ColourBufferBit);

    /// <summary>Four samples to the pixel, in formats that every driver of OpenGL 3 can draw into.</summary>
    public static TargetFormat Multisampled(int width, int height) => new(width, height, 4, Rgba8, Depth24Stencil8);

    /// <summary>One sample to the pixel, for drawing that tests no depth.</summary>
    public static TargetFormat SingleSampled(int width, int height) => new(width, height, 0, Rgba8, Depth16);

    // Copies the given buffers of the same rows from one framebuffer into another, and leaves bound what was.
    private static void Copy(uint source, uint target, int width, Rows rows, int buffers)
    {
        var bind = (delegate* unmanaged<int, uint, void>)Find("glBindFramebuffer");
        var bound = (uint)GetInteger(DrawFramebufferBinding);
        bind(ReadFramebuffer, source);
        bind(DrawFramebuffer, target);

        // OpenGL counts rows from the bottom.
        var (low, high) = (rows.Height - rows.Bottom, rows.Height - rows.Top);
        ((delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)Find("glBlitFramebuffer"))(
            0, low, width, high, 0, low, width, high, buffers, Nearest);
        bind(AnyFramebuffer, bound);
    }

    // Drops the errors of earlier calls, so that those of the calls that follow can be told.
    private static void ForgetErrors()
    {
        while (!NothingFailed())
        {
        }
    }

    // Whether no call failed since the errors were last forgotten or asked after.
    private static bool NothingFailed() => ((delegate* unmanaged<int>)Find("glGetError"))() == NoError;

    private static void ClearBuffers(int buffers) => ((delegate* unmanaged<int, void>)Find("glClear"))(buffers);

    private static int GetInteger(int name)
    {
        int value;
        ((delegate* unmanaged<int, int*, void>)Find("glGetIntegerv"))(name, &value);
        return value;
    }

    private static int Attachment(int attachment, int property)
    {
        int value;
        ((delegate* unmanaged<int, int, int, int*, void>)Find("glGetFramebufferAttachmentParameteriv"))(
            DrawFramebuffer, attachment, property, &value);
        return value;
    }

    private static nint Find(string name) =>
        NativeLibrary.TryGetExport(Library, name, out var address) ? address
        : OperatingSystem.IsWindows() ? FindInContext(name)
        : throw new EntryPointNotFoundException($"OpenGL has no {name}.");

    // Windows' library exports only version 1.1, and hands out the rest for the current context.
    private static nint FindInContext(string name)
    {
        var ascii = Marshal.StringToHGlobalAnsi(name);
        try
        {
            var address = ((delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(Library, "wglGetProcAddress"))(ascii);
            return address != 0 ? address : throw new EntryPointNotFoundException($"OpenGL has no {name}.");
        }
        finally
        {
            Marshal.FreeHGlobal(ascii);
        }
    }
}
