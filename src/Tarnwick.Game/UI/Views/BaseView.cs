namespace Vantric.Tarnwick.Views;

/// <summary>The behaviour of a screen, a popup or a tab view. It sits on the root object of its template.</summary>
public abstract class BaseView : Component
{
    /// <summary>Called at every opening, with whatever the opener handed over.</summary>
    public abstract void OnOpen(object? viewObject);

    /// <summary>The back key's request to close. A view that agrees takes itself off the stack.</summary>
    public abstract void OnClose();

    /// <summary>Whether the back key may close it now; not while that would throw away what the player has won.</summary>
    public virtual bool YieldsToBackKey => true;
}
