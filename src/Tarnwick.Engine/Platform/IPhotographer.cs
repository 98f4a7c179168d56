namespace Vantric.Tarnwick.Engine.Platform;

/// <summary>Draws into textures instead of the window.</summary>
public interface IPhotographer
{
    /// <summary>The world as a camera sees it now, without the UI. The camera need not be active.</summary>
    Texture Photograph(Camera camera, int width, int height);

    /// <summary>The middle of a canvas, at one pixel to the unit, clear where it draws nothing.</summary>
    Texture Photograph(Canvas canvas, int width, int height);
}
