/*
 * Exercises the research screen in its common and epic lists: scrolling over reused cells, tiers
 * that unlock, prices, held buttons, videos and the texts of the rows. Opened starts a farm with
 * given funds and opens one list, and the tests then click, press or scroll by element path. Cells
 * are bound to rows as these come into sight, so a test has to scroll to a row before it looks for
 * its elements. The views catch up with changes made behind their back only as time runs, which is
 * why many checks follow a short Run.
 */
using static Vantric.Tarnwick.Researches.RESEARCH_TYPE;

namespace Vantric.Tarnwick.Game.Tests.Features;

public sealed class ResearchScreenTests
{
    [Fact]
    public void The_wheel_and_a_drag_pass_every_row_in_order_on_a_handful_of_cells()
    {
        using var game = Opened();
        var table = game.ResearchTable;
        var seen = new List<string>();
        // Names are collected before each notch, so the top of the list is included, and fifteen
        // notches are enough to reach the end.
        for (var notch = 0; notch < 15; notch++)
        {
            seen.AddRange(Cells(table).Select(cell => cell.Name));
            game.Wheel(-1, table.ScreenRect.Centre);
            game.Run(0.3f);
        }

        // Distinct drops the repeats of rows that stay in sight over several notches and leaves
        // the names in the order they first appeared.
        Assert.Equal(
            "Tier1 1 2 3 4 Tier2 5 6 7 8 Tier3 9 10 11 12 13",
            string.Join(' ', seen.Distinct()).Replace("Research", ""));
        // Three headers of 30 and thirteen rows of 110 make 1520, the full height, although few
        // cells exist.
        Assert.Equal(3 * 30 + 13 * 110, table.Content.Size.Y);
        // Sixteen rows are served by at most seven cells, so cells are reused and not made per
        // row.
        Assert.InRange(table.Content.Children.Count, 4, 7);

        // Over the veils of locked rows, too.
        game.Drag(table.ScreenRect.Centre, new Vector2(0, -150));
        // The list stood at its end, so a drag of 150 must leave it about that far away; 10 are
        // allowed for slack.
        Assert.InRange(table.Range - table.Offset, 140, table.Range);
    }

    [Fact]
    public void A_tier_keeps_its_rows_from_the_pointer_until_enough_upgrades_are_bought()
    {
        using var game = Opened(cash: 1000);
        // Counting headers, row 4 is Research4, with the header of the second tier and Research5
        // right below it.
        game.ResearchTable.ScrollTo(4);
        game.Step();
        // Clicks at the place of the button and not on the element, since a lock covers it. The
        // level of 0 below shows that the lock took the click.
        game.ClickAt(game.Find<Element>("Research5/Upgrade").ScreenRect.Centre);
        game.Click("Research4/Upgrade");
        game.Click("Research4/Upgrade");
        Assert.Equal(("2 / 3", 0), (game.Find<Label>("Tier2/Count").Text, Level(game, 5)));

        // The third upgrade meets the tier's demand of 3 and is also the last level of Research4.
        game.Click("Research4/Upgrade");
        game.Click("Research5/Upgrade");
        Assert.Equal((false, 1), (game.IsShown("Tier2/Unlock"), Level(game, 5)));
        Assert.True(game.IsShown("Research4/Max"));
    }

    [Fact]
    public void Rows_that_were_in_sight_before_their_header_are_unlocked_with_it()
    {
        using var game = Opened(cash: 1000);
        for (var upgrade = 0; upgrade < 3; upgrade++)
            game.Click("Research1/Upgrade");

        // Row 6 is Research5, and its header in row 5 is still out of sight. The three upgrades
        // suffice for the tier, yet the lock stays until the header has been shown.
        game.ResearchTable.ScrollTo(6);
        Assert.True(game.IsShown("Research5/Lock"));

        game.ResearchTable.ScrollTo(5);
        game.Run(0.5f);
        Assert.False(game.IsShown("Research5/Lock"));
    }

    [Fact]
    public void A_row_shows_the_price_it_charges_and_lights_up_once_that_can_be_paid()
    {
        using var game = Opened(cash: 12.5);
        // A price of 10 becomes 12.2 and is shown and charged as 13. The 12.5 at hand would cover
        // the unrounded price, so the button must stay gray.
        game.Research.commonResearchPriceMultiplier = 1.22f;
        game.Run(0.5f);
        var button = game.Find<KitButton>("Research1/Upgrade");
        Assert.Equal(("13", ColorConstants.darkGray), (button.Text, button.Tint));

        game.Ledger.AddCash(0.5);
        game.Run(0.5f);
        Assert.Equal(ColorConstants.lightPink, button.Tint);
        game.Click(button);
        // The whole 13 is gone, and the row already shows its next price without another Run.
        Assert.Equal((0, "25", ColorConstants.darkGray), (game.Ledger.TotalCash, button.Text, button.Tint));
        Assert.Equal(("x1", "+10%"), (TextOf(game, "Research1/Level"), TextOf(game, "Research1/Factor")));
    }

