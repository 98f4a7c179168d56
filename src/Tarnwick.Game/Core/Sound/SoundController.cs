/*
 * Turns game happenings into sounds through two routes: effects go to a pool of eight sources, and
 * music, ambience and rain go to a Soundscape. The static operations look the controller up on the
 * stage and mostly do nothing when it is absent, while the setting switches require it. Both
 * settings live in the database and are mirrored in IsSFXEnabled and IsBGEnabled, which are read
 * on creation and again after each change made here. Effects end in PlayEffect, except bleats,
 * which are played at a place in the world.
 */
using static Vantric.Tarnwick.Art.FarmSounds;
using static Vantric.Tarnwick.Art.InterfaceSounds;
using static Vantric.Tarnwick.Art.Music;

namespace Vantric.Tarnwick.Game;

/// <summary>Plays every sound of the game, one operation for each happening, as far as the settings allow.</summary>
public sealed class SoundController : Component
{
    /// <summary>An effect that finds this many still sounding is dropped.</summary>
    public const int EffectSourceCount = 8;

    /// <summary>
    /// Goes to WorldSound.PlayAt together with a position, whereas the volumes given to PlayEffect
    /// in this class are at most 1.
    /// </summary>
    private const float BleatVolume = 20;

    private readonly Soundscape soundscape = new();
    private readonly SoundSource[] effectsAudios =
        [.. Enumerable.Range(0, EffectSourceCount).Select(_ => new SoundSource())];
    /// <summary>
    /// The source used last, taken again once it is silent. It is null before the first effect and
    /// after a search that found every source busy.
    /// </summary>
    private SoundSource? currentEffectAudio;
    /// <summary>
    /// The wait for the end of the opening music, kept so that a later PlayBGMusic can cancel it.
    /// </summary>
    private Routine? introEnding;
    /// <summary>
    /// No clip has the index -1, so neither memory rules out a clip until bleats have been heard.
    /// </summary>
    private int LastBaaIndex = -1;
    private int SecondLastBaaIndex = -1;

    public static SoundController Instance => Stage.Find<SoundController>();

    public bool IsSFXEnabled { get; private set; }

    public bool IsBGEnabled { get; private set; }

    public bool IsBgMusicPlaying => soundscape.IsMusicPlaying;

    /// <summary>Screens that close as their scene is torn down still ask for sounds.</summary>
    private static SoundController? IfPresent => Stage.TryFind<SoundController>();

    public static SceneObject Build()
    {
        // Soundscape is no component itself, so its three sources join the scene object here
        // beside the effect sources.
        var sound = new SoundController();
        return new SceneObject("Sound") { Components = [.. sound.soundscape.Sources, .. sound.effectsAudios, sound] };
    }

    /// <summary>
    /// Change has stored and reread the setting by the time PlayBGMusic tests IsBGEnabled; in the
    /// other order the music would stay silent.
    /// </summary>
    public static void EnableMusic() => Change(Constants.MusicKey, on: true).PlayBGMusic();

    public static void DisableMusic() => Change(Constants.MusicKey, on: false).StopBGMusic();

    public static void EnableSFX() => Change(Constants.SFXKey, on: true).StopAllSFX();

    public static void DisableSFX() => Change(Constants.SFXKey, on: false);

    public static void FadeAndStopBGMusic() => IfPresent?.soundscape.FadeOutMusic();

    public static void PlayRainSound()
    {
        if (IfPresent is { IsBGEnabled: true } sound)
            sound.soundscape.StartRain();
    }

    public static void StopRainSound() => IfPresent?.soundscape.StopRain();

    public static void PlayStoryBGSound()
    {
        // The story sound needs both settings: music is tested here, effects in PlayEffect.
        if (IfPresent is not { IsBGEnabled: true } sound)
            return;

        // Pausing the music leaves the effect sources alone, so the story sound can follow at
        // once.
        sound.StopBGMusic();
        sound.PlayEffect(storyBGSound, 1);
    }

