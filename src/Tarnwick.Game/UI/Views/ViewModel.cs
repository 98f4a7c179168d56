namespace Vantric.Tarnwick.Views;

/// <summary>The view stack's record of one screen or popup, reused for each of its openings.</summary>
public sealed class ViewModel
{
    public readonly NotificationViewType nViewId;
    public readonly View viewId;
    public ViewTransition viewType;

    /// <summary>The view itself, from its first opening on.</summary>
    public BaseView viewObject = null!;

    public object? initObject;

    /// <summary>What a slide pushes aside.</summary>
    public SceneObject? animObject;

    public bool reverseAnimation;

    /// <summary>The local position at which a screen rests, or the world position a popup flies from.</summary>
    public Vector3 initialPosition;

    public ViewModel(
        View viewId, ViewTransition viewType, object? initObject, SceneObject? animObject, bool reverseAnimation)
    {
        this.viewId = viewId;
        this.viewType = viewType;
        this.initObject = initObject;
        this.animObject = animObject;
        this.reverseAnimation = reverseAnimation;
    }

    public ViewModel(NotificationViewType nViewId, object? initObject, ViewTransition viewType, Vector3 initialPosition)
    {
        this.nViewId = nViewId;
        this.initObject = initObject;
        this.viewType = viewType;
        this.initialPosition = initialPosition;
    }
}
