/*
 * Turns the farm's prestige earnings into a whole offer of spirit wool and pays it out when the
 * player prestiges. CalculateSpiritWool refreshes the offer on a timer and whenever the monument
 * is tapped, and may fire a notice. PrestigeBtnClicked boosts the offer, credits it, saves the
 * flags and then resets the game. The monument controller holds a reference back to this object
 * and reads spiritWool and prestigeCount from it, so both must stay current.
 */
namespace Vantric.Tarnwick.Iso;

/// <summary>Trades the whole farm for spirit wool, by how much it has earned since the last such trade.</summary>
public sealed class PrestigeController
{
    /// <summary>Seconds between appraisals while nobody asks for one.</summary>
    private const float AppraisalInterval = 30;

    // The offer is the earnings in millions to this power. Both constants are single precision by design.
    private const float Thousandth = 0.001f;
    private const float Exponent = 0.14f;

    /// <summary>The offer at which a player who has never made a prestige is told of it.</summary>
    private const double OfferWorthANotice = 35;

    /// <summary>A first prestige must bring more than this.</summary>
    private const double FirstOfferFloor = 10;

    public readonly PrestigeMonumentController prestigeMonumentController =
        TheGame.isoController.isoRef.prestigeMonumentController;

    /// <summary>What a prestige would bring as of the last appraisal, before research.</summary>
    public double spiritWool;

    /// <summary>For the screens' bars. Offers are whole, so nothing remains.</summary>
    public double remainder;

    /// <summary>
    /// A copy of the saved count, read by the monument. Code that changes one must change the
    /// other, as PrestigeBtnClicked and SetServerState do.
    /// </summary>
    public int prestigeCount = DatabaseManager.GetInt(Constants.PrestigeCountKey, 0);

    private PrestigeViewController? prestigeViewController;

    /// <summary>
    /// Field initialisers run before this body, so the count is loaded by the time the monument
    /// receives its reference. The monument dereferences it on load and on a tap, so this link must
    /// come first.
    /// </summary>
    public PrestigeController() => prestigeMonumentController.Initialize(this);

    /// <summary>Whether the prestige screen shows its button.</summary>
    public bool IsUnlocked => IsPrestigeDone || spiritWool > FirstOfferFloor;

    private static bool IsPrestigeDone => DatabaseManager.GetInt(Constants.prestigeDone, 0) == 1;

    private static bool WasNoticeShown => DatabaseManager.GetBool(Constants.prestigeNotificationShown, false);

    private PrestigeViewController Screen => prestigeViewController ??= new PrestigeViewController(this);

    public void Create() => TheGame.isoController.isoRef.Every(AppraisalInterval, CalculateSpiritWool);

    public void CalculateSpiritWool()
    {
        // Negative earnings are raised to 0, because a negative base with a fractional exponent
        // gives NaN. Earnings of 1e12 are about 1e6 millions, and 1e6 to the power 0.14 is about
        // 6.92, so the offer is 7. Zero earnings offer 0, while the smallest positive amount is
        // rounded up to 1.
        var millions = Math.Max(0, TheGame.currencyController.prestigeEarning) * Thousandth * Thousandth;
        (spiritWool, remainder) = (Math.Ceiling(Math.Pow(millions, Exponent)), 0);
        ShowPrestigeAvailableNOtification();
    }

    public SceneObject OpenHUDUI() => Screen.OpenHUDUI();

    public SceneObject? Open(ViewTransition viewTransition, SceneObject? parent, bool reverseAnim) =>
        Screen.Open(viewTransition, parent, reverseAnim);

    /// <summary>
    /// Uses the field and not Screen, so that closing does not create a screen that was never
    /// opened.
    /// </summary>
    public void Close() => prestigeViewController?.Close();

    public void PrestigeBtnClicked()
    {
        if (spiritWool <= 0)
            return;

        // The farm values and the boost are handled before ResetState, while the old farm still
        // stands.
        Close();
        TheGame.levelProgressionController.SetHighestFarmValue();
        TheGame.levelProgressionController.SavePreviousFarmValue();
        // Changes spiritWool in place, so it has to run after the guard and before the amount is
        // credited.
        ApplyPrestigeBoost();
        TheGame.currencyController.AddSpiritWool(spiritWool);
        // With the offer at 0, a second click stops at the guard until the next appraisal.
        spiritWool = 0;
        DatabaseManager.SetInt(Constants.prestigeDone, 1);
        DatabaseManager.SetInt(Constants.PrestigeCountKey, ++prestigeCount);
        DatabaseManager.Save();
        // Sent before the reset so that it carries the wool level of the farm being given up.
        AnalyticsController.SendPrestigeAnalytics(TheGame.levelProgressionController.woolLevel);
        MapScreenShotEvents.ScreenShotEvent.Raise(true);
        TheGame.ResetState(isPrestige: true);
        // Comes last so that the backup holds the state after the reset.
        TheGame.BackupUserStateOnServer();
    }

    public void PrestigeNotAvailableBtnClicked() =>
        TheGame.infoController.ShowDialog(Text(Lang.PrestigeInfo), Text(Lang.PrestigeInfo), InfoMessageType.Log);

    public void AddSpiritWool(int value)
    {
        TheGame.currencyController.AddSpiritWool(value);
        prestigeViewController?.LoadData();
    }

    public void MonumentBuildingClicked() => prestigeMonumentController.MonumentBuildingClicked();

    public void AddMonumentData(PrestigeData data) => prestigeMonumentController.AddMonumentData(data);

    public void LoadPrestigeBuilding() => prestigeMonumentController.LoadPrestigeBuilding(isPrestige: true);

    public Dictionary<string, string> GetUserState()
    {
        var state = new Dictionary<string, string>();
        state.Put(Constants.prestigeDone, IsPrestigeDone ? 1 : 0);
        state.Put(Constants.prestigeNotificationShown, WasNoticeShown ? 1 : 0);
        state.Put(Constants.PrestigeCountKey, prestigeCount);
        return state;
    }

    public void SetServerState(Dictionary<string, string> state)
    {
        state.RestoreInt(Constants.prestigeDone, Constants.prestigeDone);
        state.RestoreInt(Constants.PrestigeCountKey, Constants.PrestigeCountKey);
        if (state.TryGetValue(Constants.prestigeNotificationShown, out var shown))
            DatabaseManager.SetBool(Constants.prestigeNotificationShown, Utility.toInt(shown) == 1);
        // Without this reading the next prestige would add 1 to the old count and overwrite the
        // restored one.
        prestigeCount = DatabaseManager.GetInt(Constants.PrestigeCountKey, 0);
        DatabaseManager.Save();
    }

    private void ApplyPrestigeBoost()
    {
        // Takes the last boost research of the list; with none, the offer stays as it is. At 10 %
        // an offer of 50 becomes about 55, and 35 becomes about 38.5, as nothing is rounded here.
        if (ResearchEffects.Epic(RESEARCH_TYPE.PrestigeBoost) is [.., var boost])
            spiritWool = boost.Multiplier * (float)spiritWool;
    }

    private void ShowPrestigeAvailableNOtification()
    {
        // An offer of 34 stays silent and 35 passes. The saved flag then keeps the notice from
        // firing again on later appraisals.
        if (spiritWool < OfferWorthANotice || IsPrestigeDone || WasNoticeShown)
            return;

        EventManager.DoFirePrestigeNotification();
        DatabaseManager.SetBool(Constants.prestigeNotificationShown, true);
        DatabaseManager.Save();
    }
}
