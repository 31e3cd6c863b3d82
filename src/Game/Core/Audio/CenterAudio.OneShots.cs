namespace Quelbrin.Game.Core.Audio;

public sealed partial class CenterAudio
{
    private const int InitialPoolSize = 8;

    private Entity parentSoundGame = null!;
    private List<AudioSource> soundDeative = [];
    private bool isPause = true;
    private long lastClickFrame = -1;

    internal List<AudioSource> listSoundPool { get; } = [];

    /// <summary>The sources of the pool that are handed out.</summary>
    internal List<AudioSource> soundActive { get; private set; } = [];

    /// <summary>Plays a clip on a source of the pool. Unlike the named sounds, it takes a source even when the sound is off.</summary>
    public void PlaySound(SoundClip clip, bool loop)
    {
        if (soundDeative.Count == 0)
            soundDeative.Add(GrowPool());

        var source = soundDeative[0];
        soundDeative.RemoveAt(0);
        (source.Clip, source.Volume, source.Loop) = (clip, _volumeSoundLive, loop);
        soundActive.Add(source);
        source.Entity.SetActive(true);
        source.Play();
    }

    /// <summary>Plays a clip once, unless the sound is off.</summary>
    public void PlaySoundGamePlay(SoundClip clip)
    {
        if (!IsSoundOff)
            PlaySound(clip, loop: false);
    }

    public void PlaySoundInGame(SoundInGame id)
    {
        if (Sounds.Of(id) is { } clip)
            PlaySoundGamePlay(clip);
    }

    /// <summary>Clicks once in a frame, though a control and the operation behind it may both ask.</summary>
    public void PlayButton()
    {
        if (lastClickFrame != GameTime.Frame)
            PlaySoundGamePlay(Sounds.Button);
        lastClickFrame = GameTime.Frame;
    }

    public void SoundOpenChest() => PlaySoundGamePlay(Sounds.OpenChest);

    public void SoundOpenRadar() => PlaySoundGamePlay(Sounds.OpenRadar);

    public void SoundStartLuckwheel() => PlaySoundGamePlay(Sounds.Wheel);

    public void UpgradeHeroSuccess() => PlaySoundGamePlay(Sounds.Upgrade);

    public void SoundReceiveItem() => BuySuccessShop(ShopToggle.Item);

    public void BuySuccessShop(ShopToggle tab)
    {
        if (IsSoundOff)
            return;
        PlaySoundGamePlay(tab switch
        {
            ShopToggle.Gem => Sounds.BuyGem,
            ShopToggle.Coin => Sounds.BuyCoin,
            ShopToggle.Item => Sounds.BuyItem,
            _ => throw new NotSupportedException($"not supported type {tab}"),
        });
    }

    /// <param name="item">The plain bean of the kind used, whichever size was eaten.</param>
    public void PlaySoundUseItem(IDItem item)
    {
        if (IsSoundOff)
            return;
        PlaySoundGamePlay(item switch
        {
            IDItem.BeanHeath => Sounds.HealthBean,
            IDItem.BeanEnergy => Sounds.EnergyBean,
            IDItem.BeanSpecial => Sounds.SpecialBean,
            _ => throw new NotSupportedException($"not supported type {item}"),
        });
    }

    protected override void OnFrame()
    {
        if (isPause)
            return;
        for (var i = soundActive.Count - 1; i >= 0; i--)
        {
            var source = soundActive[i];
            if (source.IsPlaying)
                continue;
            source.Clip = null;
            source.Entity.SetActive(false);
            soundActive.RemoveAt(i);
            soundDeative.Add(source);
        }
    }

    private AudioSource GrowPool()
    {
        var source = parentSoundGame.AddChild("Sound").Add<AudioSource>();
        source.Entity.SetActive(false);
        listSoundPool.Add(source);
        return source;
    }

    private void PauseOneShots(bool pause)
    {
        isPause = pause;
        foreach (var source in soundActive)
        {
            if (pause)
                source.Pause();
            else
                source.Resume();
        }
    }
}
