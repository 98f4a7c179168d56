namespace Vantric.Tarnwick.Data;

/// <summary>What the four trophies of one wool pay.</summary>
public sealed class TrophyCabnetData
{
    public int WoolID;
    public double Bronze;
    public double Silver;
    public double Gold;
    public double Platinum;
    public TrophyCabnetEnum Type;
}
