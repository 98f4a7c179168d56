/*
 * Answers every photograph with a zero-filled texture of the requested size, ignoring the camera
 * or canvas.
 */
namespace Vantric.Tarnwick.Playtest.Harness;

/// <summary>Without a renderer, every photograph comes out clear.</summary>
internal sealed class BlankPhotographer : IPhotographer
{
    public Texture Photograph(Camera camera, int width, int height) => Blank(width, height);

    public Texture Photograph(Canvas canvas, int width, int height) => Blank(width, height);

    /// <summary>
    /// Four bytes a pixel: 2 by 3 takes 24.
    /// </summary>
    private static Texture Blank(int width, int height) => new(width, height, new byte[width * height * 4]);
}
