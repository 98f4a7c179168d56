namespace Vantric.Tarnwick.Data;

/// <summary>A dog in the kennel's catalogue.</summary>
public sealed class DogData
{
    public string dogName = "";
    public int ID;
    public bool status;
    public int cost;
    public int orderID;
    public DogCostType costType;
    public bool purchased;
    public bool isFreeDog;
}
