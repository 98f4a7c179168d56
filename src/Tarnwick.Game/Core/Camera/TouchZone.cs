namespace Vantric.Tarnwick.Game;

/// <summary>The part of the screen in which the farm answers the pointer: whatever the HUD's bars leave free.</summary>
public static class TouchZone
{
    // Heights above the bottom of the UI's column, in canvas units.
    private const float BottomPanelSizeY = 280;
    private const float HudPanelDragY = 625;
    private const float HudPanelTapY = 660;
    private const float TopHudPanelSizeY = 880;

    public static bool AllowsDrag(Vector2 point) => IsBesideColumn(point) || Height(point) >= Floor(HudPanelDragY);

    public static bool AllowsTap(Vector2 point) =>
        IsBesideColumn(point) || (Height(point) >= Floor(HudPanelTapY) && Height(point) <= TopHudPanelSizeY);

    private static bool IsBesideColumn(Vector2 point) => Math.Abs(point.X) > Screen.Column.X / 2;

    private static float Height(Vector2 point) => point.Y + Screen.Column.Y / 2;

    private static float Floor(float withPanelOpen) =>
        TheGame.IsTabPanelOpen() ? withPanelOpen : BottomPanelSizeY;
}
