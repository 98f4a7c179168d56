/*
 * Presses, holds and slides off the spawn button and checks the sheep released, the warning text
 * and the state of the pod. The game is created per test and run for two seconds before the test
 * body starts. Several tests write continousProduction directly: it counts what has been taken
 * from the pod, so a higher value means an emptier pod, and refilling lowers it by two a second.
 */
namespace Vantric.Tarnwick.Game.Tests.UI;

/// <summary>On the fixture tables a hold spawns five sheep a second, from a pod of 100.</summary>
public sealed class SpawnButtonTests : IDisposable
{
    private readonly TestGame game = TestGame.PastTutorial();

    // Lets the HUD slide in.
    public SpawnButtonTests() => game.Run(2);

    private FactoryController Pod => game.Pod;

    private Label Warning => game.Find<Label>("SpawnWarning");

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0.1f, 1)]
    [InlineData(0.3f, 1)]
    [InlineData(1.1f, 5)]
    public void A_tap_spawns_one_sheep_and_the_release_after_a_hold_adds_none(float seconds, int sheep)
    {
        game.Hold("SpawnButton", seconds);
        // The extra 0.6 seconds would expose a sheep spawned by the release or by a hold that did
        // not end.
        game.Run(0.6f);

        Assert.Equal(sheep, Pod.GetActiveSheepCount());
        Assert.False(Pod.sheepSpawnedFromHolding || Pod.sheepSpawnedFromPressing);
    }

    [Fact]
    public void Sliding_off_the_button_ends_the_hold()
    {
        game.Press(game.Find("SpawnButton").Position.XY());
        game.Run(0.45f);
        // The pointer leaves the button but stays down for another second. The count has to remain
        // at the two sheep spawned in the first 0.45 seconds.
        game.Slide(new Vector2(200, 0), TestGame.FrameSeconds);
        game.Run(1);
        game.Release();

        Assert.Equal(2, Pod.GetActiveSheepCount());
    }

    [Fact]
    public void An_empty_pod_warns_at_every_attempt_but_grumbles_once_a_press()
    {
        // Starting far beyond the cap keeps the pod empty although it refills while the test runs.
        Pod.continousProduction = 2 * Pod.continousProductionCap;
        // Voices are collected by ID, so a sound that lasts over many frames counts once. The
        // total has to equal the number of presses: 1 after the first, 2 after the second.
        var grumbles = new HashSet<long>();
        for (var press = 1; press <= 2; press++)
        {
            game.Press(game.Find("SpawnButton").Position.XY());
            for (var frame = 0; frame < 90; frame++)
            {
                game.Step();
                grumbles.UnionWith(Stage.FindAll<SoundSource>().SelectMany(source => source.Voices)
                    .Where(voice => voice.Clip == InterfaceSounds.buttonNegativeClickSound).Select(voice => voice.Id));
            }

            game.Release();
            Assert.Equal((press, Text("TapErrorTextBarEmpty")), (grumbles.Count, Warning.Text));
        }

        game.Run(2.1f);
        Assert.Equal(("", 0), (Warning.Text, Pod.GetActiveSheepCount()));
    }

    [Fact]
    public void Full_houses_warn_the_player_but_not_the_boost()
    {
        // The houses are filled beforehand and one frame is run, so that the press meets a farm
        // that already knows it is full.
        game.Houses.AddSiloSheepToHouse(1000);
        game.Step();
        game.Click("SpawnButton");
        Assert.Equal(Text("TapErrorTextHouseFull"), Warning.Text);

        EventManager.UnlimitedSheepBoost.Raise(new BoostModel { isActive = true });
        game.Run(3);
        Assert.Equal("", Warning.Text);
    }

    [Fact]
    public void The_boost_spawns_by_itself_and_leaves_the_pod_refilling()
    {
        Pod.continousProduction = 50;
        EventManager.UnlimitedSheepBoost.Raise(new BoostModel { isActive = true });
        Assert.Equal(1, Pod.GetActiveSheepCount());

        game.Run(1);
        // A default model has isActive false, which ends the boost. The sheep and the pod are read
        // right after it, as the base for the second of refilling that follows.
        EventManager.UnlimitedSheepBoost.Raise(new BoostModel());
        var (sheep, used) = (Pod.GetActiveSheepCount(), Pod.continousProduction);
        game.Run(1);

        Assert.True(sheep > 5);
        Assert.Equal(sheep, Pod.GetActiveSheepCount());
        Assert.Equal(used - 2, Pod.continousProduction, 0.01);
    }

    [Fact]
    public void The_bar_follows_the_pod_and_only_pulses_when_full()
    {
        var glow = Stage.Find<ClickerController>().borderGlow[0];
        Assert.True(glow.IsTweening());

        // One second of refilling takes 52 down to 50, half of the pod of 100, so the bar has to
        // read 0.5. The glow rests at an alpha of 0.4 once the pod is no longer full.
        Pod.continousProduction = 52;
        game.Run(1);

        Assert.Equal(0.5, game.Find<Slider>("PodBar").Value, 0.01);
        Assert.Equal((false, 0.4f), (glow.IsTweening(), glow.Tint.A));
    }
}
