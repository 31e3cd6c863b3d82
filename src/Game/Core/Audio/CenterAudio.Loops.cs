namespace Quelbrin.Game.Core.Audio;

// Several fighters share each loop: it plays for as long as there are starts that no stop has matched.
public sealed partial class CenterAudio
{
    private int total_sound_Enerizing;
    private int total_sound_Shield;

    /// <summary>Indexed by <see cref="SoundInGameLoop"/>.</summary>
    internal AudioSource[] _audio_InGameLoop { get; private set; } = [];

    public void PlaySoundLoop(SoundInGameLoop id)
    {
        if (IsSoundOff)
            return;
        Requests(id)++;
        var source = _audio_InGameLoop[(int)id];
        source.Volume = _volumeSoundLive;
        source.Play();
    }

    public void StopSoundLoop(SoundInGameLoop id)
    {
        ref var requests = ref Requests(id);
        requests = Math.Max(0, requests - 1);
        if (requests == 0)
            _audio_InGameLoop[(int)id].Stop();
    }

    /// <summary>For leaving a battle: stops both loops, keeping their counts, and drops the one-shots that a pause left hanging.</summary>
    public void StopAllsoundLoop()
    {
        foreach (var source in _audio_InGameLoop.Concat(soundActive.Where(source => source.IsPaused)))
            source.Stop();
    }

    public void ResetAllSoundLoop() => total_sound_Enerizing = total_sound_Shield = 0;

    /// <summary>Mutes the loops for a pause, or unmutes them when the battle resumes or is left.</summary>
    public void PauseloopMusic(bool pause)
    {
        foreach (var source in _audio_InGameLoop)
            source.Mute = pause;

        // Every way out of the pause box comes through here, but only resuming raises the profile's pause event again.
        if (!pause)
            PauseOneShots(false);
    }

    private ref int Requests(SoundInGameLoop id) =>
        ref id == SoundInGameLoop.Enerizing ? ref total_sound_Enerizing : ref total_sound_Shield;
}
