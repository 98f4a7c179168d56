namespace Vantric.Tarnwick.Views;

/// <summary>How a view makes its entrance.</summary>
public enum ViewTransition
{
    BounceView,
    SlideViews,
    PopUpView,
    NotificationView,
}
