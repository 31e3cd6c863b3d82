namespace Quelbrin.Platform.Services.Events;

public interface ISocialService
{
    bool IsInitialised { get; }

    void Initialise(Action completed);

    /// <summary>Reports that the game has been started.</summary>
    void ActivateApplication();
}
