/*
 * Puts shapes on an empty stage, takes a screenshot through a hidden window and compares the red
 * channel at chosen points. The shapes are white or a shade of red, so that this one channel tells
 * which of them is on top. The base class supplies the screen and the running stage.
 */
using Vantric.Tarnwick.Desktop.Window;

namespace Vantric.Tarnwick.Desktop.Tests;

/// <summary>The UI as the real renderer paints it, over black, at one pixel to the unit.</summary>
public sealed class PainterTests : EmptyStageTest
{
    private const int Width = 540;
    private const int Height = 960;

    [WindowFact]
    public void Shapes_are_rounded_filled_clipped_and_faded()
    {
        using var window = GameWindow.OpenHidden();
        var white = new Texture(1, 1, [255, 255, 255, 255]);
        (string What, Element Shape, Vector2 At, int Red)[] cases =
        [
            ("a box's edge", new Box { Radius = 30 }, new(-50, 0), 255),
            ("beside a box", new Box { Radius = 30 }, new(-51, 0), 0),
            ("a rounded corner", new Box { Radius = 30 }, new(-47, 47), 0),
            ("a rim", new Box { Radius = 30, Stroke = 4 }, new(-48, 0), 255),
            ("inside a rim", new Box { Radius = 30, Stroke = 4 }, new(-44, 0), 0),
            ("a faded box", new Box { Opacity = 0.5f, Tint = Colour.White.WithAlpha(0.4f) }, new(0, 0), 51),
            ("within a clip", Clipped(), new(49, 0), 255),
            ("beyond a clip", Clipped(), new(50, 0), 0),
            ("a clock at four", Filled(FillMode.Clockwise), new(30, -5), 255),
            ("a clock at eleven", Filled(FillMode.Clockwise), new(-10, 30), 0),
            ("low in a glass", Filled(FillMode.FromBottom), new(0, -30), 255),
            ("high in a glass", Filled(FillMode.FromBottom), new(0, 0), 0),
            ("a letter's stem", new Label { Text = "l", FontSize = 90 }, new(0, 0), 255),
        ];

        // Each shape covers 100 by 100 units about the centre, so a box is lit at -50 and dark at
        // -51. A rim of 4 ends at -46, between the two points tried. The faded box gives 255 * 0.5
        // * 0.4 = 51.
        foreach (var (what, shape, at, red) in cases)
        {
            var canvas = Stage.Add(new Canvas { Children = [shape.Sized(100, 100)] });
            Assert.Equal((what, red), (what, RedAt(window, at)));
            // Leaves the stage empty, so that the next shape is seen alone.
            canvas.Destroy();
        }

        // A fill of 0.4 sweeps 144 degrees clockwise from the top, or rises 40 units from the
        // bottom, to y = -10.
        Image Filled(FillMode mode) => new() { Picture = white, FillMode = mode, Fill = 0.4f };
        static Element Clipped() => new() { ClipsChildren = true, Children = [new Box { Size = new(200) }] };
    }

    [WindowFact]
    public void A_frame_that_overfills_the_atlas_is_still_drawn_right()
    {
        using var window = GameWindow.OpenHidden();
        var canvas = Stage.Add(new Canvas());
        for (var i = 0; i < 12; i++)
        {
            var shade = new Texture(1, 1, [(byte)(20 * i), 0, 0, 255]);
            canvas.Add(new Image { Picture = shade, Size = new(800), AnchoredPosition = new(40 * i + 160, 0) });
        }

        // Picture i has its left edge at 40 * i - 240, and later ones cover earlier ones. At x =
        // 20 the last to reach is i = 6, with its edge at 0, so red is 20 * 6 = 120.
        Assert.Equal([20, 120, 220], new[] { -180, 20, 220 }.Select(x => RedAt(window, new Vector2(x, 0))));
    }

    [WindowFact]
    public void Pictures_of_many_sizes_drawn_at_once_keep_their_own_pixels()
    {
        using var window = GameWindow.OpenHidden();
        var canvas = Stage.Add(new Canvas());
        // Widths stay below 130 and heights below 155, within the spacing of 135 by 160, so no two
        // pictures overlap. The reds run from 5 to 235 and are all different, so a mix-up shows.
        var cells = Enumerable.Range(0, 24).Select(i => (
            Red: 10 * i + 5,
            Size: new Vector2(20 + 37 * i % 110, 15 + 53 * i % 140),
            Centre: new Vector2(135 * (i % 4) - 202, 400 - 160 * (i / 4)))).ToList();
        foreach (var (red, size, centre) in cells)
        {
            var shade = new Texture(1, 1, [(byte)red, 0, 0, 255]);
            canvas.Add(new Image { Picture = shade, Size = size, AnchoredPosition = centre });
        }

        var picture = window.Renderer.Screenshot(Width, Height);
        Assert.Equal(cells.Select(cell => cell.Red), cells.Select(cell => RedAt(picture, cell.Centre)));
    }

    private static int RedAt(GameWindow window, Vector2 point) =>
        RedAt(window.Renderer.Screenshot(Width, Height), point);

    /// <summary>
    /// Rows run from the top, four bytes to a pixel with red first, so y is turned round. The
    /// centre is at (480 * 540 + 270) * 4 = 1,037,880. Points must lie within the picture: x from
    /// -270 to 269, y from -479 to 480.
    /// </summary>
    private static int RedAt(Texture picture, Vector2 point) =>
        picture.Pixels[((Height / 2 - (int)point.Y) * Width + Width / 2 + (int)point.X) * 4];
}