    [Fact]
    public void Holding_buys_ever_faster_until_the_release()
    {
        // Gaps shrink by 0.02 seconds, so frames have to be much shorter than that for the steps
        // to be told apart.
        const float Frame = 0.0025f;
        // Twenty levels at a price of 1 keep both the cash and the last level from ending the hold
        // early.
        using var game = Opened(cash: 100, setUp: game => game.ReplaceRows(
            "[COMMON RESEARCHES]", "1,8,1,Shears,10,1,20," + string.Join(',', Enumerable.Repeat(1, 20))));
        game.Press(game.Find<Element>("Research1/Upgrade").ScreenRect.Centre);
        // The press itself buys the first level, so the first round waits for the second. Each gap
        // is 0.02 shorter than the last until it stays at 0.08. The first is measured more loosely
        // than the others.
        foreach (var (repeat, gap) in new[] { 0.2, 0.18, 0.16, 0.14, 0.12, 0.1, 0.08, 0.08 }.Index())
        {
            var since = Time.Elapsed;
            game.RunUntil(() => Level(game, 1) > repeat + 1, withinSeconds: 1, Frame);
            Assert.Equal(gap, Time.Elapsed - since, repeat == 0 ? 0.04 : 2 * Frame);
        }

        game.Release();
        game.Run(1);
        // One level from the press and eight from the repeats make nine, and the second after the
        // release adds none. The piggy bank gains one per purchase.
        Assert.Equal((9, 9), (Level(game, 1), game.Controller.piggyBankController.PiggyBank));
    }

    [Theory]
    [InlineData(9, 0, 0)] // A press that cannot buy starts no hold.
    [InlineData(10, 0, 3)] // A hold waits for the cash, and ends at the last level.
    [InlineData(10, -200, 1)] // Leaving the button ends it.
    public void A_hold_goes_on_only_from_a_purchase_and_on_the_button(int cash, float slide, int level)
    {
        using var game = Opened(cash);
        game.Press(game.Find<Element>("Research1/Upgrade").ScreenRect.Centre);
        game.Slide(new Vector2(slide, 0), seconds: 0.1f);
        game.Run(1);
        // The cash arrives while the pointer is still down, so it is spent only if a hold is
        // alive. With 10 at the start the press buys one level, and the waiting hold then buys the
        // other two.
        game.Ledger.AddCash(1000);
        game.Run(1);
        Assert.Equal(level, Level(game, 1));
    }

    [Fact]
    public void Scrolling_during_a_hold_buys_nothing_in_the_rows_that_pass_under_the_pointer()
    {
        using var game = Opened(cash: 1e6);
        var button = game.Find<Element>("Research1/Upgrade").ScreenRect.Centre;
        game.Press(button);
        game.Wheel(-20, button);
        game.Run(2);

        // Makes sure that the list did move under the pointer; otherwise the next check would
        // prove nothing.
        Assert.NotEqual(0, game.ResearchTable.Offset);
        // How many levels the hold bought before the scroll does not matter, as long as they all
        // belong to Research1.
        Assert.Equal(Level(game, 1), game.Research.totalResearches);
    }

    [Fact]
    public void Without_videos_an_epic_row_sells_only_what_can_be_paid()
    {
        // The first level costs 10 and the second 20, so 29 pays for one and is a single golden
        // wool short of both.
        using var game = Opened(goldenWool: 29, epic: true, setUp: game => game.SwitchOffRewardedResearch());
        game.Click("Research1/Upgrade");
        var button = game.Find<KitButton>("Research1/Upgrade");
        Assert.Equal(("20", ColorConstants.darkGray), (button.Text, button.Tint));

        // Voices that still sound from the first click are noted, so that only new ones count
        // against the refused click, which must be silent.
        var heard = InterfaceVoices();
        game.Click(button);
        Assert.Equal((19, 1), (game.Ledger.GoldenWool, game.Controller.piggyBankController.PiggyBank));
        Assert.False(game.IsShown("RewardedAd"));
        Assert.Empty(InterfaceVoices().Except(heard));
    }

