namespace Vantric.Tarnwick.Engine.Platform;

/// <summary>The platform's game service, as far as signing its local user in and out.</summary>
public interface ISignIn
{
    /// <summary>The user who is signed in, or null.</summary>
    string? UserId { get; }

    /// <summary>Answers in a later frame with whether the user is now signed in.</summary>
    void Authenticate(Action<bool> answer);

    void SignOut();
}
