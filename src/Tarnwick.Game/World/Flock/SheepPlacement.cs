namespace Vantric.Tarnwick.Iso;

/// <summary>The three columns in which new sheep line up beside the pod.</summary>
public enum SheepPlacement
{
    k_Left,
    k_Center,
    k_Right,
}
