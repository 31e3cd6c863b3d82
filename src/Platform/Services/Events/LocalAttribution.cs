/*
 * Writes attribution events to the EventLog as "attribution", the first being the one that Start
 * sends itself.
 */
namespace Quelbrin.Platform.Services.Events;

internal sealed class LocalAttribution(EventLog events) : IAttributionService
{
    private bool debug;

    public void Start(string developerKey, string applicationId, bool debug)
    {
        // Set before sending, so that the start event is logged too when debug is on.
        this.debug = debug;
        SendEvent("start", ("application", applicationId), ("source", "organic"));
    }

    public void SendEvent(string name, params (string Name, string Value)[] values)
    {
        events.Record("attribution", name, [.. values.Select(pair => (pair.Name, (object)pair.Value))]);
        if (debug)
            Log.Info($"[Attribution] {name}");
    }
}
