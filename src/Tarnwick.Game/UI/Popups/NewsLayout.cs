/*
 * Builds the newspaper card and leaves its pictures, title, story and button text empty, with
 * references to them in a new NewsView for filling them.
 */
namespace Vantric.Tarnwick.Views;

/// <summary>The look of the newspaper: a masthead between rules, a headline, and a story beside its picture.</summary>
public static class NewsLayout
{
    public static Element Build()
    {
        var view = new NewsView();
        var button = Kit.Button("", Palette.Green, view.OnPressCloseBtn).Named("OK").Wide(320);
        // The button is made before the page so that its label can be kept.
        view.btnText = button.Label;
        var page = Kit.Column(
            view.newsPaperNameImage = Kit.Picture().Sized(408, 68),
            Kit.Column(Rule(4), Rule(1.5f)).Spaced(3),
            view.newsTitleText = Kit.Heading().Named("Heading").Set(it => it.FitsHeight = true),
            Kit.Row(
                Kit.Tile(view.photo = Kit.Picture(), Palette.SoftInk, 128),
                view.newsBodyText = Kit.Body().Named("Story").Left()).Spaced(14),
            Rule(1.5f),
            button);
        // The masthead's 408 is the card's 456 less 24 on each side, so these widths change
        // together.
        return new Card(page.Spaced(14), Palette.White, radius: 6, new Vector2(24, 22), depth: 6)
        {
            CatchesPointer = true,
        }.Wide(456).With(view);
    }

    private static Box Rule(float thickness) => Kit.Patch(Palette.Ink, radius: 0).Tall(thickness);
}
