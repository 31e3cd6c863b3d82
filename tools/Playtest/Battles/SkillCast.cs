namespace Quelbrin.Playtest.Battles;

/// <summary>A slot of a character's evolution, and the skill in it.</summary>
public sealed record SkillCast(IDSkill Skill, IDCharacter Caster, int Evolution, ModeSkill Mode, PossitionSkills Position)
{
    private static readonly Lazy<SkillCast[]> Slots = new(() =>
    {
        using var host = new HeadlessHost(Game.QuelbrinGame.ResetStaticsOnQuit);
        var data = new Entity().Spawn().Add<CenterData>();
        data.InitData();
        return
        [
            .. from character in data.Chars.Data
               from look in character.Evolve.Index()
               from mode in look.Item.Skills.Index()
               from slot in mode.Item.Skills.Index()
               select new SkillCast(slot.Item.idSkill, character.ID, look.Index, (ModeSkill)mode.Index, (PossitionSkills)slot.Index),
        ];
    });

    /// <summary>Every slot in the game. The first call runs an engine of its own, so make it before starting one.</summary>
    public static IReadOnlyList<SkillCast> All => Slots.Value;

    public static SkillCast Of(IDSkill skill) => All.First(cast => cast.Skill == skill);

    public void By(Player caster) => BattleFixture.Cast(caster, Mode, Position);
}
