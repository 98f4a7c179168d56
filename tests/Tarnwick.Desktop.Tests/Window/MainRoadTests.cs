/*
 * Starts the built program on a virtual screen, works it with the mouse and judges it by the
 * pixels it shows and the save it leaves. WithSave prepares and reads that save from the test's
 * own process. A data folder admits one user at a time, so WithSave must run before the program
 * starts or after CloseWindow has returned. Places are in UI units from the middle of the screen,
 * with y upwards.
 */
using Vantric.Tarnwick.Desktop.StandIns;
using Vantric.Tarnwick.Desktop.Storage;
using Vantric.Tarnwick.Playtest.Harness;

namespace Vantric.Tarnwick.Desktop.Tests;

/// <summary>Tap, walk, earn, come back: in the built program, with a real mouse.</summary>
public sealed class MainRoadTests : IDisposable
{
    /// <summary>
    /// Turns a height above the screen's foot into one from its middle, 480 being half of 960
    /// units.
    /// </summary>
    private const float SpawnButtonY = SpawnButtonLayout.Height - 480;

    private static readonly Vector2 TabBarFoot = new(0, -476);
    private static readonly Rect CashCounter = Rect.Around(new Vector2(-60, 450), new Vector2(150, 24));
    private static readonly Rect SheepCounter = Rect.Around(new Vector2(169, 425), new Vector2(100, 20));

    private readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [WindowFact]
    public void Holding_the_spawn_button_houses_sheep_and_earns_cash_that_a_restart_still_finds()
    {
        KeepAdsAway();
        // With the tutorial marked as done, the program opens on the farm with its counters in
        // sight.
        WithSave(() => DatabaseManager.SetBool(Constants.TutorialCompletedKey, true));
        using var screen = new VirtualScreen();

        using (var program = StartFarm(screen))
        {
            // The counters are compared as pictures and not read as numbers, so these must be
            // taken before the button is held.
            var (noCash, noSheep) = (program.Glance(CashCounter), program.Glance(SheepCounter));
            program.Hold(0, SpawnButtonY, TimeSpan.FromSeconds(3));
            program.WaitUntil("housed sheep", () => program.Glance(SheepCounter) != noSheep);
            program.WaitUntil("earned cash", () => program.Glance(CashCounter) != noCash);
            Assert.Equal(0, program.CloseWindow());
        }

        var (cash, sheep) = ReadSave();
        Assert.True(cash > 0 && sheep > 0, $"The save holds {cash} cash and {sheep} sheep.");

        // Nothing is pressed in this run, so the sheep must stay the same in number while the cash
        // grows through them alone.
        using (var program = StartFarm(screen))
            Assert.Equal(0, program.CloseWindow());

        var later = ReadSave();
        Assert.Equal(sheep, later.Sheep);
        Assert.True(later.Cash > cash, "The sheep did not go on earning.");
    }

    [WindowFact]
    public void A_fresh_install_is_played_through_the_tutorial_with_the_mouse_alone()
    {
        var buttons = RehearseFirstClicks();
        using var screen = new VirtualScreen();

        using (var program = new RunningProgram(screen, data.Location))
        {
            // Each round clicks the first rehearsed button whose colour shows at its place, or
            // else holds the spawn button, until the tab bar appears.
            program.WaitUntil("the tab bar at the tutorial's end", () =>
            {
                if (buttons.Find(button => Shows(program, button.Face, button.Colour)) is { } shown)
                    program.Click(shown.Face.X, shown.Face.Y);
                else
                    program.Hold(0, SpawnButtonY, TimeSpan.FromSeconds(2));
                // Parks the pointer away from the tab bar's foot, whose colour is read next.
                program.MoveMouse(0, 0);
                return Shows(program, TabBarFoot, Palette.DeepBlue);
            }, patience: TimeSpan.FromMinutes(5));
            Assert.Equal(0, program.CloseWindow());
        }

        WithSave(() => Assert.True(DatabaseManager.GetBool(Constants.TutorialCompletedKey, false)));
        var (cash, sheep) = ReadSave();
        Assert.True(cash > 0 && sheep > 0, $"The save holds {cash} cash and {sheep} sheep.");
    }

