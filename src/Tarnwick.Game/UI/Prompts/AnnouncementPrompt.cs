namespace Vantric.Tarnwick.Views;

/// <summary>A prompt that brings news, and whose button acknowledges it.</summary>
public abstract class AnnouncementPrompt : TrayPrompt
{
    public void OnPressNotifyButton() => Close();
}
