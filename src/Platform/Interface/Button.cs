namespace Quelbrin.Platform.Interface;

public sealed class Button : Pressable
{
    /// <summary>The listeners: add with +=, and set it to null to remove them all.</summary>
    public Action? Clicked { get; set; }

    protected override void OnClicked() => Clicked?.Invoke();
}
