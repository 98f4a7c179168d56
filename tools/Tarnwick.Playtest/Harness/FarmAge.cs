namespace Vantric.Tarnwick.Playtest.Harness;

/// <summary>How far the owner of a farm has come.</summary>
public enum FarmAge
{
    New,
    Middle,
    Late,
}
