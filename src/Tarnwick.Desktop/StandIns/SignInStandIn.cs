namespace Vantric.Tarnwick.Desktop.StandIns;

/// <summary>Signs a made-up local user in, a moment after being asked. Nothing leaves the machine.</summary>
public sealed class SignInStandIn : ISignIn
{
    private const float Seconds = 0.1f;

    public bool Fails { get; set; }

    public string? UserId { get; private set; }

    public void Authenticate(Action<bool> answer) => new Sequence(Runtime.Current.Lifetime).Pause(Seconds).Then(() =>
    {
        UserId = Fails ? null : "local-stand-in";
        answer(!Fails);
    });
}
