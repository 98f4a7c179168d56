namespace Vantric.Tarnwick.Data;

/// <summary>How long a HUD button is left alone before it jumps for attention.</summary>
public sealed class HUDInactivityData
{
    public int ButtonId = -1;
    public string buttonName = "";

    /// <summary>Minutes.</summary>
    public float time;
}