    public static void PlayNormalClickSound() => Play(buttonNormalClickSound, 1);
    public static void PlayNotificationClickSound() => PlayNormalClickSound();
    public static void PlayNegativeClickSound() => Play(buttonNegativeClickSound, 1);
    public static void PlayResearchClickSound() => Play(buttonResearchClickSound, 1);
    public static void PlayRewardCollectionSound() => Play(rewardCollectionSound, 0.5f);
    public static void PlayNotificationSlideSound() => Play(notificationSlideSound, 0.7f);
    public static void PlayDeliveryNotificationClickSound() => Play(deliveryNotificationSound, 0.3f);
    public static void PlayMenuOpenSound() => Play(menuOpenSound, 0.3f);
    public static void PlayMenuCloseSound() => Play(menuCloseSound, 1);
    public static void PlayStorkImpactSound() => Play(Dice.Pick(storkImpactSounds), 0.25f);
    public static void PlayEagleImpactSound() => Play(eagleImpactSound, 0.1f);
    public static void PlayBirdPackageFallSound() => Play(birdPackageFallSound, 0.3f);
    public static void PlayBirdPackageDropGoldenWoolSound() => Play(birdPackageDropGoldenWoolSound, 0.6f);
    public static void PlayBirdPackageDropCashSound() => Play(birdPackageDropCashSound, 0.6f);
    public static void PlayDeliveryPackageDropSound() => Play(deliveryPackageDropSound, 0.1f);
    public static void PlayTreeSound() => Play(treeSound, 0.2f);
    public static void PlayBoostSound() => Play(boostSound, 0.2f);
    public static void PlayOneGoldenWoolAddedSound() => Play(oneGoldenWoolAddedSound, 0.05f);
    public static void PlayVehicleUpgradeSound() => Play(vehicleUpgradeSound, 0.1f);
    public static void PlayNewspaperOpenSound() => Play(newspaperOpenSound, 0.4f);
    public static void PlayLevelUpSound() => Play(levelUpSound, 0.4f);
    public static void PlayNewFarmSound() => Play(newFarmSound, 0.4f);
    public static void PlayZombieManagerDeathSound() => Play(zombieManageDeathSound, 0.1f);
    public static void PlayBuildSound() => Play(buildSound, 0.3f);
    public static void PlayBuildSiloSound() => Play(buildSiloSound, 0.7f);
    public static void PlayCollectNRefillSiloSound() => Play(collectNrefillSiloSound, 0.7f);
    public static void PlayApprovalStampSound() => Play(approvalStampSound, 0.7f);
    public static void PlayLiveOpsSound() => Play(liveEventSound, 0.1f);
    public static void PlaySpinWheelTickSound() => Play(spinWheelTick, 1);
    public static void PlaySpinWheelPrizeSound() => Play(spinWheelPrize, 1);
    public static void PlayPuzzleCompletedSound() => Play(puzzleCompleteSound, 1);
    public static void PlayPuzzlePiecePlaceSound() => Play(puzzlePiecePlaceSound, 1);
    public static void PlayPuzzlePieceReleaseSound() => Play(puzzlePieceReleaseSound, 1);
    public static void PlayStorySwipeSound() => Play(storySwipeSound, 1);
    public static void PlayDogBarkSound(Vector3 position) => PlayZombieManagerDeathSound();

    /// <summary>
    /// The vehicle type, cast to a number, serves as the level by which GetObjectForLevel picks the
    /// clip.
    /// </summary>
    public static void PlayVehicleBrakeSound(Vector3 position, VehicleType vehicleType) =>
        Play(Utility.GetObjectForLevel(vehicleBrakeSounds, (int)vehicleType), 0.15f);

    public static void PlayVehicleHornSound(Vector3 position, VehicleType vehicleType) =>
        Play(Utility.GetObjectForLevel(vehicleHornSound, (int)vehicleType), 0.05f);

    public static void PlaySheepSound(Vector3 positionOfSheep)
    {
        // A bleat takes none of the eight sources, so a noisy flock cannot crowd out other
        // effects.
        if (IfPresent is { IsSFXEnabled: true } sound)
            WorldSound.PlayAt(sound.NextBleat(), positionOfSheep, BleatVolume);
    }

