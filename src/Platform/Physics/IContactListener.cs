namespace Quelbrin.Platform.Physics;

/// <summary>A component that is told when a collider of its own entity begins to touch another collider.</summary>
public interface IContactListener
{
    void OnContact(Collider other);
}
