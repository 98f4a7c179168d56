namespace Vantric.Tarnwick.Views;

/// <summary>What a dialog says and offers. It has two buttons when both have an action, and otherwise one.</summary>
public sealed class InfoViewModel(
    string title = "", string description = "", InfoMessageType type = InfoMessageType.NONE, Vector3 position = default)
{
    public readonly string title = title;
    public readonly string description = description;
    public readonly InfoMessageType type = type;

    /// <summary>The world position that the dialog flies in from.</summary>
    public readonly Vector3 position = position;

    public string rightBtnText = "";
    public string leftBtnText = "";
    public Action? rightBtnCallback;
    public Action? leftBtnCallback;

    public override string ToString() => $"{title}, {description}, {type}";
}
