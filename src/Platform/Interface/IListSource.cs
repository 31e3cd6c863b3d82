namespace Quelbrin.Platform.Interface;

/// <summary>What a <see cref="ListView"/> shows.</summary>
public interface IListSource
{
    int CellCount { get; }

    float CellHeight(int index);

    /// <summary>Takes a cell from <see cref="ListView.TakeCell"/> and fills it for the entry.</summary>
    ListCell CellAt(ListView list, int index);
}
