namespace Vantric.Tarnwick.Features;

/// <summary>The parts of the farm that the tutorial points at.</summary>
public sealed class TutorialIsoRefs : Component
{
    public required SceneObject zombieFlockFocusPointObject;
    public required FactoryController factoryController;
}
