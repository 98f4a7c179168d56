namespace Vantric.Tarnwick.IAP;

/// <summary>How far a delivered purchase has got. The numbers are in the save.</summary>
public enum IAPStatus
{
    Pending = 0,
    InProcess = 1,
    Verified = 3,
}
