using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Quelbrin.Desktop.Tests;

public sealed class AudioDeviceTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    private readonly HeadlessHost host = new();

    public void Dispose()
    {
        SDL_ResetHints();
        host.Dispose();
        folder.Delete(recursive: true);
    }

    [Fact]
    public void What_a_source_plays_reaches_the_device()
    {
        var recording = Path.Combine(folder.FullName, "recording.raw");
        UseDriver("disk");
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, recording);
        using var device = AudioDevice.Open(host.Engine.Mixer, cacheFolder: null);
        new Entity().Spawn().Add(new AudioSource { Clip = SoundClip.Named("battle/shield-loop"), Loop = true }).Play();

        bool IsAudible() =>
            MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(recording).AsSpan()).ContainsAnyExceptInRange<short>(-500, 500);
        Assert.True(SpinWait.SpinUntil(IsAudible, TimeSpan.FromSeconds(30)));
    }

    [Fact]
    public void Without_a_device_there_is_no_error()
    {
        UseDriver("none-such");
        Assert.Null(AudioDevice.Open(host.Engine.Mixer, cacheFolder: null));
    }

    private static void UseDriver(string name) =>
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, name, SDL.SDL_HintPriority.SDL_HINT_OVERRIDE);
}
