using Raylib_cs;
using Vantric.Tarnwick.Desktop.Rendering;

namespace Vantric.Tarnwick.Desktop.Window;

/// <summary>The process's one window, and with it the OpenGL context that all drawing needs.</summary>
public sealed class GameWindow : IDisposable
{
    private const string Title = "Tarnwick";
    private const int IconSide = 128;

    // The rest of the monitor's height is left to the title bar and the desktop's panels.
    private const float MostOfMonitor = 0.88f;

    // The smallest window, as a share of the column's size in canvas units.
    private const float SmallestScale = 0.4f;

    private readonly MouseButtonWatch button = new();
    private readonly Action<int, int> drawGame;
    private readonly Action<int, int> drawPlain;
    private bool wasDown;

    private GameWindow(ConfigFlags flags)
    {
        NativeHeap.KeepFreedMemory();
        RaylibLog.Listen();

        // Only macOS measures windows in anything but real pixels.
        var density = OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0;
        // The window has one sample to the pixel; its frames are smoothed offscreen.
        Raylib.SetConfigFlags(flags | density | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow((int)Screen.Column.X, (int)Screen.Column.Y, Title);
        Raylib.SetExitKey(KeyboardKey.Null);
        Renderer = new FrameRenderer();
        (drawGame, drawPlain) = (Renderer.Draw, Renderer.DrawPlain);
    }

    public FrameRenderer Renderer { get; }

    public bool IsMinimised => Raylib.IsWindowMinimized();

    public bool IsCloseRequested => Raylib.WindowShouldClose();

    private static Vector2 Size => Vector2.Max(new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()), Vector2.One);

    /// <summary>A resizable window in the middle of the monitor, as the player gets it.</summary>
    public static GameWindow Open()
    {
        Drawings.ReadAhead(Pictures.Names.Select(Pictures.Named).OfType<SvgPicture>());
        var window = new GameWindow(ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow);
        FitToMonitor();
        SetIcon();
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        return window;
    }

    /// <summary>An unseen window with one pixel to the canvas unit, for tools that only want pictures.</summary>
    public static GameWindow OpenHidden() => new(ConfigFlags.HiddenWindow);

    /// <summary>Tells the game the window's size and what the player did since the last frame.</summary>
    public void Feed(Runtime runtime)
    {
        var pixelsPerUnit = Screen.PixelsPerUnit(Size);
        runtime.ScreenSize = Size / pixelsPerUnit;

        var input = runtime.Input;
        input.MovePointer((Raylib.GetMousePosition() - Size / 2) * new Vector2(1, -1) / pixelsPerUnit);
        input.TurnWheel(Raylib.GetMouseWheelMoveV().Y);

        var isDown = button.ReadIsDown();
        if (isDown && !wasDown)
            input.Press();
        else if (wasDown && !isDown)
            input.Release();
        wasDown = isDown;

        for (int key; (key = Raylib.GetKeyPressed()) != 0;)
        {
            if (key == (int)KeyboardKey.Escape)
                input.PressBack();
        }
    }

    /// <summary>Draws the running game, waits until the next frame is due, and collects the window's events.</summary>
    public void Present(int framesPerSecond) => Present(framesPerSecond, drawGame);

    /// <summary>Draws only the world, plainly, as fast as it can, and collects the window's events.</summary>
    public void PresentPlain() => Present(framesPerSecond: 0, drawPlain);

    private static void Present(int framesPerSecond, Action<int, int> draw)
    {
        Raylib.SetTargetFPS(framesPerSecond);
        Raylib.BeginDrawing();
        draw(Math.Max(Raylib.GetRenderWidth(), 1), Math.Max(Raylib.GetRenderHeight(), 1));
        Raylib.EndDrawing();
    }

    /// <summary>Sleeps, then collects the window's events.</summary>
    public void Doze(TimeSpan duration)
    {
        Thread.Sleep(duration);
        Raylib.PollInputEvents();
    }

    public void Dispose()
    {
        Renderer.Dispose();
        Raylib.CloseWindow();
    }

    private static void FitToMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var wanted = OperatingSystem.IsMacOS() ? 1 : Raylib.GetWindowScaleDPI().Y;
        var largest = Math.Max(Screen.PixelsPerUnit(room * MostOfMonitor), SmallestScale);
        var size = Screen.Column * Math.Clamp(wanted, SmallestScale, largest);
        var corner = Raylib.GetMonitorPosition(monitor) + (room - size) / 2;
        Raylib.SetWindowMinSize((int)(Screen.Column.X * SmallestScale), (int)(Screen.Column.Y * SmallestScale));
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    private static void SetIcon()
    {
        var icon = Raylib.LoadImageFromMemory(".png", GameIcon.Png(IconSide));
        Raylib.SetWindowIcon(icon);
        Raylib.UnloadImage(icon);
    }
}
