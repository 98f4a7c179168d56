namespace Vantric.Tarnwick.Engine.UI;

/// <summary>A button that switches between on and off.</summary>
public class Toggle(string name = "") : Button(name)
{
    /// <summary>The player switched it; setting <see cref="IsOn"/> raises nothing.</summary>
    public event Action<bool>? Switched;

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            OnStateChanged();
        }
    }

    protected override void OnClick()
    {
        IsOn = !IsOn;
        Switched?.Invoke(IsOn);
        base.OnClick();
    }
}
