namespace Vantric.Tarnwick.Views;

/// <summary>Keeps another label saying what its own label says.</summary>
public sealed class UITextEvent(Label targetText) : Component
{
    protected override void OnUpdate() => OnUpdateText(targetText);

    private void OnUpdateText(Label changedText) => changedText.Text = ((Label)Object).Text;
}
