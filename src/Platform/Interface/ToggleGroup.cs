namespace Quelbrin.Platform.Interface;

/// <summary>Toggles of which at most one is on.</summary>
public sealed class ToggleGroup
{
    internal List<Toggle> Members { get; } = [];

    internal void SwitchOffAllBut(Toggle chosen)
    {
        foreach (var toggle in Members.FindAll(toggle => toggle != chosen))
            toggle.IsOn = false;
    }
}
