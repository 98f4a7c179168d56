/*
 * Puts the game's texts on the screen in every language and lets the Proofreader report those that
 * cannot be read. The gallery is read as a whole; the long lists it only samples are opened in
 * games of their own and turned page by page. Faults gather in a set, so one that shows on many
 * pages is listed once, and the test fails only after everything has been read. The last test
 * gives the Proofreader known faults, to show that it finds them.
 */
using Vantric.Tarnwick.Playtest.Gallery;

namespace Vantric.Tarnwick.Game.Tests.Files;

public sealed class LegibilityTests
{
    /// <summary>Every common research, and the heading of each tier.</summary>
    private const int CommonResearchRows = 59;

    public static TheoryData<GameLanguage> Languages => [.. Enum.GetValues<GameLanguage>()];

    private static int WoolLevels => UIIconsData.woolLevelSprites.Length;

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_text_of_the_gallery_can_be_read(GameLanguage language) =>
        Lint.None(Proofreader.ReadGallery(language));

    /// <summary>The gallery shows only a few entries of each long list.</summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_research_wool_mission_dog_and_newspaper_can_be_read(GameLanguage language)
    {
        var faults = new HashSet<string>();

        Leaf(game => game.OpenResearch(), CommonResearchRows, ScrollToResearch);
        Leaf(game => game.OpenResearch(epic: true), UIIconsData.epicResearchSprites.Length, ScrollToResearch);
        Leaf(game => game.OpenPage(HudView.LevelProgressionNewView), WoolLevels,
            (game, level) => game.FocusLevel(level), woolLevel: WoolLevels);
        // Each page skips a mission before it is read, so one skip fewer than there are missions
        // ends on the last one.
        Leaf(_ => { }, Constants.MaxMissionsCount - 1, ShowNextMission);
        Leaf(_ => DogHouseController.OpenView(), DogBreeds.All.Count, (game, dog) =>
        {
            Stage.Find<DogHouseViewController>().ScrollToDog(dog);
            game.Run(2, frameSeconds: 0.1f);
        });
        // The wool level is stored before a game starts, so each level needs a new game, in which
        // two issues are read.
        for (var level = 1; level <= WoolLevels; level++)
            Leaf(_ => { }, pages: 2, OpenNewspaper, level);

        Lint.None(faults);

        // Opens one list in a new game and reads the screen after each turn; pages are numbered
        // from 1. Wool level and language go in during set-up, before the game is shown.
        void Leaf(Action<TestGame> open, int pages, Action<TestGame, int> turnTo, int woolLevel = 1)
        {
            using var game = TestGame.PastTutorial(setUp: starting =>
            {
                starting.UseShippedTables();
                DatabaseManager.SetInt(Constants.WoolLevel, woolLevel);
                Language.Instance.SetLanguage((int)language);
            });
            open(game);
            for (var page = 1; page <= pages; page++)
            {
                turnTo(game, page);
                faults.UnionWith(Proofreader.ReadScreen());
            }
        }
    }

    /// <summary>The gallery shows the names of only a few powers of a thousand.</summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void The_cash_counter_fits_the_widest_amount_of_every_power(GameLanguage language)
    {
        var faults = new HashSet<string>();
        // Each third power has its own name, so 19 games cover them all; 999.999 fills every digit
        // before the next name takes over.
        for (var power = 6; power <= 60; power += 3)
        {
            using var game = TestGame.PastTutorial(
                cash: 999.999 * Math.Pow(10, power), setUp: _ => Language.Instance.SetLanguage((int)language));
            game.Run(1);

            Assert.EndsWith(" " + Utility.GetCurrencyNamePostFix(power, true), game.Find<Label>("Cash").Text);
            faults.UnionWith(Proofreader.ReadScreen());
        }

        Lint.None(faults);
    }

    [Fact]
    public void The_proofreader_finds_each_kind_of_fault()
    {
        // The splash screen is cleared first, so that only the lines below can be reported.
        using var game = TestGame.AtSplash();
        Stage.Root.DestroyChildren();
        // Every line but "Sound" has one fault. Lines are 24 high, so those at 100 and 105
        // overlap, while all other neighbours are at least 95 apart.
        Stage.Add(new Canvas
        {
            Children =
            [
                Kit.Area(
                    Line("Sound", y: 0), Line("Wool", y: 100), Line("Wolf", y: 105), Line("DogName7", y: 200),
                    Line("Raise {0}", y: 300), Line("<size=9>Lamb</size>", y: -100),
                    Line("Far too many sheep for one small pen", y: -200)),
            ],
        });
        game.Step();

        Assert.Equal(
        [
            "\"Wool\" overlaps \"Wolf\"",
            "\"DogName7\" shows a key or a placeholder",
            "\"Raise {0}\" shows a key or a placeholder",
            "\"<size=9>Lamb</size>\" is too small",
            "\"Far too many sheep for one small pen\" does not fit 120 × 24",
        ], Proofreader.ReadScreen());

        static Label Line(string text, float y) =>
            new() { Text = text, Size = new(120, 24), AnchoredPosition = new(0, y) };
    }

    private static void ScrollToResearch(TestGame game, int row)
    {
        // Rows count from 1 here and from 0 in the table.
        game.ResearchTable.ScrollTo(row - 1);
        game.Step();
    }

    private static void ShowNextMission(TestGame game, int _)
    {
        // The mission page is closed for the skip and opened again afterwards, with time between
        // for the change to play out.
        game.ReturnToFarm();
        game.Missions.SkipMission();
        game.Run(3, frameSeconds: 0.25f);
        game.Click("MissionTab");
        game.Run(1, frameSeconds: 0.25f);
    }

    private static void OpenNewspaper(TestGame game, int issue)
    {
        game.ReturnToFarm();
        game.Tray.CreateNewsNotification(issue);
        game.OpenBubble(NotificationType.NewsNotification);
    }
}
