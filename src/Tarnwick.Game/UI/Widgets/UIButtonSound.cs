namespace Vantric.Tarnwick.Views;

/// <summary>Clicks when its button is let go, or grumbles if the button is disabled.</summary>
public sealed class UIButtonSound : Component
{
    private Button Btn => (Button)Object;

    protected override void OnCreate() => Btn.Released += OnPointerUp;

    private void OnPointerUp()
    {
        if (Btn.Interactable)
            SoundController.PlayNormalClickSound();
        else
            SoundController.PlayNegativeClickSound();
    }
}
