namespace Vantric.Tarnwick.Engine.UI;

/// <summary>
/// An area that answers the pointer; its children give it a look. Only the click depends on
/// <see cref="Interactable"/>, and it comes before the release.
/// </summary>
public class Button : Element
{
    public Button(string name = "", Action? onClick = null) : base(name)
    {
        CatchesPointer = true;
        Clicked = onClick;
    }

    public event Action? Clicked;

    public event Action? Pressed;

    /// <summary>Follows every press, wherever the pointer has gone, even when a list takes it as a drag.</summary>
    public event Action? Released;

    public event Action? Entered;

    public event Action? Exited;

    public bool Interactable
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            OnStateChanged();
        }
    } = true;

    public bool IsHovered { get; private set; }

    public bool IsPressed { get; private set; }

    /// <summary>Lets a kind of button change its look with hover, press and <see cref="Interactable"/>.</summary>
    protected virtual void OnStateChanged() { }

    protected virtual void OnClick() => Clicked?.Invoke();

    internal void Click()
    {
        if (Interactable)
            OnClick();
    }

    internal void SetHovered(bool hovered)
    {
        IsHovered = hovered;
        Announce(hovered ? Entered : Exited);
    }

    internal void SetPressed(bool pressed)
    {
        IsPressed = pressed;
        Announce(pressed ? Pressed : Released);
    }

    private void Announce(Action? listeners)
    {
        if (IsGone)
            return;

        OnStateChanged();
        listeners?.Invoke();
    }
}
