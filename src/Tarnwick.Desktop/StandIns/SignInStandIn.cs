namespace Vantric.Tarnwick.Desktop.StandIns;

/// <summary>Signs a made-up local user in, a moment after being asked. Nothing leaves the machine.</summary>
public sealed class SignInStandIn : ISignIn
{
    public string? UserId { get; private set; }

    public void Authenticate(Action<bool> answer) => StandIn.Later(() =>
    {
        UserId = StandIn.Fails("SignIn") ? null : "local-stand-in";
        answer(UserId is not null);
    });

    public void SignOut() => UserId = null;
}
