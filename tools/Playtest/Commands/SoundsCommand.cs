/*
 * Renders the sound clips whose names match a pattern and writes each as a 16-bit stereo WAV file.
 * Run picks and renders them, and WriteWave puts a header before the samples, whose bytes it
 * writes as they are.
 */
using System.IO.Enumeration;
using System.Runtime.InteropServices;

namespace Quelbrin.Playtest.Commands;

public sealed class SoundsCommand : ICommand
{
    public string Name => "sounds";

    public string Arguments => "DIR [PATTERN]";

    public string Summary => "Writes every sound and piece of music, or those that match a pattern such as 'skills/*', as WAV files.";

    public int Run(string[] arguments)
    {
        if (arguments is not [var folder, .. { Length: <= 1 } pattern])
            throw new UsageException();

        Directory.CreateDirectory(folder);
        foreach (var clip in SoundClip.All.Where(clip => FileSystemName.MatchesSimpleExpression(pattern.FirstOrDefault("*"), clip.Name)))
        {
            // A slash would point into a subfolder that does not exist, so skills/hit becomes
            // skills-hit.wav.
            var path = Path.Combine(folder, clip.Name.Replace('/', '-') + ".wav");
            WriteWave(path, MemoryMarshal.AsBytes(clip.Render().AsSpan()));
            Console.WriteLine($"{clip.Duration,6:F2} s  {path}");
        }

        return 0;
    }

    private static void WriteWave(string path, ReadOnlySpan<byte> samples)
    {
        // These are short because BinaryWriter writes as many bytes as the type has, and these
        // header fields take two. A frame is 2 * 16 / 8 = 4 bytes.
        const short Pcm = 1, Channels = 2, Bits = 16, BytesInFrame = Channels * Bits / 8;
        // The size after RIFF counts all that follows it: 4 bytes of WAVE, 8 + 16 of format and 8
        // before the samples make 36.
        const int FormatSize = 16, RestOfHeader = 36;

        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(RestOfHeader + samples.Length);
        file.Write("WAVEfmt "u8);
        file.Write(FormatSize);
        file.Write(Pcm);
        file.Write(Channels);
        file.Write(Mixer.SampleRate);
        file.Write(Mixer.SampleRate * BytesInFrame);
        file.Write(BytesInFrame);
        file.Write(Bits);
        file.Write("data"u8);
        file.Write(samples.Length);
        file.Write(samples);
    }
}
