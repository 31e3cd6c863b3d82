/*
 * Drives CenterAudio through its public calls and inspects the sources it holds. One-shot sounds
 * sit in soundActive while they last and draw on listSoundPool, loops have a fixed source per
 * kind, and the two long tracks have one each. Host.Run moves game time on so that sounds can
 * finish. The base class supplies the host and the profile, which carry the saved volume and the
 * pause event.
 */
using Quelbrin.Game.Tests.Core.Profile;

namespace Quelbrin.Game.Tests.Core.Audio;

public class CenterAudioTests : ProfileTest
{
    private readonly CenterAudio audio = new();

    public CenterAudioTests() => new Entity().Spawn().Add(audio).InitData();

    /// <summary>
    /// The enum value is the index into the loop sources, so the two must stay in the same order.
    /// </summary>
    private AudioSource Shield => audio._audio_InGameLoop[(int)SoundInGameLoop.Shield];

    [Fact]
    public void Every_sound_has_a_clip_of_its_own_and_the_pool_grows_and_is_reused()
    {
        var count = PlayEverySound();
        Assert.Equal(count, audio.soundActive.Where(source => source.IsPlaying).DistinctBy(source => source.Clip).Count());
        // One source per sound is needed while they all overlap. After five seconds they have
        // ended, and the second round must fit into the same sources.
        Assert.Equal(count, audio.listSoundPool.Count);

        Host.Run(5);
        Assert.Empty(audio.soundActive);
        PlayEverySound();
        Assert.Equal(count, audio.listSoundPool.Count);
        Assert.Equal("not supported type Pack", Assert.Throws<NotSupportedException>(() => audio.BuySuccessShop(ShopToggle.Pack)).Message);
    }

    [Fact]
    public void With_the_sound_off_nothing_starts()
    {
        EventManager.ChangeVolumeSound(0);
        PlayEverySound();
        audio.PlaySoundUseItem(IDItem.Ngoc_1);
        audio.PlaySoundLoop(SoundInGameLoop.Shield);

        Assert.Empty(audio.soundActive);
        Assert.False(Shield.IsPlaying);
    }

    [Fact]
    public void A_shared_loop_follows_the_volume_and_plays_until_its_last_fighter_stops()
    {
        audio.PlaySoundLoop(SoundInGameLoop.Shield);
        // Starting the battle music forgets the Shield start before it. The count goes 1, 0, 2,
        // then 1 and 0 with the two stops below, so without that reset the loop would still be
        // playing at the end.
        audio.MusicGame(isBattle: true);
        audio.PlaySoundLoop(SoundInGameLoop.Shield);
        audio.PlaySoundLoop(SoundInGameLoop.Shield);
        audio.PlayButton();
        EventManager.ChangeVolumeSound(0.4f);
        // A volume change reaches a running loop, while a one-shot already started keeps its 1.
        Assert.Equal((0.4f, 1), (Shield.Volume, audio.soundActive[0].Volume));

        audio.StopSoundLoop(SoundInGameLoop.Shield);
        audio.StopSoundLoop(SoundInGameLoop.Enerizing);
        Host.Run(5);
        Assert.True(Shield.IsPlaying);
        audio.StopSoundLoop(SoundInGameLoop.Shield);
        Assert.False(Shield.IsPlaying);
    }

    [Fact]
    public void One_long_track_plays_at_a_time_at_the_saved_volume_and_is_not_restarted()
    {
        Owner.MusicVolume = 0.3f;
        Host.Restart();
        var again = new Entity().Spawn().Add<CenterAudio>();
        again.InitData();
        Assert.Equal((true, 0.3f), (again.audioMainMenu.IsPlaying, again.audioMainMenu.Volume));

        again.MusicGame(isBattle: true);
        Host.Run(2);
        again.MusicGame(isBattle: true);
        Assert.False(again.audioMainMenu.IsPlaying);
        // A restarted track would read about 0 here, not the 2 seconds already played.
        Assert.Equal(2, again.audioGamePlay.Time, 0.05f);
        Assert.All([again.audioMainMenu, again.audioGamePlay], track => Assert.True(track.Clip is { IsLoop: true, Duration: >= 45 }));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pause_holds_the_one_shots_until_the_battle_is_resumed_or_left(bool leave)
    {
        audio.PlaySoundInGame(SoundInGame.Explosion_Ombrel);
        Profile.ExcuteEventPauseGame(true);
        audio.PauseloopMusic(true);
        // Five seconds is enough for the one-shots to end when nothing is paused, so a blast still
        // listed has really been held.
        Host.Run(5);
        var blast = Assert.Single(audio.soundActive);
        Assert.True(blast.IsPaused && Shield.Mute);

        // Leaving drops the blast before the music is released, and that release must not bring it
        // back.
        if (leave)
            audio.StopAllsoundLoop();
        audio.PauseloopMusic(false);
        if (!leave)
            Profile.ExcuteEventPauseGame(false);
        Assert.Equal(!leave, blast.IsPlaying);

        audio.PlayButton();
        Host.Run(3);
        Assert.Empty(audio.soundActive);
    }

    /// <returns>How many sounds were asked for.</returns>
    private int PlayEverySound()
    {
        // The first SoundInGame value is left out of the list because None makes no sound.
        Action[] sounds =
        [
            audio.PlayButton, audio.SoundOpenChest, audio.SoundOpenRadar, audio.SoundStartLuckwheel, audio.UpgradeHeroSuccess,
            audio.SoundReceiveItem, () => audio.BuySuccessShop(ShopToggle.Coin), () => audio.BuySuccessShop(ShopToggle.Gem),
            .. Each([IDItem.BeanHeath, IDItem.BeanEnergy, IDItem.BeanSpecial], audio.PlaySoundUseItem),
            .. Each([Sounds.Fight, Sounds.Knockout, Sounds.Win, Sounds.Lose], audio.PlaySoundGamePlay),
            .. Each(Enum.GetValues<SoundInGame>()[1..], audio.PlaySoundInGame),
        ];
        // Not counted: had None started a source, the pool would outgrow the returned number.
        audio.PlaySoundInGame(SoundInGame.None);
        Array.ForEach(sounds, play => play());
        return sounds.Length;

        static IEnumerable<Action> Each<T>(T[] values, Action<T> play) => values.Select(value => new Action(() => play(value)));
    }
}