    [Fact]
    public void A_video_grants_the_research_that_was_clicked_even_if_its_cell_has_moved_on()
    {
        using var game = Opened(epic: true, setUp: game => game.ReplaceRows("[ADS DATA]", "4,8,60,40,2,1"));
        Assert.Equal(ColorConstants.rvColor, game.Find<KitButton>("Research1/Upgrade").Tint);
        game.Click("Research1/Upgrade");
        // Scrolling away while the video plays frees the cell for another row. The reward has to
        // go by the research that was clicked, not by what the cell shows at the end.
        game.ResearchTable.ScrollTo(10);
        game.Run(7);

        // The total shows that no other research received the reward.
        Assert.Equal((1, 1), (game.Research.GetEpicResearchUpgradeCount(1), game.Research.totalEpicResearches));
        Assert.Equal(0, game.Ledger.GoldenWool);

        // It was the farm's one video, so the next research is only for sale.
        game.ResearchTable.ScrollTo(0);
        game.Run(1);
        Assert.NotEqual(ColorConstants.rvColor, game.Find<KitButton>("Research1/Upgrade").Tint);
        game.Click("Research1/Upgrade");
        game.Run(7);
        Assert.Equal(1, game.Research.totalEpicResearches);
    }

    [Fact]
    public void The_epic_list_leaves_out_what_permits_sell_and_gives_away_what_costs_nothing()
    {
        using var game = Opened(epic: true, setUp: game =>
            game.ReplaceRows("[EPIC RESEARCHES]", "1,3,0,Unlisted,1,0,1,10", "2,2,1,Gift,10,1,1,0"));
        Assert.Equal(["Research2"], Cells(game.ResearchTable).Select(cell => cell.Name));
        Assert.Equal("Free", game.Find<KitButton>("Research2/Upgrade").Text);
        // The gift is still to be had, so the list is not yet exhausted.
        Assert.False(game.Research.researchViewController!.isAllEpicResearchesDisabled());

        game.Click("Research2/Upgrade");
        Assert.True(game.IsShown("Research2/Max"));
        // The unlisted research has no upgrade, yet it does not keep the list from counting as
        // done.
        Assert.True(game.Research.researchViewController!.isAllEpicResearchesDisabled());
    }

    [Fact]
    public void Reopening_shows_what_was_granted_meanwhile_and_a_new_farm_starts_from_the_top()
    {
        using var game = Opened(cash: 10, epic: true);
        game.Research.Close();
        Assert.False(game.IsShown(HudView.ResearchesNewView));
        // Granted while the screen is closed, so the row can show it only by being read anew on
        // opening.
        game.Research.FullyUpgradeEpicResearch(1);
        game.OpenResearch(epic: true);
        Assert.True(game.IsShown("Research1/Max"));

        game.Click("ResearchesNewView/Common");
        game.Click("Research1/Upgrade");
        game.ResearchTable.ScrollTo(8);
        game.Controller.isoController.ResetState(isPrestige: false);
        game.OpenResearch();
        // Research1 is found without scrolling although the list was left at row 8, and its price
        // is back at that of the first level.
        Assert.Equal("10", game.Find<KitButton>("Research1/Upgrade").Text);
    }

    [Fact]
    public void The_research_centre_opens_the_screen_and_grows_when_it_closes()
    {
        // The number appended to the key is the tier, so the first tier starts with six upgrades
        // done.
        using var game = TestGame.PastTutorial(setUp: _ =>
            DatabaseManager.SetInt(Constants.ResearchesDonePerTierKey + 1, 6));
        var building = game.Research.Object.Children.Single();
        game.Tap(building);
        game.Run(0.5f);
        // Row 10 is the header of the third tier. Bringing it into sight unlocks that tier, but
        // the building keeps its old model while the screen is open.
        game.ResearchTable.ScrollTo(10);
        Assert.Equal((3, true), (game.Research.lastUnlockedTier, building.IsLive));

        game.Click("TabPanel/Close");
        // The model found at the start has gone, since the swap waits for the closing.
        Assert.False(building.IsLive);
    }

    [Fact]
    public void The_epic_notice_opens_its_tab_with_a_button_that_beckons_until_an_upgrade()
    {
        using var game = TestGame.PastTutorial(goldenWool: 10);
        EventManager.DoFireEpicReasearchNotification();
        game.OpenBubble(NotificationType.EpicResearchNotification);
        game.Click("EpicResearchNotificationView/OK");
        game.Run(0.5f);
        var button = game.Find<KitButton>("Research1/Upgrade");
        // The button swells and shrinks, so the test waits for a moment at which it is clearly
        // enlarged.
        game.RunUntil(() => button.LocalScale.X > 1.05f, withinSeconds: 2);

        // An upgrade in another row also ends the beckoning, and the button must return to its
        // exact size instead of stopping midway.
        game.Click("Research2/Upgrade");
        Assert.Equal((false, Vector3.One), (button.IsTweening(), button.LocalScale));
    }

