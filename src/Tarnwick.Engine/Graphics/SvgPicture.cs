namespace Vantric.Tarnwick.Engine.Graphics;

/// <summary>A drawing, sharp at every size.</summary>
public sealed class SvgPicture(string name, string source) : Picture
{
    public string Name => name;

    public string Source => source;
}
