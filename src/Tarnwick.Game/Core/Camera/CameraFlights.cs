namespace Vantric.Tarnwick.Game;

/// <summary>The paths of the two flying cameras, as a pose for each share of the way.</summary>
public static class CameraFlights
{
    private const float LaunchFov = 8;

    /// <summary>Degrees round the pod from which the launch swings in.</summary>
    private const float LaunchSwing = -24;

    /// <summary>The share of the field of view that a warp's lunge takes away.</summary>
    private const float WarpLunge = 0.22f;

    private const float WarpRollDegrees = 2.5f;

    /// <summary>Starts close on the clone pod, then swings out to the resting line of sight.</summary>
    public static void Launch(Camera camera, Ray rest, float share)
    {
        var eased = Ease.InOutCubic.At(share);
        var restingFocus = rest.AtHeight(0);
        var focus = Vector3.Lerp(FarmPlan.Pod + Vector3.UnitY, restingFocus, eased);
        var swing = new Vector3(0, LaunchSwing * (1 - eased), 0).ToRotation();
        camera.Position = focus + Vector3.Transform(rest.Origin - restingFocus, swing);
        camera.LookAt(focus);
        camera.FieldOfView = float.Lerp(LaunchFov, TouchCamera.defaultFOV, eased);
    }

    /// <summary>Lunges at whatever the player is looking at, rocks, and falls back.</summary>
    public static void Warp(Camera camera, Camera from, float share)
    {
        var lunge = MathF.Sin(Ease.OutQuad.At(share) * MathF.PI);
        (camera.Position, camera.Rotation) = (from.Position, from.Rotation);
        camera.Turn(Vector3.UnitZ * (WarpRollDegrees * lunge * MathF.Cos(share * MathF.Tau)));
        camera.FieldOfView = from.FieldOfView * (1 - WarpLunge * lunge);
    }
}
