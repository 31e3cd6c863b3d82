namespace Quelbrin.Platform.Interface;

/// <summary>A row of a <see cref="ListView"/>. It is deactivated when it scrolls out, and filled again for another entry.</summary>
public abstract class ListCell : Component
{
    internal Template? Template { get; set; }

    public virtual void RefreshCellView() { }
}
