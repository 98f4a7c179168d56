/*
 * Keeps the player's choice about ads in a file and puts up the consent form to get it.
 * ShowFormIfRequired asks only while no answer is known, whereas ShowPrivacyOptions can ask again
 * after one. Both go through Ask, and OnAnswered stores the choice before it calls everyone
 * waiting.
 */
namespace Vantric.Tarnwick.Desktop.StandIns;

/// <summary>Asks once whether ads are welcome, and keeps the answer in a file of its own.</summary>
public sealed class AdConsentStandIn : IAdConsent
{
    public const string FileName = "ad-consent.txt";

    private bool? answer;
    private Action<string?>? waiting;

    public static ReadOnlySpan<byte> Granted => "granted"u8;

    public static ReadOnlySpan<byte> Refused => "refused"u8;

    public bool CanRequestAds => Answer == true;

    public bool ArePrivacyOptionsRequired => true;

    /// <summary>
    /// Without a file this stays null, which counts as not yet asked. A file holding anything but
    /// exactly "granted" reads as false, a refusal.
    /// </summary>
    private bool? Answer => answer ??= Device.Files.Read(FileName)?.AsSpan().SequenceEqual(Granted);

    public void Update(Action<string?> done) => StandIn.Later(() => done(StandIn.FailureOf("Consent")));

    public void ShowFormIfRequired(Action<string?> done)
    {
        if (Answer is null)
            Ask(done);
        else
            StandIn.Later(() => done(null));
    }

    public void ShowPrivacyOptions(Action<string?> done)
    {
        if (StandIn.Fails("Consent"))
            Update(done);
        else
            Ask(done);
    }

    /// <summary>Whoever asks while the form is up waits for the same answer.</summary>
    private void Ask(Action<string?> done)
    {
        if (waiting is null)
            Stage.Keep(AdLayouts.ConsentForm(OnAnswered));

        waiting += done;
    }

    private void OnAnswered(bool granted)
    {
        answer = granted;
        Device.Files.Write(FileName, [.. granted ? Granted : Refused]);
        (var tell, waiting) = (waiting, null);
        // The list is already empty here, so a callback that asks again opens a new form.
        tell?.Invoke(null);
    }
}
