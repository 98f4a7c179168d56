namespace Vantric.Tarnwick.Data;

/// <summary>A level of the monument and the spirit wool that it takes.</summary>
public sealed class PrestigeData
{
    public int level;
    public float spiritWoolCount;
}