    /// <summary>The buttons of the consent form, the first ad and the guide, found by playing headless.</summary>
    private static List<SeenButton> RehearseFirstClicks()
    {
        // With no files or settings the rehearsal begins like a fresh install, so that the consent
        // form comes up.
        using var game = TestGame.AtSplash(game =>
        {
            game.Machine.Files.Clear();
            game.Machine.Settings.Clear();
        });
        // The order matters: each rehearsal ends by clicking its button, which clears the way for
        // the next, and the guide follows only once loading is finished.
        List<SeenButton> buttons = [Rehearse("Allow"), Rehearse("AppOpenAd/Close")];
        game.FinishLoading();
        return [.. buttons, Rehearse("Tutorial/Continue")];

        SeenButton Rehearse(string path)
        {
            game.RunUntil(() => game.IsShown(path), withinSeconds: 20);
            // Gives the button time to come to rest, so that its place and tint are those to look
            // for later.
            game.Run(2);
            var button = game.Find<Element>(path).FindAll<KitButton>().Single();

            // Beside the caption and below the gloss, a button shows its plain colour.
            var seen = new SeenButton(button.ScreenRect.At(new Vector2(0.15f, 0.45f)), button.Tint);
            game.Click(path);
            return seen;
        }
    }

    /// <summary>
    /// Asks for an exact match of red, green and blue; the first six hex digits leave out alpha.
    /// </summary>
    private static bool Shows(RunningProgram program, Vector2 place, Colour colour) =>
        program.ColourAt(place.X, place.Y) == colour.ToHex()[..6];

    /// <summary>
    /// Returns once both places have matched in three looks running, so that a colour passing by in
    /// an animation does not count.
    /// </summary>
    private RunningProgram StartFarm(VirtualScreen screen)
    {
        var program = new RunningProgram(screen, data.Location);
        program.MoveMouse(0, 0);

        // The pill behind the sheep counter is only there, undimmed, once the top bar has come to rest.
        program.WaitUntil("the HUD", () => Enumerable.Range(0, 3).All(_ =>
            Shows(program, new(240, 425), Palette.DeepBlue)
            && Shows(program, new(-100, SpawnButtonY - 20), Palette.Purple)));
        return program;
    }

    /// <summary>
    /// Must run before the program starts. The consent is written as already granted, so the form
    /// stays away, and the settings turn the ads off and make the banner fail.
    /// </summary>
    private void KeepAdsAway()
    {
        File.WriteAllBytes(data[AdConsentStandIn.FileName], [.. AdConsentStandIn.Granted]);
        File.WriteAllText(
            data["settings.json"],
            $$"""{ "AdsEnabled": false, "{{StandIn.FailingSetting}}": "Banner" }""");
    }

    /// <summary>
    /// Sheep are those of house 1 alone, whose number is joined to the key. A missing value reads
    /// as 0.
    /// </summary>
    private (double Cash, double Sheep) ReadSave()
    {
        (double, double) farm = default;
        WithSave(() => farm = (
            DatabaseManager.GetDouble(Constants.TotalCash, 0),
            DatabaseManager.GetDouble(Constants.HouseUtilizationKey + 1, 0)));
        return farm;
    }

    /// <summary>
    /// The static DatabaseManager reaches the save through the runtime made here, so the action
    /// must run while that is alive. The commit makes its writes last, and the folder is released
    /// on return for the program to open.
    /// </summary>
    private void WithSave(Action use)
    {
        using var folder = DataFolder.Open(data.Location);
        var services = new TestMachine().Assemble(seed: 1).With<IPreferenceStore>(folder.Preferences);
        using var runtime = new Runtime(services, GameScenes.All);
        use();
        folder.Preferences.Commit();
    }

    private sealed record SeenButton(Vector2 Face, Colour Colour);
}
