namespace Vantric.Tarnwick.Engine.UI;

/// <summary>The side from which a partly filled element fills up.</summary>
public enum FillMode
{
    FromLeft,
    FromBottom,

    /// <summary>Like a clock's hand, from twelve.</summary>
    Clockwise,
}

/// <summary>Something that can show only a share of itself.</summary>
public interface IFilled : IOwner
{
    /// <summary>From 0 to 1.</summary>
    float Fill { get; set; }
}
