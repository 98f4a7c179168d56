/*
 * Checks the music, ambience and effects that SoundController plays, by looking at the simulated
 * sound sources rather than at the controller's own state. Each test starts its own TestGame,
 * calls the static or instance methods of SoundController, lets game time pass and then asks the
 * two helpers at the end of the class what is audible. Sounding finds sources that are playing a
 * clip, and IsHeard narrows that to sources a player could hear. Time moves only when the test
 * steps or runs the game, so fades and clip endings need a Run before they can be asserted.
 */
namespace Vantric.Tarnwick.Game.Tests.Core;

public sealed class SoundControllerTests
{
    [Fact]
    public void The_first_start_plays_the_intro_and_then_fades_into_the_loop()
    {
        using var game = TestGame.PastTutorial();
        Assert.True(IsHeard(Music.bgMusicAfterVideoSound));

        game.RunUntil(() => Sounding(Music.bgMusicSound).Any(), frameSeconds: 0.5f);
        var music = Sounding(Music.bgMusicSound).Single();
        // RunUntil stops at the first frame in which the loop plays, so this is the volume near
        // the start of its fade. Ten seconds later it must be more than four times as loud.
        var early = music.Volume;
        game.Run(10, frameSeconds: 0.5f);

        Assert.True(music.Loop && early < music.Volume / 4);
        Assert.False(IsHeard(Music.bgMusicAfterVideoSound));
        // After a restart the loop is heard with no time run, so the intro belongs to the first
        // start alone.
        game.Restart();
        Assert.True(IsHeard(Music.bgMusicSound));
    }

    [Fact]
    public void Minimising_during_the_intro_leaves_no_silence_before_the_loop()
    {
        using var game = TestGame.PastTutorial();
        var half = Music.bgMusicAfterVideoSound.Length / 2;
        game.Run(half, frameSeconds: 0.5f);

        game.Pause();
        // The five minutes away must not use up the intro, which is still heard afterwards. The
        // two halves and the extra second then add up to more than its length, so the loop has to
        // have taken over.
        game.Resume(after: TimeSpan.FromMinutes(5));
        game.Run(1);
        Assert.True(IsHeard(Music.bgMusicAfterVideoSound));
        game.Run(half, frameSeconds: 0.5f);

        Assert.True(IsHeard(Music.bgMusicSound));
    }

    [Fact]
    public void Music_that_can_be_heard_is_left_alone_and_faded_music_comes_back()
    {
        using var game = TestGame.PastTutorial(setUp: _ => DatabaseManager.SetInt(Constants.sessionNumber, 3));
        SoundController.Instance.PlayBGMusic();
        Assert.True(IsHeard(Music.bgMusicSound));

        SoundController.FadeAndStopBGMusic();
        // The fade needs game time to reach silence; asserting straight after the call would still
        // find the loop audible.
        game.Run(3);
        Assert.False(IsHeard(Music.bgMusicSound));

        SoundController.Instance.PlayBGMusic();
        game.Run(1);
        Assert.True(IsHeard(Music.bgMusicSound));
    }

    [Fact]
    public void Turning_the_music_off_silences_birds_and_rain_for_good_but_not_the_effects()
    {
        using var game = TestGame.PastTutorial();
        SoundController.PlayRainSound();
        game.Run(1);
        Assert.True(IsHeard(Outdoors.rainSound) && IsHeard(Outdoors.ambienceMusicSound));

        SoundController.DisableMusic();
        Assert.DoesNotContain(SoundLibrary.Backgrounds, IsHeard);
        // The restart shows that the choice is stored. Rain and story music are then asked for
        // again and must stay silent, while the build sound proves that effects have a switch of
        // their own.
        game.Restart();
        SoundController.PlayRainSound();
        SoundController.PlayStoryBGSound();
        SoundController.PlayBuildSound();
        game.Step();

        Assert.DoesNotContain(SoundLibrary.Backgrounds, IsHeard);
        Assert.True(IsHeard(FarmSounds.buildSound));
    }

    [Fact]
    public void Turning_effects_off_lets_one_finish_and_turning_them_on_cuts_it_short()
    {
        using var game = TestGame.PastTutorial();
        SoundController.PlayLevelUpSound();

        SoundController.DisableSFX();
        SoundController.PlayBuildSound();
        SoundController.PlaySheepSound(Vector3.Zero);
        // The level-up sound began before the switch and plays on; the build and sheep sounds were
        // asked for after it and never start.
        Assert.Equal([InterfaceSounds.levelUpSound], SoundLibrary.Effects.Where(IsHeard));

        SoundController.EnableSFX();
        Assert.DoesNotContain(SoundLibrary.Effects, IsHeard);
    }

    [Fact]
    public void An_effect_that_finds_every_source_busy_is_dropped()
    {
        using var game = TestGame.PastTutorial();
        // The bound is inclusive, so this asks for one sound more than there are sources.
        for (var i = 0; i <= SoundController.EffectSourceCount; i++)
            SoundController.PlayBuildSound();

        Assert.Equal(SoundController.EffectSourceCount, Sounding(FarmSounds.buildSound).Count());
    }

    [Fact]
    public void A_bleat_is_never_one_of_the_two_before_it_and_leaves_no_source_behind()
    {
        using var game = TestGame.PastTutorial();
        // Each bleat adds a source at the end of the list, so skipping the earlier ones leaves the
        // bleats in the order they were played. No frame runs in the loop, so none has been
        // removed yet.
        var sources = SoundSource.All.Count;
        for (var i = 0; i < 100; i++)
            SoundController.PlaySheepSound(Vector3.Zero);
        var bleats = SoundSource.All.Skip(sources).Select(source => source.Voices[0].Clip).ToList();

        // A hundred bleats hold 98 runs of three, starting at 0 to 97, and no run may repeat a
        // clip. The next assertion expects every clip but the last of sheepSounds to turn up.
        Assert.All(Enumerable.Range(0, 98), i => Assert.Distinct(bleats[i..(i + 3)]));
        Assert.Equal(FarmSounds.sheepSounds[..^1].ToHashSet(), bleats.ToHashSet());
        game.Run(1);
        Assert.Equal(sources, SoundSource.All.Count);
    }

    private static IEnumerable<SoundSource> Sounding(SoundClip clip) =>
        SoundSource.All.Where(source => source.IsPlaying && source.Voices.Any(voice => voice.Clip == clip));

    /// <summary>
    /// A muted or fully faded source can still be playing, so playing alone does not count as
    /// heard.
    /// </summary>
    private static bool IsHeard(SoundClip clip) => Sounding(clip).Any(source => source is { Mute: false, Volume: > 0 });
}
