namespace Vantric.Tarnwick.Engine.Input;

/// <summary>The key that closes what is open.</summary>
public static class BackKey
{
    public static bool WentDown => Runtime.Current.Input is { IsWithheld: false, State.Back: true };
}
