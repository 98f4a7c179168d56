/*
 * Shows the UI kit without depending on the game's real screens. Pieces and AllPictures are sheets
 * that need no farm, while Popup and Page are put in place of real views by redefining their
 * templates and are then opened by the game's own controllers. This way the frame, the sliding and
 * the layout around them are the game's. The texts mix languages, scripts and lengths to show how
 * the pieces cope with them.
 */
namespace Vantric.Tarnwick.Playtest.Gallery;

/// <summary>The UI kit's pieces, in several scripts at once, and the dialog and tab panel that frame them.</summary>
internal sealed class KitAlbum : IAlbum
{
    public IEnumerable<Shot> Shots =>
    [
        Shot.Sheet("kit-pieces", Pieces),
        Shot.Sheet("kit-pictures", AllPictures) with { Size = (1080, 1920) },
        Shot.Farm("kit-popup", game =>
        {
            // Must come before OpenScreen, which then finds the sample under the HUD's name. The
            // popup is built by a function, not handed over ready-made.
            Templates.Define(Templates.StackedViews + View.Hud, () => Popup().With(new Sample()));
            ViewController.Instance.OpenScreen(View.Hud);
            game.Run(1);
        }),
        Trail("kit-page", HudView.MainMenuNewView),
        Trail("kit-page-wide", HudView.MainMenuNewView, HudView.SettingsNewView) with { Size = Shot.Wide },
        Dialog("dialog-info", dialogs => dialogs.ShowDialog(
            "",
            "Sheep on the move earn more. Nobody knows why, and the sheep will not say. Keep them all trotting along.",
            InfoMessageType.Log)),
        Dialog("dialog-warning", dialogs =>
            dialogs.ShowDialog("Warning", "No video just now. Try again after a graze.", InfoMessageType.Warning)),
        Dialog("dialog-choice", dialogs => dialogs.ShowDialog(
            "Wylogować się?", "Owce zostaną na tym komputerze.", InfoMessageType.Log, Vector3.Zero,
            "Tak", Nothing, "Nie", Nothing)),
    ];

    /// <summary>The sample page in place of each of some tab views, opened one from the other.</summary>
    private static Shot Trail(string name, params HudView[] views) => Shot.Farm(name, game =>
    {
        // One second for each view lets a page settle before the next is opened from it, so with
        // two views the second has a page to lead back to.
        foreach (var view in views)
        {
            TabViewController.Instance.OpenSubTab(view, HUDTabButtons.Research);
            game.Run(1);
        }
    }, setUp: _ =>
    {
        // Each view gets its own function and so its own page and Sample, and no element is shared
        // between two views that are open together.
        foreach (var view in views)
            Templates.Define(Templates.TabViews + view, () => Page().With(new Sample()));
    });

    private static Shot Dialog(string name, Action<InfoController> show) => Shot.Farm(name, game =>
    {
        show(game.Controller.infoController);
        game.Run(1);
    });

    /// <summary>
    /// The handler for buttons that are there to be looked at.
    /// </summary>
    private static void Nothing() { }

    private static Card Popup() => Kit.Popup("Mission complete!", Palette.Purple,
    [
        Kit.Showcase(Kit.Picture(Pictures.GoldenWool, 136)),
        Kit.Amount("250"),
        Kit.Caption("Clone 20,000 sheep"),
        Kit.Row(Kit.Button("Collect", Palette.Blue, Nothing), Kit.VideoButton("×4", Nothing)),
    ], Nothing);

    /// <summary>
    /// The rows cover the bar's range from 0.04 to a full 1, and prices from a short number to one
    /// with a suffix. One price is disabled, and one button has a caption besides its price.
    /// </summary>
    private static Element Page() => Kit.Page("Research", Palette.Green,
    [
        Kit.Segments(_ => { }, ("Common", "Common", Palette.Green), ("Epic", "Epic", Palette.Purple)),
        Kit.List(
            Kit.Subheading("Tier 2").Left(),
            Row(Pictures.Sheep, "Softer Bedding", "Sheep grow 10% more wool", 0.6f, Price("48,200")),
            Row(Pictures.Barn, "Piętrowe łóżka w źrebięciarni", "Zagrody mieszczą o 5% więcej owiec", 0.3f,
                Kit.PriceButton(Pictures.Cash, Nothing, "Ulepsz").Set(it => it.Text = "1,2 mln")),
            Row(Pictures.Cash, "Частые гребни", "Шерсть продаётся на 25% дороже, чем у соседей", 0.04f,
                Price("36 млн").Set(it => it.Interactable = false)),
            Row(Pictures.Truck, "更大的卡车", "每辆车多运 10% 的羊毛", 1, Price("123.456 Qa")),
            Kit.Well(Kit.IconLine(Kit.Picture(Pictures.Lock, 28), Kit.Value("Tier 3 opens at 80 upgrades")))),
    ]);

