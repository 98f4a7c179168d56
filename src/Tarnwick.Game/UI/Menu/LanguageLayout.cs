/*
 * Lays out eight language buttons above a note about the reload. Each button carries its own
 * LanguageView method, so a press goes straight to the view. The colour that marks the language in
 * use is fixed while the page is built.
 */
namespace Vantric.Tarnwick.Views;

/// <summary>The look of the language page: a flag and its own name for each language.</summary>
public static class LanguageLayout
{
    public static Element Build()
    {
        var view = new LanguageView();
        return Kit.Page(Text(Lang.Language), Palette.Blue,
        [
            Kit.Grid(2,
            [
                Choice(GameLanguage.EN, view.ChangeLanguageToEnglish),
                Choice(GameLanguage.DE, view.ChangeLanguageToGerman),
                Choice(GameLanguage.RU, view.ChangeLanguageToRussian),
                Choice(GameLanguage.PT, view.ChangeLanguageToPortuguese),
                Choice(GameLanguage.PL, view.ChangeLanguageToPolish),
                Choice(GameLanguage.ES, view.ChangeLanguageToSpanish),
                Choice(GameLanguage.FR, view.ChangeLanguageToFrench),
                Choice(GameLanguage.ZH, view.ChangeLanguageToChinese),
            ]),
            Kit.Caption(Text(Lang.LanguageReloadNote)).Growing(),
        ]).With(view);
    }

    /// <summary>
    /// EN's text key is Lang.Language with "EN" on its end, while its number picks the flag, so a
    /// new language needs both a text under such a key and a sprite at its index.
    /// </summary>
    private static KitButton Choice(GameLanguage language, Action onClick) => Kit
        .Button(
            Text(Lang.Language + language),
            language == Language.Instance.CurrentLanguage ? Palette.Yellow : Palette.Blue,
            onClick,
            UIIconsData.LanguageFlagSprites[(int)language])
        .Named(language.ToString()).Tall(92).Set(it => it.Icon.Size = new Vector2(58));
}
