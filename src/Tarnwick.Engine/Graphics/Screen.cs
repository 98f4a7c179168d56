namespace Vantric.Tarnwick.Engine.Graphics;

/// <summary>The window as the game sees it: in canvas units, with the origin at its centre and y up.</summary>
public static class Screen
{
    /// <summary>The size of the centred column that holds the UI.</summary>
    public static Vector2 Column => new(540, 960);

    /// <summary>The whole window: the column, and whatever lies beside or above and below it.</summary>
    public static Vector2 Size => Runtime.Current.ScreenSize;

    /// <summary>The scale at which the column just fits a window.</summary>
    public static float PixelsPerUnit(Vector2 windowPixels) =>
        Math.Min(windowPixels.X / Column.X, windowPixels.Y / Column.Y);
}
