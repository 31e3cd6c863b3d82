/*
 * Checks that AudioDevice.Open carries what the headless engine's mixer plays to a device, and
 * that it returns null when the audio driver asked for does not exist.
 */
using static SDL.SDL3;

namespace Quelbrin.Desktop.Tests;

public sealed class AudioDeviceTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    private readonly HeadlessHost host = new();

    public void Dispose()
    {
        // SDL hints hold for the whole process, so a forced driver would otherwise carry over into
        // later tests.
        SDL_ResetHints();
        host.Dispose();
        folder.Delete(recursive: true);
    }

    [Fact]
    public void What_a_source_plays_reaches_the_device()
    {
        var recording = new SoundRecording(folder.FullName);
        using var device = AudioDevice.Open(host.Engine.Mixer, cacheFolder: null);
        new Entity().Spawn().Add(new AudioSource { Clip = SoundClip.Named("battle/shield-loop"), Loop = true }).Play();

        Assert.True(SpinWait.SpinUntil(() => recording.IsAudible, TimeSpan.FromSeconds(30)));
    }

    [Fact]
    public void Without_a_device_there_is_no_error()
    {
        // Override priority beats a driver named in the environment.
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "none-such", SDL.SDL_HintPriority.SDL_HINT_OVERRIDE);
        Assert.Null(AudioDevice.Open(host.Engine.Mixer, cacheFolder: null));
    }
}
