namespace Quelbrin.Game.Screens.Heroes;

/// <summary>Ties a toggle to the heroes that it stands for: all of them, or those of one rank.</summary>
public sealed class ToggleSelectHero : Component
{
    public required Toggle toggleSelect;
    public bool isAllHero;
    public IDRank idRank;
}
