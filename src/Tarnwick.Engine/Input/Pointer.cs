namespace Vantric.Tarnwick.Engine.Input;

/// <summary>The mouse in this frame, whatever UI lies under it. Positions are canvas units from the centre.</summary>
public static class Pointer
{
    public static Vector2 Position => Feed.State.Position;

    /// <summary>How far it moved since the last frame.</summary>
    public static Vector2 Movement => Feed.State.Movement;

    public static bool IsDown => !Feed.IsWithheld && Feed.State.IsDown;

    public static bool WentDown => !Feed.IsWithheld && Feed.State.WentDown;

    public static bool WentUp => !Feed.IsWithheld && Feed.State.WentUp;

    /// <summary>Notches turned away from the player in this frame.</summary>
    public static float Wheel => Feed.IsWithheld ? 0 : Feed.State.Wheel;

    /// <summary>Whether an element of the UI lies under the pointer, so that what it does there is not the world's.</summary>
    public static bool IsOverUI => Feed.IsOverUI;

    /// <summary>
    /// Whether the stroke under way went down on the UI. It is the UI's, wherever it goes, until it lifts: the world
    /// hears nothing of it, not even the release that closes the screen which lay over it.
    /// </summary>
    public static bool IsStrokeOnUI => Feed.IsStrokeOnUI;

    public static IReadOnlyList<Touch> Touches => Feed.IsWithheld ? Array.Empty<Touch>() : Feed.Touches;

    private static InputFeed Feed => Runtime.Current.Input;
}