    public void PlayBGMusic()
    {
        if (!IsBGEnabled)
            return;

        // TapToContinue raises the count at the start, so the first session reads 1 here and gets
        // the opening piece before the looping music.
        if (DatabaseManager.GetInt(Constants.sessionNumber, 0) <= 1)
        {
            soundscape.Choose(bgMusicAfterVideoSound, loop: false);
            // After a pause the old wait would end too early, and two waits would both switch the
            // music, so the earlier one goes first.
            introEnding?.Stop();
            // Only the unheard part is waited for: a clip of 60 seconds paused at 20 gives 40,
            // after which ResumeBGMusic puts the looping music in its place.
            introEnding = After(soundscape.MusicLeft, ResumeBGMusic);
        }

        soundscape.Play();
        // StopBGMusic mutes rain that is falling instead of stopping it, so starting the music has
        // to lift the mute.
        soundscape.UnmuteRain();
    }

    public void ResumeBGMusic()
    {
        // The wait can end long after it was set, so the setting is tested again in case the music
        // was switched off meanwhile.
        if (!IsBGEnabled)
            return;

        soundscape.Choose(bgMusicSound, loop: true);
        soundscape.Play();
    }

    public void StopBGMusic() => soundscape.Pause();

    /// <summary>
    /// Leaves ambience and rain sounding, unlike StopBGMusic, which silences them too.
    /// </summary>
    public void StopBGMusicOnly() => soundscape.PauseMusic();

    public void PlayEffect(SoundClip? sfx, float volume)
    {
        if (sfx is null || !IsSFXEnabled)
            return;

        // The last source is kept while it is free; otherwise the first silent one is sought. With
        // all eight busy the result is null, the two lines below do nothing, and the next effect
        // searches afresh.
        if (currentEffectAudio is null or { IsPlaying: true })
            currentEffectAudio = GetSFXPlayer();

        currentEffectAudio?.Volume = volume;
        currentEffectAudio?.PlayOneShot(sfx);
    }

    /// <summary>The routine that announces a new bubble in the tray.</summary>
    public IEnumerable<Wait> PlaySFXAfterDelay(float delay)
    {
        // The effects setting is tested after the wait, so switching effects off meanwhile keeps
        // the announcement silent.
        yield return Wait.Seconds(delay);
        PlayNotificationSlideSound();
    }

    protected override void OnCreate() => ReadPrefs();

    private static void Play(SoundClip sfx, float volume) => IfPresent?.PlayEffect(sfx, volume);

    private static SoundController Change(string setting, bool on)
    {
        // The value must be stored before ReadPrefs, which takes both flags from the database and
        // not from the argument.
        DatabaseManager.SetBool(setting, on);
        Instance.ReadPrefs();
        return Instance;
    }

    private void ReadPrefs()
    {
        // Music and effects are both on until the player has stored a choice.
        IsBGEnabled = DatabaseManager.GetBool(Constants.MusicKey, true);
        IsSFXEnabled = DatabaseManager.GetBool(Constants.SFXKey, true);
    }

    private SoundSource? GetSFXPlayer() => Array.Find(effectsAudios, static source => !source.IsPlaying);

    private void StopAllSFX() => Array.ForEach(effectsAudios, static source => source.Stop());

    /// <summary>Any bleat but the two heard last. The list's final clip is never drawn.</summary>
    private SoundClip NextBleat()
    {
        // Draws again while the index is one of the last two. After 3 and then 1, another 3 or 1
        // is refused; a 0 is taken, and the memory becomes 1 and 0. The range must offer at least
        // three indices, or the loop could never end.
        int index;
        do
            index = Dice.Range(0, sheepSounds.Length - 1);
        while (index == LastBaaIndex || index == SecondLastBaaIndex);

        (SecondLastBaaIndex, LastBaaIndex) = (LastBaaIndex, index);
        return sheepSounds[index];
    }
}
