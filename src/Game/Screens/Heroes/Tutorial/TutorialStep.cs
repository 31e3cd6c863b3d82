namespace Quelbrin.Game.Screens.Heroes.Tutorial;

/// <summary>A page of a tutorial that borrows one element of the screen.</summary>
public sealed class TutorialStep : Component
{
    public required Entity target;
    public required Entity targetParent;
    public Entity? parentTransform;
    public int currentTargetSibling;

    /// <summary>Gives the element back and hides the page.</summary>
    public void Release()
    {
        target.SetParent(targetParent);
        target.SetSiblingIndex(currentTargetSibling);
        this.Hidden();
    }

    protected override void OnDisabled() => this.KillTweens();
}
