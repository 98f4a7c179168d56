namespace Vantric.Tarnwick.IAP;

/// <summary>What a product grants. A discounted product is of the same family as its full-price twin.</summary>
public enum ProductFamily
{
    Unknown,
    BoxFull,
    Crate,
    SuperCrate,
    TruckLoad,
    PiggyBank,
    SiloPermit,
    TickyPack,
    PartyPack,
    StarterPack,
    NoAds,
    Bundle,
}
