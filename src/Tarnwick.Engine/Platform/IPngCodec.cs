namespace Vantric.Tarnwick.Engine.Platform;

/// <summary>Between textures and the bytes of PNG files.</summary>
public interface IPngCodec
{
    byte[] Encode(Texture texture);

    /// <summary>Null if the bytes are no picture.</summary>
    Texture? Decode(byte[] png);
}
