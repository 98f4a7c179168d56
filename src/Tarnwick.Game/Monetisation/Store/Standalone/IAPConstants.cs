namespace Vantric.Tarnwick.IAP;

/// <summary>The product of the standalone store front.</summary>
public static class IAPConstants
{
    /// <summary>Also the plain preference that is 1 once it is bought.</summary>
    public const string REMOVE_AD = "removeads";
}
