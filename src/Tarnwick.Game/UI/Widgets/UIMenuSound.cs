namespace Vantric.Tarnwick.Views;

/// <summary>Plays the menu's sounds as its object comes and goes.</summary>
public sealed class UIMenuSound : Component
{
    protected override void OnEnable() => SoundController.PlayMenuOpenSound();

    protected override void OnDisable() => SoundController.PlayMenuCloseSound();
}
