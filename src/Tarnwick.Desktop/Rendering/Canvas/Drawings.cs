using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Vantric.Tarnwick.Desktop.Rendering;

/// <summary>
/// SVG pictures as Skia's drawing commands. Reading one takes milliseconds, so each is read only once.
/// </summary>
internal static class Drawings
{
    private static readonly ConcurrentDictionary<SvgPicture, SKPicture> Read = new();

    // The SVG reader makes no promise about threads.
    private static readonly Lock Reader = new();

    public static SKPicture Of(SvgPicture picture) => Read.GetOrAdd(picture, Parse);

    /// <summary>Reads pictures on another thread, so that no frame has to wait for them later.</summary>
    public static void ReadAhead(IEnumerable<SvgPicture> pictures) => Task.Run(() =>
    {
        foreach (var picture in pictures)
            Of(picture);
    });

    // The commands are copied out, so that the much larger document can go.
    private static SKPicture Parse(SvgPicture picture)
    {
        using var turn = Reader.EnterScope();
        using var svg = SKSvg.CreateFromSvg(picture.Source);
        var drawing = svg.Picture ?? throw new InvalidDataException($"The picture {picture.Name} cannot be read.");
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(drawing.CullRect).DrawPicture(drawing);
        return recorder.EndRecording();
    }
}
