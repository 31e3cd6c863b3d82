using System.Text.Json;

namespace Quelbrin.Platform.Services.Events;

/// <summary>Events as JSON lines, in a size-capped file for each service. The latest are also kept in memory.</summary>
/// <param name="folder">Null to keep them in memory alone.</param>
public sealed class EventLog(string? folder) : IDisposable
{
    private const int MostRecent = 256;

    private readonly Dictionary<string, CappedFile> files = [];
    private readonly Queue<RecordedEvent> recent = [];

    /// <summary>This run's latest events, oldest first.</summary>
    public IReadOnlyCollection<RecordedEvent> Recent => recent;

    internal bool IsReady => folder is null || Directory.Exists(folder);

    public void Dispose()
    {
        foreach (var file in files.Values)
            file.Dispose();
    }

    internal void Prepare()
    {
        try
        {
            if (folder is not null)
                Directory.CreateDirectory(folder);
        }
        catch (Exception fault) when (Disk.IsFault(fault))
        {
            Log.Warn($"The folder for events cannot be made: {fault.Message}");
        }
    }

    internal void Record(string service, string name, params (string Name, object Value)[] values)
    {
        var entry = new RecordedEvent(Device.Now, service, name, values.ToDictionary());
        recent.Enqueue(entry);
        if (recent.Count > MostRecent)
            recent.Dequeue();
        if (folder is null)
            return;

        if (!files.TryGetValue(service, out var file))
        {
            Prepare();
            files[service] = file = new CappedFile(Path.Combine(folder, service + ".jsonl"));
        }

        file.WriteLine(JsonSerializer.Serialize(entry, ServiceJson.Default.RecordedEvent));
    }
}
