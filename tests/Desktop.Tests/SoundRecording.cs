using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quelbrin.Desktop.Tests;

/// <summary>Has the audio devices that are opened from now on play into a file, until SDL's hints are reset.</summary>
public sealed class SoundRecording
{
    /// <summary>About -34 dB.</summary>
    private const float Faintest = 0.02f;

    private readonly string path;

    public SoundRecording(string folder)
    {
        path = Path.Combine(folder, "recording.raw");
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "disk", SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, path);
    }

    /// <summary>The file holds the mixer's own samples, which are floats.</summary>
    public bool IsAudible => MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(path).AsSpan()).ContainsAnyInRange(Faintest, 1);
}
