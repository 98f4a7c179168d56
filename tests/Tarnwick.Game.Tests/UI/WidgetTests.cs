/*
 * Runs UI widgets inside a test game and checks what a player would see after some frames. The
 * test framework builds a new instance for each case, so the constructor puts a fresh five-item
 * carousel on a canvas and Dispose ends the game. Carousel tests push it by calls, drags, the
 * wheel or raw scroll state, and mostly finish in AssertSettlesOn. The others add their own widget
 * or model, step the game so that its components run, and read back colour, position, scale or
 * mesh.
 */
namespace Vantric.Tarnwick.Game.Tests.UI;

public sealed class WidgetTests : IDisposable
{
    private const float Spacing = 200;

    private readonly TestGame game = TestGame.PastTutorial();
    /// <summary>
    /// Field initialisers run in textual order, so the game above exists before anything is added
    /// to the stage.
    /// </summary>
    private readonly Canvas canvas = Stage.Add(new Canvas { Order = 100 });
    private readonly ScrollRectSnapStatic carousel = new();
    private readonly Element[] items = [.. Enumerable.Range(0, 5).Select(_ => new Element())];

    public WidgetTests()
    {
        canvas.Add(carousel.BuildView("Carousel", new Vector2(500, 300), Spacing, items));
        game.Step();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_carousel_starts_on_its_second_item_which_swells_and_steps_forward()
    {
        Assert.Equal([0.65f, 1.75f, 0.65f, 0.65f, 0.65f], items.Select(item => item.Scale));
        // The chosen item sits in the centre but 100 lower, and its neighbour is one full spacing
        // to the right.
        Assert.Equal((new Vector2(0, -100), new Vector2(Spacing, 0)), (items[1].Position.XY(), items[2].Position.XY()));
    }

    [Fact]
    public void A_carousel_scrolls_where_it_is_told_and_stops_at_its_ends()
    {
        // An index past the end is held to the last of the five items, 4. Previous moves towards
        // higher indexes, so it changes nothing there, while Next goes down to 3.
        carousel.ScrollToItem(99);
        AssertSettlesOn(4);
        carousel.Previous();
        AssertSettlesOn(4);
        carousel.Next();
        AssertSettlesOn(3);
    }

    /// <summary>
    /// Dragging left by 60, under a third of the spacing, is enough to go from item 1 to item 2.
    /// The 240 row is longer than a whole spacing and still ends on 0, the first item.
    /// </summary>
    [Theory]
    [InlineData(-60, 2)]
    [InlineData(60, 0)]
    [InlineData(240, 0)]
    public void A_flick_carries_a_carousel_to_the_next_item(float by, int item)
    {
        game.Drag(Vector2.Zero, new Vector2(by, 0));
        AssertSettlesOn(item);
    }

    /// <summary>
    /// Shifts are measured against a spacing of 200, starting from item 1. At rest, 50 stays on 1
    /// and 100, half a spacing, already gives 2. In motion the direction decides: 50 with velocity
    /// 3 gives 2, but -50 with velocity 3 gives 1.
    /// </summary>
    [Theory]
    [InlineData(50, 0, 1)]
    [InlineData(50, 3, 2)]
    [InlineData(-50, -3, 0)]
    [InlineData(-50, 3, 1)]
    [InlineData(100, 0, 2)]
    public void A_moving_carousel_takes_the_item_at_its_leading_marker_and_a_still_one_the_middle_item(
        float shift, float velocity, int item)
    {
        var view = (ScrollView)carousel.Object;
        view.Offset += shift;
        view.Velocity = velocity;
        // A single frame is run, so the index reflects the offset and velocity just set and not
        // the place where the carousel would settle.
        game.Step();
        Assert.Equal(item, carousel.currentItemNum);
    }

    [Fact]
    public void A_notch_of_the_wheel_turns_a_carousel_by_one_item()
    {
        game.Wheel(-1);
        AssertSettlesOn(2);
    }

    [Fact]
    public void A_scroll_asked_for_during_a_drag_waits_for_its_end()
    {
        game.Press(Vector2.Zero);
        game.Slide(new Vector2(30, 0));
        // Taken after the slide, so the exact comparison a second later shows that the requested
        // scroll has not moved the held carousel at all.
        var held = items[1].Position.X;
        carousel.ScrollToItem(3);
        game.Run(1);
        Assert.Equal(held, items[1].Position.X);

        game.Release();
        AssertSettlesOn(3);
    }

    [Fact]
    public void A_filling_bar_turns_yellow_and_then_red()
    {
        var bar = canvas.Add(Kit.Bar().With(new UISliderFillColor()));
        Colour At(float value)
        {
            bar.Value = value;
            game.Step();
            return bar.Bar.Tint;
        }

        // The list is evaluated from left to right, so one bar is filled step by step. Both limits
        // are inclusive: 0.69 is still green, 0.7 is yellow and 0.9 is red.
        Assert.Equal([Palette.Green, Palette.Yellow, new Colour(1, 0, 0)], [At(0.69f), At(0.7f), At(0.9f)]);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 3)]
    public void A_sweep_runs_as_often_as_asked_and_at_least_once(int loopCount, int runs)
    {
        var sweep = new MoveTransform { endPosition = Vector3.UnitX, loopCount = loopCount, repeatDelay = 0.2f };
        var shine = canvas.Add(new Element().With(sweep));
        sweep.PlayAnimation();

        var arrivals = 0;
        // The loop's last part stores this frame's X for the next one. An arrival counts only on
        // the frame where X becomes 1, so resting there during the repeat delay is not counted
        // again.
        for (var (frame, last) = (0, 0f); frame < 180; frame++, last = shine.LocalPosition.X)
        {
            game.Step();
            arrivals += shine.LocalPosition.X == 1 && last != 1 ? 1 : 0;
        }

        Assert.Equal((runs, Vector3.UnitX), (arrivals, shine.LocalPosition));
    }

