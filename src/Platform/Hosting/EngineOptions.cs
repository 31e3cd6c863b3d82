namespace Quelbrin.Platform.Hosting;

/// <summary>What a host supplies to the engine.</summary>
public sealed record EngineOptions
{
    public string ApplicationName { get; init; } = "";

    public int Seed { get; init; }

    public Func<DateTime> LocalTime { get; init; } = () => TimeProvider.System.GetLocalNow().DateTime;

    public Func<bool> IsOnline { get; init; } = () => true;

    public Action<Uri> OpenAddress { get; init; } = _ => { };
}
