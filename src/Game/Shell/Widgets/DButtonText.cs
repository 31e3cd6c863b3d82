namespace Quelbrin.Game.Shell.Widgets;

/// <summary>A <see cref="DButton"/> with a caption.</summary>
public sealed class DButtonText : DButton
{
    public required DText TextButton;
}
