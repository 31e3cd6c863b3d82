using System.Collections.Concurrent;
using System.Text.Json;
using Quelbrin.Platform.Audio.Synthesis;

namespace Quelbrin.Platform.Audio;

/// <summary>A sound effect's recipe or a score from content/audio. Naming one renders nothing.</summary>
public sealed class SoundClip
{
    private const string Folder = "audio/";
    private const string Extension = ".json";
    private const string InstrumentsName = "instruments";

    private static readonly ConcurrentDictionary<string, SoundClip> Known = [];

    private readonly SoundDefinition definition;

    internal SoundClip(string name, string text)
    {
        Name = name;
        Source = text;
        try
        {
            if (text.Contains("\"tempo\""))
            {
                var instruments = ContentFiles.Read(Folder + InstrumentsName + Extension);
                var score = JsonSerializer.Deserialize(text, SoundJson.Default.Score)!;
                score.Instruments = JsonSerializer.Deserialize(instruments, SoundJson.Default.Instruments)!;
                definition = score;
                Source += instruments;
            }
            else
            {
                definition = JsonSerializer.Deserialize(text, SoundJson.Default.Recipe)!;
            }

            Duration = definition.Duration;
        }
        catch (Exception fault) when (IsContentFault(fault))
        {
            throw Faulty(fault);
        }
    }

    /// <summary>Every clip of the game.</summary>
    public static IEnumerable<SoundClip> All => ContentFiles.List(Folder, "*" + Extension)
        .Select(path => path[Folder.Length..^Extension.Length])
        .Where(name => name != InstrumentsName)
        .Select(Named);

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Duration { get; }

    /// <summary>Whether the clip is made to repeat: its end runs into its start.</summary>
    public bool IsLoop => definition.Loop;

    /// <summary>All the text that the samples depend on.</summary>
    internal string Source { get; }

    internal float Variation => definition.Variation;

    internal bool DucksLoops => definition.DucksLoops;

    /// <summary>"battle/hit" is content/audio/battle/hit.json.</summary>
    /// <exception cref="InvalidDataException">The file is not a recipe or a score.</exception>
    public static SoundClip Named(string name) =>
        Known.GetOrAdd(name, static name => new SoundClip(name, ContentFiles.Read(Folder + name + Extension)));

    /// <summary>Synthesises interleaved stereo samples at the mixer's rate. For a long score that takes a second or more.</summary>
    /// <exception cref="InvalidDataException">A note, bar, chord or instrument is wrong.</exception>
    public short[] Render()
    {
        try
        {
            return definition.Render();
        }
        catch (Exception fault) when (IsContentFault(fault))
        {
            throw Faulty(fault);
        }
    }

    /// <summary>Renders the clip a block at a time, so that a long one is never held whole.</summary>
    /// <param name="scratch">Takes the mixed sound, eight bytes a frame, until its loudness is known.</param>
    /// <param name="output">Takes the interleaved stereo samples in order.</param>
    /// <exception cref="InvalidDataException">A note, bar, chord or instrument is wrong.</exception>
    internal void Render(Stream scratch, Action<ReadOnlySpan<short>> output)
    {
        try
        {
            definition.Render(scratch, output);
        }
        catch (Exception fault) when (IsContentFault(fault))
        {
            throw Faulty(fault);
        }
    }

    public override string ToString() => Name;

    private static bool IsContentFault(Exception fault) => fault is JsonException or FormatException or KeyNotFoundException;

    private InvalidDataException Faulty(Exception cause) => new($"{Folder}{Name}{Extension}: {cause.Message}", cause);
}
