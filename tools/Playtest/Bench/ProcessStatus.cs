namespace Quelbrin.Playtest.Bench;

/// <summary>What the system counts of a process, from its status file.</summary>
public static class ProcessStatus
{
    /// <summary>A count in bytes, such as VmHWM, the most memory that the process has held; null once the process has gone.</summary>
    /// <param name="process">A process id, or "self".</param>
    public static long? Bytes(string process, string field)
    {
        try
        {
            return File.ReadLines($"/proc/{process}/status")
                .Where(line => line.StartsWith(field + ":", StringComparison.Ordinal))
                .Select(line => (long?)long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) * 1024)
                .FirstOrDefault();
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // It has just ended.
            return null;
        }
    }
}
