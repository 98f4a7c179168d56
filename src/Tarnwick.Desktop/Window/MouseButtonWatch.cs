using Raylib_cs;

namespace Vantric.Tarnwick.Desktop.Window;

/// <summary>The left mouse button, frame by frame. A click that begins and ends between two frames lasts one.</summary>
/// <remarks>
/// Raylib keeps only a button's latest state, which loses such a click. Every button event also overwrites its
/// current gesture, though, so a gesture that no mouse can make is planted there and its absence gives the click away.
/// </remarks>
internal sealed class MouseButtonWatch
{
    private const Gesture Planted = Gesture.PinchIn;
    private const uint SetGestureEvent = 17;

    private bool isPlanted;
    private bool wasAnyDown;

    public bool ReadIsDown()
    {
        var isAnyDown = false;
        for (var button = MouseButton.Left; button <= MouseButton.Back; button++)
            isAnyDown |= Raylib.IsMouseButtonDown(button);

        var clickedUnseen = isPlanted && !wasAnyDown && !isAnyDown && Raylib.GetGestureDetected() != Planted;
        wasAnyDown = isAnyDown;
        Plant();
        return clickedUnseen || Raylib.IsMouseButtonDown(MouseButton.Left);
    }

    private unsafe void Plant()
    {
        var plant = new AutomationEvent { Type = SetGestureEvent };
        plant.Params[0] = (int)Planted;
        Raylib.PlayAutomationEvent(plant);
        isPlanted = true;
    }
}
