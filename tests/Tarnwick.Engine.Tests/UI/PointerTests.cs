/*
 * Checks which element the pointer reaches and which events follow. Input is handed to
 * Runtime.Input and takes effect when Step runs a frame; ClickAt and DragBy differ in whether
 * frames pass between press and release. Listening builds a button that logs its events, so their
 * order can be compared.
 */
namespace Vantric.Tarnwick.Engine.Tests;

public sealed class PointerTests : EngineTest
{
    private readonly Canvas canvas = new();

    public PointerTests() => Stage.Add(canvas);

    /// <summary>
    /// A button that is not interactable loses the click alone and still hears the pointer enter,
    /// press and release.
    /// </summary>
    [Theory]
    [InlineData(true, "enter down click up")]
    [InlineData(false, "enter down up")]
    public void A_click_inside_one_frame_is_not_lost_and_comes_before_the_release(bool interactable, string expected)
    {
        canvas.Add(Listening()).Interactable = interactable;
        ClickAt(Vector2.Zero);

        AssertHeard(expected);
    }

    /// <summary>
    /// The button reaches 50 from its middle, so 200 is well off it. The release still goes to the
    /// button that was pressed.
    /// </summary>
    [Fact]
    public void Releasing_elsewhere_is_no_click()
    {
        canvas.Add(Listening());
        DragBy(new(200, 0));

        AssertHeard("enter down exit up");
    }

    [Fact]
    public void An_overlay_swallows_the_pointer_and_a_modal_canvas_hides_it_from_the_game_too()
    {
        canvas.Add(Listening());
        var overlay = canvas.Add(new Element { FillsWindow = true, CatchesPointer = true });
        ClickAt(Vector2.Zero);
        Assert.True(Pointer.WentUp);

        // Out of the way, so that the modal canvas alone accounts for the second result. The empty
        // log at the end covers both clicks.
        overlay.Active = false;
        Stage.Add(new Canvas { IsModal = true, Order = 1 });
        ClickAt(Vector2.Zero);
        Assert.False(Pointer.WentUp);
        AssertHeard("");
    }

    [Fact]
    public void In_a_wide_window_only_what_fills_it_reaches_beyond_the_column()
    {
        Runtime.ScreenSize = new(1700, 960);
        var blocker = canvas.Add(new Element { FillsWindow = true, CatchesPointer = true });
        // Reaches 500 to each side by its size, yet at 400 the blocker behind it is found: the
        // button is cut off at the column, the blocker is not.
        var wide = canvas.Add(new Button { Size = new(1000, 100) });

        Assert.Same(wide, Canvas.ElementAt(new(260, 0)));
        Assert.Same(blocker, Canvas.ElementAt(new(400, 0)));
    }

    /// <summary>
    /// The content is 60 longer than the view. A drag of 40 does not reach the end by itself; the
    /// fling covers the rest and has to stop at exactly 1.
    /// </summary>
    [Fact]
    public void Dragging_a_list_cancels_the_click_and_flings_it_no_further_than_its_end()
    {
        var content = new Element { Size = new(0, 300), Children = [Listening()] };
        var list = canvas.Add(new ScrollView(Direction.TopToBottom, content) { Size = new(200, 240) });
        DragBy(new(0, 40));
        Assert.DoesNotContain("click", Heard);

        Step(20);
        Assert.Equal(1, list.NormalisedPosition);

        Runtime.Input.TurnWheel(1);
        Step(20);
        Assert.Equal(0, list.NormalisedPosition);
    }

    private Button Listening()
    {
        var button = new Button("Button", Hear("click")) { Size = new(100, 100) };
        button.Entered += Hear("enter");
        button.Pressed += Hear("down");
        button.Released += Hear("up");
        button.Exited += Hear("exit");
        return button;
    }

    private void ClickAt(Vector2 point)
    {
        Runtime.Input.MovePointer(point);
        Runtime.Input.Press();
        // Press and release arrive with no step between them, as in a click shorter than a frame.
        Runtime.Input.Release();
        Step(2);
    }

    private void DragBy(Vector2 distance)
    {
        // Steps lie between press, move and release, so the movement is seen while the button is
        // held.
        Runtime.Input.Press();
        Step();
        Runtime.Input.MovePointer(distance);
        Step();
        Runtime.Input.Release();
        Step();
    }
}
