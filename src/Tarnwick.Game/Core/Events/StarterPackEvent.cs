namespace Vantric.Tarnwick.Events;

/// <summary>A turn in the life of the starter-pack offer.</summary>
public enum StarterPackEvent
{
    StarterPackInitialize,
    StarterPackUnInitialize,
    StartCounter,
}
