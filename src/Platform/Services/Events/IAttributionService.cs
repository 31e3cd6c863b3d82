namespace Quelbrin.Platform.Services.Events;

public interface IAttributionService
{
    /// <summary>Starts the service and has it load the conversion data: where this installation came from.</summary>
    /// <param name="developerKey">A secret, which is never recorded.</param>
    /// <param name="applicationId">The game's identifier with the service.</param>
    /// <param name="debug">Whether the service logs each event that it sends.</param>
    void Start(string developerKey, string applicationId, bool debug);

    void SendEvent(string name, params (string Name, string Value)[] values);
}
