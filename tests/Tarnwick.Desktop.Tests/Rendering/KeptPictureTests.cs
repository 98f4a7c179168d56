using Vantric.Tarnwick.Desktop.Window;
using Vantric.Tarnwick.Playtest.Harness;

namespace Vantric.Tarnwick.Desktop.Tests;

/// <summary>What is kept from frame to frame, or left out, to draw less, changes nothing that the player sees.</summary>
public sealed class KeptPictureTests : IDisposable
{
    private const int Width = 540;
    private const int Height = 960;

    // Frames in which the farm's still models settle and are kept.
    private const int SettlingFrames = 30;

    // World units across the largest model that is brought in to settle, and the frames that it may take to be kept.
    private const float MostJoinerSize = 3;
    private const int MostFramesToJoin = 150;

    // A channel may differ by this much, and this share of the pixels by more.
    private const int ChannelTolerance = 3;
    private const double MostStrayPixels = 0.001;

    // The research tab covers most of the farm once it has slid in, which takes about this many frames.
    private const string ResearchTab = "ResearchTab";
    private const int TabSlideFrames = 20;

    private readonly VirtualScreen screen = new();

    public KeptPictureTests() => screen.Adopt();

    public void Dispose() => screen.Dispose();

    [WindowFact]
    public void The_farm_looks_the_same_kept_or_drawn_anew_at_rest_after_a_drag_and_in_another_light()
    {
        using var window = GameWindow.OpenHidden();
        using var game = TestGame.PastTutorial();
        game.Run(2);
        AssertKeptLooksDrawn("at rest");

        game.Drag(new Vector2(0, 100), new Vector2(120, -80));
        game.Run(1);
        AssertKeptLooksDrawn("after a drag");

        // Nothing else moves, so that only the view can tell an old layer from a new one.
        Camera.Main!.Parent!.LocalPosition += new Vector3(2, 0, 1);
        AssertKeptLooksDrawn("after a nudge of the camera alone");

        // The shadows stay as they are, so that only the light can tell an old layer from a new one.
        var sun = Stage.Find<Sun>();
        sun.Intensity = 0.6f;
        sun.Colour = new Colour(1, 0.8f, 0.6f);
        AssertKeptLooksDrawn("in another light");

        AssertJoinerLooksDrawn();

        void AssertKeptLooksDrawn(string when)
        {
            var world = window.Renderer.World;
            world.KeepsStillModels = false;
            var drawn = window.Renderer.Screenshot(Width, Height);

            // Every frame counts, from the first after the change, which an old layer would spoil.
            world.KeepsStillModels = true;
            for (var frame = 0; frame < SettlingFrames; frame++)
            {
                var stray = StrayShare(drawn, window.Renderer.Screenshot(Width, Height));
                Assert.True(stray <= MostStrayPixels, $"{when}, frame {frame}: {stray:P3} of the pixels differ.");
            }

            Assert.True(world.ModelsCopied > 0, $"{when}: nothing was kept.");
        }

        // A model that comes to rest in sight joins the layer, which is not drawn anew for it, nor left out meanwhile.
        void AssertJoinerLooksDrawn()
        {
            var world = window.Renderer.World;
            var camera = Camera.Main!;
            var ahead = Vector3.Transform(Vector3.UnitZ, camera.Rotation);
            var mesh = Stage.Root.FindAll<Model>().Select(model => model.Mesh)
                .Where(shape => shape.Bounds.Size.Length() < MostJoinerSize)
                .MaxBy(shape => shape.Bounds.Size.Length())!;
            Stage.Root.Add(new Model("joiner", mesh) { CastsShadow = false }).LocalPosition =
                camera.Position + ahead * (-camera.Position.Y / ahead.Y);

            world.KeepsStillModels = false;
            var drawn = window.Renderer.Screenshot(Width, Height);
            world.KeepsStillModels = true;
            AssertFrameLooksDrawn(0);
            var before = world.ModelsCopied;
            for (var frame = 1; world.ModelsCopied == before; frame++)
            {
                Assert.True(frame < MostFramesToJoin, "The joiner was never kept.");
                AssertFrameLooksDrawn(frame);
            }

            Assert.Equal(before + 1, world.ModelsCopied);

            void AssertFrameLooksDrawn(int frame)
            {
                var stray = StrayShare(drawn, window.Renderer.Screenshot(Width, Height));
                Assert.True(stray <= MostStrayPixels, $"joining, frame {frame}: {stray:P3} of the pixels differ.");
                Assert.True(world.ModelsCopied > 0, $"joining, frame {frame}: everything was drawn anew.");
            }
        }
    }

