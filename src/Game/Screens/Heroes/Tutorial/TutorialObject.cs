namespace Quelbrin.Game.Screens.Heroes.Tutorial;

/// <summary>Remembers where an element stood before it was lifted above the tutorial's overlay.</summary>
public sealed class TutorialObject : Component
{
    public int currentIndex;
    public Entity currentParent = null!;

    public void Init()
    {
        currentParent = Entity.Parent!;
        currentIndex = currentParent.Children.TakeWhile(sibling => sibling != Entity).Count();
    }

    /// <summary>Puts the element back and removes this marker.</summary>
    public void Release()
    {
        Entity.SetParent(currentParent);
        Entity.SetSiblingIndex(currentIndex);
        Remove();
    }
}