    [Fact]
    public void A_scaler_follows_the_window_and_a_safe_space_ends_at_the_column()
    {
        var scaled = canvas.Add(new Element().With(new MyCanvasScaler()));
        game.Step();
        Assert.Equal(1.25f, scaled.Scale);

        // The size must change before the window element is created, because that element takes
        // its size from the screen at creation.
        game.Runtime.ScreenSize = new Vector2(1080, 960);
        var window = canvas.Add(new Element { Size = Screen.Size });
        var safe = window.Add(new Element { Anchor = Anchor.Fill }.With(new SafeSpace()));
        game.Step();
        Assert.Equal(1.75f, scaled.Scale);
        // Of the width of 1080, the safe space keeps -540 to 270, which is 810, and leaves the
        // right-hand 270 free. The height is kept whole.
        Assert.Equal((new Vector2(-540, -480), new Vector2(270, 480)), (safe.ScreenRect.Min, safe.ScreenRect.Max));
    }

    [Fact]
    public void Merged_models_keep_their_triangles_and_their_places()
    {
        var cube = Sculpt.Mesh(at => at.Box(Colour.White, 1, 1, 1));
        var prop = Stage.Add(new SceneObject("Prop")
        {
            LocalPosition = Vector3.UnitZ,
            Children = [new Model("Near", cube), new Model("Far", cube) { LocalPosition = new Vector3(4, 0, 0) }],
            Components = [new MeshMerger()],
        });
        // Measured while the two cubes are still separate, to compare with the bounds after
        // merging.
        var apart = Model.RenderedBounds(prop);
        game.Step();

        var merged = ((Model)Assert.Single(prop.Children, child => child.Active)).Mesh;
        Assert.Equal(apart, Model.RenderedBounds(prop));
        // The last index must point at the last vertex. That holds only if the second cube's
        // indices were moved up by the first cube's vertex count.
        Assert.Equal((2 * cube.TriangleCount, merged.Vertices.Length - 1), (merged.TriangleCount, merged.Indices[^1]));
    }

    /// <summary>
    /// Gives the carousel three seconds, then checks both the index it reports and that this item
    /// lies within half a unit of the centre.
    /// </summary>
    private void AssertSettlesOn(int item)
    {
        game.Run(3);
        Assert.Equal(item, carousel.currentItemNum);
        Assert.Equal(0, items[item].Position.X, 0.5);
    }
}
