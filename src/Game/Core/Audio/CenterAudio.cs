namespace Quelbrin.Game.Core.Audio;

/// <summary>
/// The one audio service: two music tracks, one-shots on a pool of sources, and the battle's two shared loops.
/// Add it to an active entity that lives for the whole run, and call <see cref="InitData"/> once the profile has loaded.
/// </summary>
public sealed partial class CenterAudio : Component
{
    private float _volumeSoundLive = 1;
    private float _volumeMusicLive = 1;

    public static CenterAudio Instance { get; private set; } = null!;

    public float VolumeSound => _volumeSoundLive;

    public float VolumeMusic => _volumeMusicLive;

    internal AudioSource audioMainMenu { get; private set; } = null!;

    internal AudioSource audioGamePlay { get; private set; } = null!;

    private bool IsSoundOff => _volumeSoundLive <= 0;

    public void InitData()
    {
        isPause = false;
        soundActive = [];
        soundDeative = [.. listSoundPool];
        _volumeMusicLive = Owner.MusicVolume;
        _volumeSoundLive = Owner.SoundVolume;
        Instance = this;
        EventManager.ChangeVolumeMusic = ChangeVolumeMusic;
        EventManager.ChangeVolumeSound = ChangeVolumeSound;
        MusicGame(isBattle: false);
        Owner.OnPauseGame += PauseOneShots;
    }

    public void ChangeVolumeMusic(float volume) => audioMainMenu.Volume = audioGamePlay.Volume = _volumeMusicLive = volume;

    /// <summary>The loops follow at once; one-shots already playing keep their volume.</summary>
    public void ChangeVolumeSound(float volume)
    {
        _volumeSoundLive = volume;
        foreach (var source in _audio_InGameLoop)
            source.Volume = volume;
    }

    /// <summary>Switches to the battle's music or the menus'. A track that is already playing plays on.</summary>
    public void MusicGame(bool isBattle)
    {
        ChangeVolumeMusic(_volumeMusicLive);
        if (isBattle)
            ResetAllSoundLoop();

        var (wanted, other) = isBattle ? (audioGamePlay, audioMainMenu) : (audioMainMenu, audioGamePlay);
        if (wanted.IsPlaying)
            return;
        other.Stop();
        wanted.Play();
    }

    protected override void OnCreated()
    {
        audioMainMenu = AddRepeating(Sounds.MenuMusic);
        audioGamePlay = AddRepeating(Sounds.BattleMusic);
        _audio_InGameLoop = [AddRepeating(Sounds.ChargeLoop), AddRepeating(Sounds.ShieldLoop)];
        parentSoundGame = Entity.AddChild("One-shots");
        while (listSoundPool.Count < InitialPoolSize)
            GrowPool();
    }

    protected override void OnDisabled()
    {
        Owner.OnPauseGame -= PauseOneShots;
        soundActive.Clear();
        soundDeative.Clear();
        Instance = null!;
    }

    private AudioSource AddRepeating(SoundClip clip) =>
        Entity.AddChild(clip.Name).Add(new AudioSource { Clip = clip, Loop = true });
}
