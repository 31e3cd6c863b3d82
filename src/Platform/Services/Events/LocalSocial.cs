/*
 * Initialises at once, setting its flag before the callback runs inside the same call, and records
 * activation as an event.
 */
namespace Quelbrin.Platform.Services.Events;

internal sealed class LocalSocial(EventLog events) : ISocialService
{
    public bool IsInitialised { get; private set; }

    public void Initialise(Action completed)
    {
        IsInitialised = true;
        completed();
    }

    public void ActivateApplication() => events.Record("social", "activate_app");
}