    [Fact]
    public void The_screen_also_opens_and_closes_over_the_farm()
    {
        using var game = TestGame.PastTutorial(cash: 10);
        // Opens a view of its own over the farm, apart from the one in the tab panel.
        game.Research.Open();
        game.Run(1);
        game.Click("Research1/Upgrade");
        game.Click("ResearchesView/Close");
        Assert.Equal((1, false), (Level(game, 1), game.IsShown(View.ResearchesView)));
    }

    /// <summary>
    /// The text is the factor times the level: 0.2 at level 3 gives +0.6%, 30 at level 2 gives +60
    /// min, and a cost reduction of 5 at level 3 is written as -15%. A factor type of 1 goes with
    /// percent, 0 with plain amounts, and level 0 leaves the text empty.
    /// </summary>
    [Theory]
    [InlineData(WoolValue, 0.5f, 1, 0, "")]
    [InlineData(WoolValue, 0.5f, 1, 1, "+0.5%")]
    [InlineData(RunningBonus, 0.2f, 1, 3, "+0.6%/sheep")]
    [InlineData(MaxRunningBonus, 1, 0, 2, "+2 Max")]
    [InlineData(AutoSheep, 4, 0, 2, "+8/min")]
    [InlineData(WoolShearingRateAndWoolValue, 5, 1, 1, "+5% +5%")]
    [InlineData(VideoDoubleTimer, 30, 0, 2, "+60 min")]
    [InlineData(VehicleCostReductionMult, 5, 1, 3, "-15%")]
    public void The_bar_tells_what_the_levels_add_up_to(
        RESEARCH_TYPE type, float factor, int factorType, int level, string text)
    {
        // The level is read from the save under the prefix and the id. The row below sets no id,
        // so that is 0 and the key is Level0.
        using var game = TestGame.AtSplash(_ => DatabaseManager.SetInt("Level0", level));
        var row = new ResearchData
        {
            researchType = (int)type,
            factor = factor,
            factorType = factorType,
            totalUpgrades = level,
        };
        Assert.Equal(text, ResearchLooks.GetFactorString(new ResearchModel(row, "Level")));
    }

    [Fact]
    public void Every_row_fits_its_texts_in_every_language()
    {
        // Gathers the clipped texts of all languages, so one failure lists them together instead
        // of stopping at the first.
        var clipped = new HashSet<string>();
        foreach (var language in Enum.GetValues<GameLanguage>())
        {
            using var game = Opened(setUp: game =>
            {
                game.UseShippedTables();
                Language.Instance.SetLanguage((int)language);
            });
            // A sale gives prices their longest form, with every decimal in use.
            game.Research.commonResearchPriceMultiplier = 0.7777f;
            ReadList(game);
            game.Click("ResearchesNewView/Epic");
            ReadList(game);
        }

        Files.Lint.None(clipped);

        void ReadList(TestGame game)
        {
            var table = game.ResearchTable;
            // Steps of three rows save time but rely on at least three rows being in sight after
            // each scroll; a smaller table would leave gaps.
            for (var row = 0; row < table.Source!.RowCount; row += 3)
            {
                table.ScrollTo(row);
                game.Step();
                // UnionWith runs the query at once, before the next scroll gives the labels other
                // texts.
                clipped.UnionWith(table.FindAll<Label>().Where(it => it.IsLive && it.Overflowed).Select(it => it.Text));
            }
        }
    }

    private static TestGame Opened(
        double cash = 0, double goldenWool = 0, bool epic = false, Action<TestGame>? setUp = null)
    {
        var game = TestGame.PastTutorial(cash, goldenWool, setUp);
        game.OpenResearch(epic);
        return game;
    }

    /// <summary>
    /// Goes by row index, so the order is that of the list. Rows without a cell yield null, which
    /// OfType drops.
    /// </summary>
    private static IEnumerable<Element> Cells(TableView table) =>
        Enumerable.Range(0, table.Source!.RowCount).Select(table.CellAt).OfType<Element>();

    /// <summary>The voices of the clicks that a button may make, new and old.</summary>
    private static HashSet<long> InterfaceVoices()
    {
        SoundClip[] clicks =
        [
            InterfaceSounds.buttonNormalClickSound, InterfaceSounds.buttonNegativeClickSound,
            InterfaceSounds.buttonResearchClickSound,
        ];
        // Compares by voice id and not by clip, so a clip that plays a second time counts as new.
        return Stage.FindAll<SoundSource>().SelectMany(source => source.Voices)
            .Where(voice => clicks.Contains(voice.Clip)).Select(voice => voice.Id).ToHashSet();
    }

    private static int Level(TestGame game, int id) => game.Research.commonResearchesDict[id].currentUpgradeLevel;

    private static string TextOf(TestGame game, string path) => game.Find<Label>(path).Text;
}
