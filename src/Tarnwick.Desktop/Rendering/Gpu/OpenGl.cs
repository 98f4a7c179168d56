using System.Runtime.InteropServices;

namespace Vantric.Tarnwick.Desktop.Rendering;

/// <summary>The few OpenGL 1.1 calls that Raylib does not wrap. Every system's GL library exports them.</summary>
internal static unsafe class OpenGl
{
    public const int UnsignedByte = 0x1401;
    public const int Float = 0x1406;

    private const int DepthBufferBit = 0x100;
    private const int ViewportBox = 0x0BA2;
    private const int ScissorTest = 0x0C11;
    private const int PolygonOffsetFill = 0x8037;
    private const int Texture2D = 0x0DE1;
    private const int Rgba = 0x1908;
    private const int TextureCompareMode = 0x884C;
    private const int CompareToReference = 0x884E;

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

    public static void ClearDepth() => ((delegate* unmanaged<int, void>)Find("glClear"))(DepthBufferBit);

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

    /// <summary>The RGBA pixels of the bound target, top row first.</summary>
    public static byte[] ReadPixels(int width, int height)
    {
        var stride = width * 4;
        var bottomUp = new byte[stride * height];
        fixed (byte* start = bottomUp)
        {
            ((delegate* unmanaged<int, int, int, int, int, int, byte*, void>)Find("glReadPixels"))(
                0, 0, width, height, Rgba, UnsignedByte, start);
        }

        var pixels = new byte[bottomUp.Length];
        for (var row = 0; row < height; row++)
            Array.Copy(bottomUp, (height - 1 - row) * stride, pixels, row * stride, stride);
        return pixels;
    }

    private static nint Find(string name) => NativeLibrary.GetExport(Library, name);
}
