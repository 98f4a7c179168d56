namespace Vantric.Tarnwick.Data;

/// <summary>A permit, and the epic research that it completes.</summary>
public sealed class PermitData
{
    public int permitID;
    public bool permitStatus;
    public int permitCost;
    public int permitEpicID;
    public bool purchased;
}
