namespace Quelbrin.Playtest.Folders;

/// <summary>A step of a folder's check that did not happen. The message is the one sentence that the check ends with.</summary>
public sealed class FolderFault(string sentence) : Exception(sentence)
{
    /// <summary>The step that the sentence names, once it names one.</summary>
    public string? Step { get; init; }
}
