namespace Quelbrin.Game.Battle;

/// <summary>
/// What a fight may show at any moment: the fighters on the field and those due next, each with its skills, and the effects that blows
/// throw up. An opponent who walks in finds his pictures made, and a hit finds its sparks.
/// </summary>
internal static class FightArt
{
    private static readonly float FigureScale = SceneryLayer.NeutralScale * Sprite.PixelsPerUnit;

    public static IEnumerable<(Sprite Picture, float Scale)> Of(IEnumerable<(IDCharacter Character, int Evolution)> fighters) =>
        fighters.Distinct().SelectMany(Fighter).Concat(EffectArt.Pictures.Select(picture => (picture, SceneryLayer.NeutralScale)));

    private static IEnumerable<(Sprite Picture, float Scale)> Fighter((IDCharacter Character, int Evolution) fighter)
    {
        var (character, evolution) = fighter;
        var look = FighterLooks.Get(character).At(EventManager.GetRankEvolveCharacter(character, evolution));
        var skills = FighterTemplates.SkillsOf(character, evolution).SelectMany(row => row).Distinct();
        return look.Skin.Pictures(FigureScale).Concat(skills.SelectMany(SkillTemplates.Art));
    }
}
