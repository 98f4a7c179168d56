namespace Vantric.Tarnwick.Features;

/// <summary>What the guide is talking about. The script leaves out the kennel, the forklifts and the depot.</summary>
public enum TutorialState
{
    Intro,
    Clicker,
    DogHouse,
    ShearingCenter1,
    ShearingCenter2,
    ShearingCenter3,
    Forklifter,
    ShippingDepot,
    RoamingFlock,
    LastStep,
}
