/*
 * Passes events to the EventLog as "analytics" once EnableCollection has been called; earlier ones
 * are dropped, not kept for later.
 */
namespace Quelbrin.Platform.Services.Events;

/// <summary>Analytics whose one dependency is a folder to write to.</summary>
internal sealed class LocalAnalytics(EventLog events) : IAnalyticsService
{
    private bool collecting;

    public DependencyStatus CheckDependencies() => events.IsReady ? DependencyStatus.Available : DependencyStatus.UnavailableOther;

    public void FixDependencies(Action finished)
    {
        // A disk fault here is logged, not thrown, so finished can run with the folder still
        // missing.
        events.Prepare();
        finished();
    }

    public void EnableCollection() => collecting = true;

    public void LogEvent(string name, params (string Name, object Value)[] parameters)
    {
        if (collecting)
            events.Record("analytics", name, parameters);
    }
}
