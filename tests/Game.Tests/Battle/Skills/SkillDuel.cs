/*
 * Sets up a duel around one skill and measures what the skill does. The constructor makes the
 * chosen caster hero or enemy, replaces it with an evolved body if the slot asks for one, places
 * both fighters and then records the scene. A test calls Cast, lets frames run or calls Settle,
 * and compares Damage with Percent and Leftovers with nothing. Stand and Cast return the duel so
 * that calls can be chained.
 */
using Quelbrin.Playtest.Battles;

namespace Quelbrin.Game.Tests.Battle.Skills;

/// <summary>A caster with 100 power, so that damage reads as per cent, facing a target that stands still.</summary>
internal sealed class SkillDuel : IDisposable
{
    private readonly HashSet<Entity> scenery;

    public SkillDuel(SkillCast slot, bool byHero = true, int facing = 1, int frameRate = 60)
    {
        Slot = slot;
        var other = IDCharacter.Soldier;
        Battle = byHero ? BattleFixture.Duel(slot.Caster, other, frameRate) : BattleFixture.Duel(other, slot.Caster, frameRate);
        (Caster, Target) = byHero ? (Battle.Hero, Battle.Enemy) : (Battle.Enemy, Battle.Hero);
        if (slot.Evolution > 0)
            Caster = Evolve(Caster, slot.Evolution);
        // Touched before the scene is recorded, so that whatever the pool sets up does not count
        // as a leftover.
        _ = SmartPool.Instance;
        Stand(facing);
        // Has to come last: roots added later are reported by Leftovers.
        scenery = [.. World.Current.Roots];
    }

    public BattleFixture Battle { get; }

    public SkillCast Slot { get; set; }

    public Character Caster { get; }

    public Character Target { get; }

    public float Damage => Target.MaxHealth - Target.Health;

    public float Percent => EventManager.GetPercentDamageAttackSkill(Slot.Mode, Slot.Position);

    /// <summary>Whatever has come into the scene and is still there, apart from idle pools.</summary>
    public IEnumerable<string> Leftovers => World.Current.Roots.Except(scenery)
        .Where(root => !root.Name.EndsWith("_pool", StringComparison.Ordinal) || root.Children.Any(child => child.IsActive))
        .Select(root => root.Name);

    public static SkillCast First(TypeSkill kind) => SkillCast.All.First(cast => SkillDesigns.Of(cast.Skill).Kind == kind);

    public SkillDuel Stand(int facing, float distance = 5)
    {
        // The facing is the caster's. With facing 1 and distance 5 a casting hero stands at -2.5;
        // if the enemy casts, the hero stands at 2.5 and the enemy at -2.5.
        var hero = new Vector2(-facing * distance / 2 * (Caster == Battle.Hero ? 1 : -1), 0);
        Battle.Place(hero, -hero);
        return this;
    }

    public SkillDuel Cast()
    {
        Slot.By(Caster);
        Battle.Host.Step();
        return this;
    }

    public BoxShieldCharacter RaiseShield()
    {
        // Raises the shield directly, without a button or an AI decision, so it works alike for a
        // hero and an enemy.
        Target.SwitchStatus(StatusChar.Block);
        Target.Block();
        return Target.dataBlockLive.BlockLive[0].shield;
    }

    /// <summary>Runs until the cast is over and all that it made has gone, or should have.</summary>
    public void Settle(Action? eachFrame = null) => Battle.Host.RunUntil(
        () =>
        {
            eachFrame?.Invoke();
            // All three must hold in the same frame, since pieces or slow motion can outlast the
            // cast itself.
            return Caster.statusChar != StatusChar.AttackSkill && GameTime.Scale == 1 && !Leftovers.Any();
        },
        seconds: 10);

    public void Dispose() => Battle.Dispose();

    private Character Evolve(Character fighter, int evolution)
    {
        // The old body is unregistered and destroyed first, because the new one takes over its
        // idInstance.
        EventManager.RemoveEventCharacter(fighter.idInstance);
        fighter.Entity.Destroy();
        var evolved = FighterTemplates.For(fighter.idCharacter, evolution).Create(fighter.Entity.Position).Get<Character>();
        var rank = EventManager.GetRankEvolveCharacter(fighter.idCharacter, evolution);
        evolved.InitData(fighter.idInstance, fighter.idCategory, fighter.StatsBegin, rank, blHello: false, targetAppear: default);
        evolved.Fighting();
        var flow = Battle.Controller;
        // The controller gets the new body in the old one's place, and the value of the assignment
        // is also the result.
        return fighter == Battle.Hero ? flow.characterHeroCurrent = evolved : flow.characterMonsterCurrent = evolved;
    }
}
