namespace Vantric.Tarnwick.Engine.Graphics;

/// <summary>Something flat that the UI can show. The renderer keeps what it made of each, so pictures are shared.</summary>
public abstract class Picture;

/// <summary>A drawing, sharp at every size.</summary>
public sealed class SvgPicture(string name, string source) : Picture
{
    public string Name => name;

    public string Source => source;
}

/// <summary>A portrait of a model, framed to fit, as seen from an angle in degrees.</summary>
public sealed class ModelPicture(Func<SceneObject> build, float yaw = -30, float pitch = 25) : Picture
{
    public float Yaw => yaw;

    public float Pitch => pitch;

    public SceneObject Build() => build();
}

/// <summary>Pixels, as RGBA bytes with straight alpha, row by row from the top.</summary>
public sealed class Texture(int width, int height, byte[] pixels) : Picture
{
    public int Width => width;

    public int Height => height;

    public byte[] Pixels => pixels;
}
