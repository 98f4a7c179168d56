/*
 * Checks the layout of the interface building blocks: popups that fit their content, grids with
 * even cells and tab names that fit. Show puts a piece into the views panel of a running game and
 * runs it briefly, because sizes and positions can be read only after a layout.
 */
namespace Vantric.Tarnwick.Game.Tests.UI;

public sealed class KitTests : IDisposable
{
    private readonly TestGame game = TestGame.PastTutorial();

    public static TheoryData<GameLanguage> Languages => [.. Enum.GetValues<GameLanguage>()];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_popup_grows_around_a_paragraph_deep_inside_it_and_shrinks_when_a_piece_is_hidden()
    {
        var text = Kit.Caption("Baa");
        var button = Kit.Button("OK", Palette.Green, null);
        var row = Kit.ListRow(Kit.Picture(), [text], Kit.PriceButton(null, null));
        var popup = Show(Kit.Popup("", Palette.Blue, [row, button]));
        var modest = popup.Size.Y;

        text.Text = string.Join(' ', Enumerable.Repeat("Baa", 60));
        game.Run(0.1f);

        Assert.True(popup.Size.Y > modest);
        // Y grows upwards, so these two checks mean that the longer text pushes the button down
        // without pushing it out of the popup.
        Assert.True(text.ScreenRect.Min.Y > button.ScreenRect.Max.Y);
        Assert.True(button.ScreenRect.Min.Y > popup.ScreenRect.Min.Y);

        row.Active = false;
        game.Step();
        Assert.True(popup.Size.Y < modest);
    }

    [Fact]
    public void Pieces_without_a_width_share_a_row_and_a_short_last_row_keeps_the_grid()
    {
        KitButton[] cells = [.. Enumerable.Range(0, 4).Select(_ => Kit.Button("", Palette.Blue, null))];

        // Three columns have two gaps between them, so this width leaves 300 units, or 100 for
        // each cell. The fourth cell sits alone in its row and must not stretch.
        Show(Kit.Grid(3, cells).Wide(300 + 2 * Kit.Spacing));

        Assert.All(cells, cell => Assert.Equal(100, cell.Rect.Size.X, tolerance: 0.01f));
        Assert.Equal(cells[0].Position.X, cells[3].Position.X);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_tab_name_fits_its_button(GameLanguage language)
    {
        Language.Instance.SetLanguage((int)language);
        // The restart builds the tabs anew in the chosen language.
        game.Restart();

        Assert.Empty(TabViewController.Instance.btnsContainer.Buttons
            .Where(tab => tab.Label.Overflowed).Select(tab => tab.Text));
    }

    private T Show<T>(T piece) where T : Element
    {
        ViewController.Instance.viewsPanel.Add(piece);
        game.Run(0.1f);
        return piece;
    }
}