    private static KitButton Price(string price) => Kit.PriceButton(Pictures.Cash, Nothing).Set(it => it.Text = price);

    /// <summary>
    /// Progress is a share from 0 to 1 that sets both the bar and its label: 0.6 gives "30 / 50"
    /// and 0.04 gives "2 / 50".
    /// </summary>
    private static Card Row(Picture icon, string name, string effect, float progress, Element button) => Kit.ListRow(
        Kit.Tile(Kit.Picture(icon), Palette.Green),
        [
            Kit.Subheading(name),
            Kit.Caption(effect),
            Kit.Bar(Kit.Small($"{progress * 50:0} / 50")).Set(it => it.Value = progress),
        ],
        button);

    /// <summary>
    /// Puts states side by side where a piece has more than one: enabled and disabled buttons, a
    /// switch on and off, badges with and without a set width. Four tiles in a grid of three also
    /// show how a row that is not full is laid out.
    /// </summary>
    private static Box Pieces() => Kit.Patch(Palette.Cream, radius: 0).Holding(Kit.Column(
        Kit.Ribbon(Kit.Title("Zażółć gęślą jaźń"), Palette.Orange).Wide(348),
        Kit.Heading("Съешь ещё этих булок"),
        Kit.Body("羊毛出在羊身上。Sheep wander, wool piles up, and a paragraph grows as tall as its words need."),
        Kit.Row(
            Kit.Button("Odbierz", Palette.Green, Nothing),
            Kit.Button("Нет, спасибо, в другой раз", Palette.Blue, Nothing),
            Kit.Button("领取", Palette.Purple, Nothing).Set(it => it.Interactable = false)),
        Kit.Row(
            Kit.VideoButton("Obejrzyj film", Nothing),
            Kit.Button("1,250", Palette.Yellow, Nothing, Pictures.GoldenWool)),
        Kit.Row(
            Kit.CloseButton(Nothing),
            Kit.InfoButton(Nothing),
            Kit.IconButton(Pictures.Plus, Palette.Green, Nothing),
            Kit.IconButton(Pictures.ArrowLeft, Palette.Blue, Nothing),
            Kit.Badge(Kit.Small("3"), Palette.Red),
            Kit.Badge(Kit.Small("Best value"), Palette.Yellow, width: 100),
            Kit.Pill(Kit.Picture(Pictures.Bolt, 26), Kit.Value("4:05").OnDark()).Wide(104)),
        Kit.Grid(3,
            Kit.TileButton("Статистика", Pictures.Star, Palette.Blue, Nothing),
            Kit.TileButton("Einstellungen", Pictures.Clock, Palette.Teal, Nothing),
            Kit.TileButton("威望", Pictures.SpiritWool, Palette.Purple, Nothing),
            Kit.TileButton("Trophies", Pictures.Trophy, Palette.Pink, Nothing)),
        Kit.Card(
            Kit.Stat("Wartość farmy", Kit.Value("12.408 Million")),
            Kit.Divider(),
            Kit.Row(
                Kit.Subheading("Музыка").Left(),
                Kit.Switch(_ => { }).Set(it => it.IsOn = true),
                Kit.Switch(_ => { }))),
        Kit.Bar(Kit.Small("75%"), Palette.Yellow).Set(it => it.Value = 0.75f),
        Kit.IconLine(Kit.Picture(Pictures.GoldenBiscuit, 56), Kit.Amount("1,250"))).Filling(sides: 16));

    private static Box AllPictures()
    {
        var names = Pictures.Names.ToList();
        // Square cells of width X / columns need a height of about count * X / columns², which
        // fits into Y once columns reaches the root of count * X / Y. For example, 100 pictures on
        // a column of 360 by 640 give 7.5, rounded up to 8. There must be at least one picture, as
        // Chunk throws on zero columns.
        var columns = (int)MathF.Ceiling(MathF.Sqrt(names.Count * Screen.Column.X / Screen.Column.Y));
        // Takes 4 off each cell, a little more than the spacing of 3 below, so that a row stays
        // within the column: in the example 8 * 41 + 7 * 3 = 349 of 360.
        var size = Screen.Column.X / columns - 4;
        return Kit.Patch(Palette.Blue.Lighter(0.4f), radius: 0).Holding(Kit.Column(
        [
            .. names.Chunk(columns).Select(row =>
                Kit.Row([.. row.Select(name => Kit.Picture(Pictures.Named(name), size))]).Spaced(3)),
        ]).Spaced(3));
    }

    /// <summary>A view that only stands there.</summary>
    private sealed class Sample : BaseView
    {
        /// <summary>
        /// Left empty so that the sample stays as it was built, whatever object the view is opened
        /// with.
        /// </summary>
        public override void OnOpen(object? viewObject) { }

        public override void OnClose() { }
    }
}
