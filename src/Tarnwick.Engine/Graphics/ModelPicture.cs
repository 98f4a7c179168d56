namespace Vantric.Tarnwick.Engine.Graphics;

/// <summary>A portrait of a model, framed to fit, as seen from an angle in degrees.</summary>
public sealed class ModelPicture(Func<SceneObject> build, float yaw = -30, float pitch = 25) : Picture
{
    public float Yaw => yaw;

    public float Pitch => pitch;

    public SceneObject Build() => build();
}
