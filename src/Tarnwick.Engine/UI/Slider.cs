namespace Vantric.Tarnwick.Engine.UI;

/// <summary>Shows a value from 0 to 1 by how far its bar is filled.</summary>
public sealed class Slider(string name = "") : Element(name)
{
    /// <summary>One of the slider's descendants.</summary>
    public required Box Bar { get; init; }

    public float Value
    {
        get => Bar.Fill;
        set => Bar.Fill = value;
    }
}
