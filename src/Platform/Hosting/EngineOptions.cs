namespace Quelbrin.Platform.Hosting;

/// <summary>What a host supplies to the engine.</summary>
public sealed record EngineOptions
{
    public string ApplicationName { get; init; } = "";

    public int Seed { get; init; }

    public Func<DateTime> LocalTime { get; init; } = () => TimeProvider.System.GetLocalNow().DateTime;

    public Func<bool> IsOnline { get; init; } = () => true;

    public Action<Uri> OpenAddress { get; init; } = _ => { };

    /// <summary>Where the stores are kept. By default in memory, for as long as these options live.</summary>
    public ISaveMedium Save { get; init; } = new MemorySave();

    /// <summary>The player's data folder; null when nothing is to touch the disk.</summary>
    public DataFolder? DataFolder { get; init; }

    /// <summary>Settings that hold over those of the installation.</summary>
    public IReadOnlyDictionary<string, string?>? Settings { get; init; }

    /// <summary>The same options with the save in a data folder, which the caller keeps open while the engine runs.</summary>
    public EngineOptions In(DataFolder folder) => this with { DataFolder = folder, Save = new DiskSave(folder.Root) };

    /// <summary>Answers <see cref="Sprite.Preload"/>; a host without a screen has nothing to do.</summary>
    public Action<Sprite, float> PreloadArt { get; init; } = (_, _) => { };
}
