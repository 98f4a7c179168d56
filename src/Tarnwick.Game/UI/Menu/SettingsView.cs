/*
 * Shows the stored settings on the page and carries out its presses. OnOpen fills everything in;
 * after a press on a sound switch, ShowSoundSettings reads both settings again, so that switches
 * and overlays follow what is stored. The login label is kept up by a timer that OnEnable starts,
 * because LoginClicked does not refresh it. SettingsLayout must have set the element fields before
 * any of this runs.
 */
namespace Vantric.Tarnwick.Views;

/// <summary>Sound, language, sign-in, purchases and privacy.</summary>
public sealed class SettingsView : BaseView
{
    /// <summary>Presses of the music switch that turn on the extra logging.</summary>
    private const int PressesForDebug = 10;

    private const float LoginRefreshSeconds = 1;

    public Toggle musicSwitch = null!;
    public Toggle sfxSwitch = null!;
    public Element disableMusicOverlay = null!;
    public Element disableSFXOverlay = null!;

    /// <summary>Acknowledges a request to restore purchases.</summary>
    public Element restorePurchasesPanel = null!;

    /// <summary>Usable on every system but Windows.</summary>
    public Button restorePurchasesbtn = null!;

    public Label infoText = null!;
    public Label currentLanguageText = null!;
    public Image currentLanguageImage = null!;
    public Label loginText = null!;

    private int liveOpsActivateCounter;

    public static void EnableMusic() => SoundController.EnableMusic();

    public static void DisableMusic() => SoundController.DisableMusic();

    public static void EnableSFX() => SoundController.EnableSFX();

    public static void DisableSFX() => SoundController.DisableSFX();

    public override void OnOpen(object? viewObject)
    {
        var language = Language.Instance.CurrentLanguage;
        restorePurchasesPanel.Active = false;
        restorePurchasesbtn.Interactable = Device.System != HostSystem.Windows;
        ShowSoundSettings();
        infoText.Text = $"VER {Utility.GetBundleVersion()}\n{ServerController.SharedInstance.PlayFabID}";
        currentLanguageText.Text = Text(Lang.Language + language);
        currentLanguageImage.Picture = UIIconsData.LanguageFlagSprites[(int)language];
        ShowLogin();
    }

    public override void OnClose() => Close();

    public void Close() => TabViewController.Instance.OpenTab((int)HUDTabButtons.Menu);

    public void MusicButtonClicked()
    {
        // The overlay is shown while music is off, so it tells which way this press goes.
        if (disableMusicOverlay.Active)
            EnableMusic();
        else
            DisableMusic();

        ShowSoundSettings();
        // Runs from 1 to 9 and then back to 0, so the tenth press turns the logging on and the
        // eleventh, at 1, turns it off again. OnOpen does not reset the count.
        liveOpsActivateCounter = (liveOpsActivateCounter + 1) % PressesForDebug;
        TheGame.isCustomDebug = liveOpsActivateCounter == 0;
        TheGame.CustomDebugLog("LIVEOPS DEBUG ENABLED");
    }

    public void SFXButtonClicked()
    {
        if (disableSFXOverlay.Active)
            EnableSFX();
        else
            DisableSFX();

        ShowSoundSettings();
    }

    public void ChangeLanguageBtnClicked() =>
        TabViewController.Instance.OpenSubTab(HudView.LanguageView, HUDTabButtons.Menu);

    public void RestoreBtnClicked()
    {
        restorePurchasesPanel.Active = true;
        EventManager.DoRestoreIAP();
    }

    public void LoginClicked()
    {
        // Being offline is checked first, so without a network neither signing in nor signing out
        // is started. Signing out asks the player first, signing in does not.
        var account = TheGame.thirdPartyController;
        if (!Device.IsOnline)
            ViewController.Instance.OpenScreen(View.InternetWarningView);
        else if (!account.IsUserSignedIn())
            account.SignInUser();
        else
            AskToSignOut(account);
    }

    public void PrivacyPolicy()
    {
        // The consent form takes the place of the policy page only where privacy options are
        // required.
        if (Device.Get<IAdConsent>().ArePrivacyOptionsRequired)
            ShowPrivacyOptionsForm();
        else
            MenuLinks.Open(MenuLinks.PrivacyPolicy, "PrivacyPolicyURL");
    }

    /// <summary>
    /// The label can lag behind a finished sign-in or sign-out by about a second.
    /// </summary>
    protected override void OnEnable() => Every(LoginRefreshSeconds, ShowLogin);

    private static void AskToSignOut(ThirdPartyController account) => TheGame.infoController.ShowDialog(
        "", Text(Lang.SignOutMessage), InfoMessageType.Warning, Vector3.Zero,
        Text(Lang.YesText), account.SignOutUser, Text(Lang.NoText), CancelBtnPressed);

    // The dialog shows a choice only when both buttons have an action.
    private static void CancelBtnPressed() { }

    /// <summary>
    /// An error only goes to the log; null means there was none.
    /// </summary>
    private static void ShowPrivacyOptionsForm() => Device.Get<IAdConsent>().ShowPrivacyOptions(error =>
    {
        if (error is not null)
            Log.Warning("Error showing privacy options form with error: " + error);
    });

    private static void ShowSound(string key, Toggle toggle, Element overlay)
    {
        // A key that was never stored reads as 1, so sound starts switched on; a stored 0 clears
        // the switch and shows the overlay.
        toggle.IsOn = DatabaseManager.GetInt(key, 1) == 1;
        overlay.Active = !toggle.IsOn;
    }

    private void ShowSoundSettings()
    {
        ShowSound(Constants.MusicKey, musicSwitch, disableMusicOverlay);
        ShowSound(Constants.SFXKey, sfxSwitch, disableSFXOverlay);
    }

    private void ShowLogin() =>
        loginText.Text = TheGame.thirdPartyController.IsUserSignedIn() ? Text(Lang.SignOut) : Text(Lang.SignIn);
}
