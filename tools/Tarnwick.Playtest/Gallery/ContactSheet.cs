/*
 * Splits the picture files into pages of ten and writes each page as a numbered PNG. Write cuts
 * the list and saves; Draw decodes the files of one page and scales each into its cell above its
 * file name. An empty list writes no page.
 */
using SkiaSharp;
using Vantric.Tarnwick.Desktop.Rendering;

namespace Vantric.Tarnwick.Playtest.Gallery;

/// <summary>Lays captioned thumbnails of the gallery's pictures out on a few pages.</summary>
internal static class ContactSheet
{
    private const int Columns = 5;
    private const int Rows = 2;
    private const int CellWidth = 360;
    private const int CellHeight = 640;
    private const int CaptionHeight = 28;
    private const int Gap = 12;

    private static readonly SKColor Paper = new(0x33, 0x29, 0x3F);

    public static void Write(IEnumerable<string> pictureFiles, string folder)
    {
        foreach (var (index, files) in pictureFiles.Chunk(Columns * Rows).Index())
        {
            using var page = Draw(files);
            File.WriteAllBytes(Path.Combine(folder, $"contact-{index + 1:00}.png"), page.ToTexture().ToPng());
        }
    }

    private static SKBitmap Draw(string[] files)
    {
        var pitch = new SKSizeI(CellWidth + Gap, CellHeight + CaptionHeight + Gap);
        // Rounds up, so 7 files take (7 + 4) / 5 = 2 rows.
        var rows = (files.Length + Columns - 1) / Columns;
        // A last page with fewer than five files is narrower. The extra gap closes the right and
        // bottom edges.
        var page = new SKBitmap(Math.Min(files.Length, Columns) * pitch.Width + Gap, rows * pitch.Height + Gap);
        using var canvas = new SKCanvas(page);
        using var font = new SKFont { Size = 16 };
        using var ink = new SKPaint { Color = SKColors.White };
        canvas.Clear(Paper);
        foreach (var (index, file) in files.Index())
        {
            // Index 7 falls in column 2 of row 1, at x = 12 + 2 * 372 = 756 and y = 12 + 680 =
            // 692.
            var cell = SKRect.Create(
                Gap + index % Columns * pitch.Width, Gap + index / Columns * pitch.Height, CellWidth, CellHeight);
            using var picture = SKImage.FromEncodedData(file);
            canvas.DrawImage(
                picture, cell.AspectFit(picture.Info.Size), new SKSamplingOptions(SKCubicResampler.Mitchell));
            canvas.DrawText(
                Path.GetFileNameWithoutExtension(file), cell.MidX, cell.Bottom + font.Spacing, SKTextAlign.Center,
                font, ink);
        }

        return page;
    }
}
