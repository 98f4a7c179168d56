namespace Vantric.Tarnwick.Views;

/// <summary>The choice of language. A switch saves the farm and reloads it, so that every text is new.</summary>
public sealed class LanguageView : BaseView
{
    // The page is built anew after each switch, so its layout already marks the language in use.
    public override void OnOpen(object? viewObject) { }

    public override void OnClose() { }

    public void ChangeLanguageToEnglish() => SelectLanguage(GameLanguage.EN);
    public void ChangeLanguageToGerman() => SelectLanguage(GameLanguage.DE);
    public void ChangeLanguageToRussian() => SelectLanguage(GameLanguage.RU);
    public void ChangeLanguageToPortuguese() => SelectLanguage(GameLanguage.PT);
    public void ChangeLanguageToPolish() => SelectLanguage(GameLanguage.PL);
    public void ChangeLanguageToSpanish() => SelectLanguage(GameLanguage.ES);
    public void ChangeLanguageToFrench() => SelectLanguage(GameLanguage.FR);
    public void ChangeLanguageToChinese() => SelectLanguage(GameLanguage.ZH);

    public void SelectLanguage(GameLanguage gLang)
    {
        if (gLang != Language.Instance.CurrentLanguage)
            ChangeLanguage(gLang);
    }

    private static void ChangeLanguage(GameLanguage language)
    {
        var game = TheGame;
        Language.Instance.SetLanguage((int)language);
        game.isoController.StorePauseTime();
        game.ReloadGameForLanguage();
        Utility.ResetCurrencyStringsNotations();
        HelpShiftController.Instance.SetSDKLanguage(language.ToString());
    }
}
