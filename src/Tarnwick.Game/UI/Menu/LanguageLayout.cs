namespace Vantric.Tarnwick.Views;

/// <summary>The look of the language page: a flag and its own name for each language.</summary>
public static class LanguageLayout
{
    public static Element Build()
    {
        var view = new LanguageView();
        return Kit.Page(Text(Lang.Language), Palette.Blue,
        [
            Kit.Grid(2, [.. Enum.GetValues<GameLanguage>().Select(language => Choice(view, language))]),
            Kit.Caption(Text(Lang.LanguageReloadNote)).Growing(),
        ]).With(view);
    }

    private static KitButton Choice(LanguageView view, GameLanguage language) => Kit
        .Button(
            Text(Lang.Language + language),
            language == Language.Instance.CurrentLanguage ? Palette.Yellow : Palette.Blue,
            () => view.SelectLanguage(language),
            UIIconsData.LanguageFlagSprites[(int)language])
        .Named(language.ToString()).Tall(92).Set(it => it.Icon.Size = new Vector2(58));
}