    [WindowFact]
    public void The_world_is_left_out_where_the_UI_hides_it_and_the_rest_looks_the_same_while_a_tab_slides_in()
    {
        using var window = GameWindow.OpenHidden();
        using var game = TestGame.PastTutorial();
        game.Run(2);
        var renderer = window.Renderer;

        // Drawn anew each frame, all of the world is cut to the open rows, so that a wrong cut shows anywhere.
        renderer.World.KeepsStillModels = false;
        AssertCutLooksWhole("at rest");
        game.Click(ResearchTab);
        for (var frame = 0; frame < TabSlideFrames; frame++)
        {
            game.Step();
            AssertCutLooksWhole($"frame {frame} of the tab's slide");
        }

        var open = renderer.WorldRows;
        Assert.True(open.Bottom - open.Top < open.Height / 2, $"With the tab open, {open} were drawn.");

        // Kept, the still world is copied in only in the open rows too.
        renderer.World.KeepsStillModels = true;
        for (var frame = 0; renderer.World.ModelsCopied == 0; frame++)
        {
            Assert.True(frame < SettlingFrames, "The still world was never kept.");
            AssertCutLooksWhole($"frame {frame} with the still world kept");
        }

        AssertCutLooksWhole("copied from the kept layer");

        void AssertCutLooksWhole(string when)
        {
            renderer.LeavesOutHidden = false;
            var whole = renderer.Screenshot(Width, Height);
            renderer.LeavesOutHidden = true;
            var cut = renderer.Screenshot(Width, Height);
            Assert.False(renderer.WorldRows.IsAll, $"{when}: nothing was left out.");
            Assert.Equal(0, StrayShare(whole, cut));
        }
    }

    [WindowFact]
    public void What_the_shadows_miss_looks_the_same_drawn_without_them_under_any_sun()
    {
        using var window = GameWindow.OpenHidden();
        using var game = TestGame.PastTutorial();
        game.Run(2);
        var world = window.Renderer.World;

        // Drawn anew each frame, every model is tried, and the shade of trees and houses falls on many.
        world.KeepsStillModels = false;
        AssertSkippingLooksTheSame("at rest");
        var sun = Stage.Find<Sun>();
        foreach (var angles in (Vector3[])[new(30, 40, 0), new(70, -150, 0)])
        {
            sun.LocalAngles = angles;
            AssertSkippingLooksTheSame($"with the sun at {angles}");
        }

        void AssertSkippingLooksTheSame(string when)
        {
            world.SkipsShadowsMissed = false;
            var lookedUp = window.Renderer.Screenshot(Width, Height);
            world.SkipsShadowsMissed = true;
            var skipped = window.Renderer.Screenshot(Width, Height);
            Assert.True(world.ModelsInSun > 0, $"{when}: nothing was found in the sun.");
            Assert.Equal(0, StrayShare(lookedUp, skipped));
        }
    }

    [WindowFact]
    public void The_UI_bands_look_the_same_kept_or_drawn_anew_as_the_counters_change_and_a_tab_slides_in()
    {
        using var window = GameWindow.Open();
        using var game = TestGame.PastTutorial(cash: 1000);
        game.Run(2);
        var renderer = window.Renderer;
        var bandPixels = 0;

        AssertKeptLooksDrawn("at rest");
        renderer.KeepsBands = true;
        window.Present(framesPerSecond: 0);
        Assert.Equal(0, renderer.BandPixelsDrawn);

        // The counter moves on while nothing is shown, so that the kept bands must find what changed since.
        game.Ledger.AddCash(250);
        game.Run(1);
        AssertKeptLooksDrawn("after the counters moved on");
        Assert.InRange(renderer.BandPixelsDrawn, 1, bandPixels / 2);

        game.Click(ResearchTab);
        for (var frame = 0; frame < TabSlideFrames; frame++)
        {
            game.Step();
            if (frame % 5 == 4)
                AssertKeptLooksDrawn($"frame {frame} of the tab's slide");
            else
                window.Present(framesPerSecond: 0);
        }

        var open = renderer.WorldRows;
        Assert.True(open.Bottom - open.Top < open.Height / 2, $"With the tab open, {open} were drawn.");

        // The window's reference frame is drawn wholly anew, and leaves the kept bands as they were.
        void AssertKeptLooksDrawn(string when)
        {
            renderer.KeepsBands = false;
            window.Present(framesPerSecond: 0);
            var drawn = PixelsInWindow();
            bandPixels = renderer.BandPixelsDrawn;

            renderer.KeepsBands = true;
            window.Present(framesPerSecond: 0);
            Assert.True(bandPixels > 0, $"{when}: there were no bands.");
            Assert.True(drawn.AsSpan().SequenceEqual(PixelsInWindow()), $"{when}: the kept bands differ.");
        }
    }

    // The window's pixels as the screen shows them, row by row.
    private byte[] PixelsInWindow()
    {
        using var shot = screen.Capture("^Tarnwick$");
        return shot.Bytes;
    }

    private static double StrayShare(Texture a, Texture b)
    {
        var stray = 0;
        for (var pixel = 0; pixel < a.Pixels.Length; pixel += 4)
        {
            for (var channel = 0; channel < 4; channel++)
            {
                if (Math.Abs(a.Pixels[pixel + channel] - b.Pixels[pixel + channel]) > ChannelTolerance)
                {
                    stray++;
                    break;
                }
            }
        }

        return stray / (a.Pixels.Length / 4.0);
    }
}
