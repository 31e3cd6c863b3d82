namespace Quelbrin.Platform.Services.Events;

public interface IAnalyticsService
{
    DependencyStatus CheckDependencies();

    /// <summary>Tries to supply what is missing. <paramref name="finished"/> may run on another thread.</summary>
    void FixDependencies(Action finished);

    /// <summary>Until this is called, events are dropped.</summary>
    void EnableCollection();

    /// <param name="name">The event's name.</param>
    /// <param name="parameters">Each value is an int, a long or a string.</param>
    void LogEvent(string name, params (string Name, object Value)[] parameters);
}
