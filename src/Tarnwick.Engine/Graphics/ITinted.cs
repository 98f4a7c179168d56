namespace Vantric.Tarnwick.Engine.Graphics;

/// <summary>Something drawn in a colour that can be changed and faded.</summary>
public interface ITinted : IOwner
{
    Colour Tint { get; set; }
}
