/*
 * Routes one frame's input to the buttons and lists under the pointer. Dispatch first settles what
 * the UI claims, then updates the hover, and only then handles a press, drag or release, since a
 * press takes its button from the hover. The list is kept until the pointer goes up, the button
 * until then or until a drag begins.
 */
namespace Vantric.Tarnwick.Engine.UI;

/// <summary>Turns each frame's input into hovers, presses, clicks and drags of what is under the pointer.</summary>
internal sealed class PointerRouter
{
    /// <summary>Canvas units that a press may wander before a list takes it over as a drag.</summary>
    private const float DragThreshold = 10;

    private Button? hovered;
    private Button? pressed;
    private ScrollView? grabbed;
    private Vector2 pressedAt;

    public void Dispatch(InputFeed feed)
    {
        feed.IsWithheld = IsAnyCanvasModal();
        try
        {
            var hit = Canvas.ElementAt(feed.State.Position);
            Claim(feed, hit);
            var director = Runtime.Current.Director;
            if (!director.IsLeaving)
                Dispatch(feed.State, hit, director);
        }
        catch (Exception fault)
        {
            Log.Fault(fault);
        }
    }

    /// <summary>Tells the world which of the pointer's strokes and places belong to the UI, before anything answers.</summary>
    private static void Claim(InputFeed feed, Element? hit)
    {
        var input = feed.State;
        feed.IsOverUI = hit is not null;
        // Where a stroke began decides whether it is the UI's. The answer still holds in the frame
        // of the release and is cleared in the first idle frame after it.
        if (input.WentDown)
            feed.IsStrokeOnUI = feed.IsOverUI;
        else if (!input.IsDown && !input.WentUp)
            feed.IsStrokeOnUI = false;
    }

    private static bool IsAnyCanvasModal()
    {
        for (var i = 0; i < Canvas.OnScreen.Count; i++)
        {
            if (Canvas.OnScreen[i].IsModal)
                return true;
        }

        return false;
    }

    private void Dispatch(InputState input, Element? hit, Director director)
    {
        Hover(grabbed is { IsDragging: true } ? null : hit?.FindAbove<Button>());
        if (input.Wheel != 0)
            hit?.FindAbove<ScrollView>()?.TurnWheel(input.Wheel);

        if (input.WentDown)
        {
            Press(hit, input.Position);
        }
        else if (input.IsDown)
        {
            Drag(input);
        }
        else if (pressed is not null || grabbed is not null)
        {
            LetGoOfList();
            // After a drag, pressed and hovered are both null, so they match but nothing is
            // clicked.
            if (pressed == hovered)
                pressed?.Click();

            // The click may have made the director leave, so it is asked again.
            if (!director.IsLeaving)
                LetGoOfButton();
        }
    }

    private void Hover(Button? button)
    {
        if (button == hovered)
            return;

        var left = hovered;
        hovered = button;
        left?.SetHovered(false);
        button?.SetHovered(true);
    }

    private void Press(Element? hit, Vector2 position)
    {
        pressedAt = position;
        grabbed = hit?.FindAbove<ScrollView>();
        grabbed?.StopMovement();
        pressed = hovered;
        pressed?.SetPressed(true);
    }

    private void Drag(InputState input)
    {
        if (grabbed is not { IsLive: true, Scrollable: true })
            return;

        // Pressed at (0, 0), a pointer at (6, 8) is exactly 10 away and can still click; at (6,
        // 9), about 10.8, the list takes over. Letting go of the button clears pressed, so no
        // click follows.
        if (!grabbed.IsDragging && Vector2.Distance(input.Position, pressedAt) > DragThreshold)
        {
            LetGoOfButton();
            grabbed.BeginDrag();
        }

        if (grabbed.IsDragging)
            grabbed.Drag(input.Movement);
    }

    private void LetGoOfButton()
    {
        // Cleared before the call, so a handler that throws is not called again next frame.
        var button = pressed;
        pressed = null;
        button?.SetPressed(false);
    }

    private void LetGoOfList()
    {
        var list = grabbed;
        grabbed = null;
        list?.EndDrag();
    }
}
