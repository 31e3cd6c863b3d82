namespace Quelbrin.Platform.Services.Events;

/// <summary>Whether the analytics service has what it needs to work.</summary>
public enum DependencyStatus
{
    Available,
    UnavailableOther,
}
