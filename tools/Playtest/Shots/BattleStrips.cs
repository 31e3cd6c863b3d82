/*
 * Films seven short fight scenes and saves each as one contact sheet. Take gives every scene its
 * own duel and a frame callback that labels a picture and adds it to the sheet. A scene drives the
 * fight through EventManager or directly on the characters, steps the host by time or until a
 * condition holds, and calls the callback at the moments to be seen. Apart, PunchUntil and Every
 * are the shared building blocks for placing, attacking and sampling.
 */
using Quelbrin.Playtest.Battles;
using Quelbrin.Playtest.Pictures;

namespace Quelbrin.Playtest.Shots;

/// <summary>Frame strips of the moments that decide how a fight feels, taken on the frames where things happen.</summary>
public sealed class BattleStrips : IShotList
{
    private const float NearTheGround = -1.2f;

    /// <summary>
    /// Handed out in turn by scene index: Combo, Special and Shots get Soldier, Knockout and Death
    /// get GrayBear, Block and Upkeep get TheLizard.
    /// </summary>
    private static readonly IDCharacter[] Opponents = [IDCharacter.Soldier, IDCharacter.GrayBear, IDCharacter.TheLizard];

    public void Take(Studio studio)
    {
        // The position here sets both opponent and seed, so inserting a scene changes the look of
        // those after it. Block, at index 2, runs with seed 4.
        Action<BattleFixture, Action<string>>[] scenes = [Combo, Knockout, Block, Special, Death, Upkeep, Shots];
        foreach (var (index, scene) in scenes.Index())
        {
            // The seed picks the arena, so the effects are seen against several skies.
            using var battle = BattleFixture.Duel(enemy: Opponents[index % Opponents.Length], seed: index + 2).ToeToToe(NearTheGround);
            using var sheet = new ContactSheet(3);
            battle.Host.Run(1);
            scene(battle, label => studio.AddFrame(sheet, label));
            // The method name becomes the picture name, Combo giving battle-combo, so renaming a
            // scene renames its output.
            studio.Save(sheet, $"battle-{scene.Method.Name.ToLowerInvariant()}");
        }
    }

    private static void Combo(BattleFixture battle, Action<string> frame)
    {
        for (var step = 1; step <= FighterAnimations.ComboSteps; step++)
        {
            // Read before the punch, because the hit is recognised only by health falling below
            // this value.
            var health = battle.Enemy.Health;
            EventManager.TriggerAttackNormal();
            battle.Host.Run(0.05f);
            frame($"step {step}: wind-up");
            battle.RunUntil(() => battle.Enemy.Health < health);
            frame($"step {step}: the frame that hits");
            battle.Host.Run(0.07f);
            frame($"step {step}: follow-through");
            // The next punch waits for the hero to reach Repress, so each pass starts from the
            // same state.
            battle.RunUntil(() => battle.Hero.statusHit == StatusHit.Repress);
        }
    }

    private static void Knockout(BattleFixture battle, Action<string> frame)
    {
        PunchUntil(battle, () => battle.Enemy.blKnockout);
        Every(0.08f, 9, battle, frame);
    }

    private static void Block(BattleFixture battle, Action<string> frame)
    {
        // The hero stays put and the enemy is moved to half a unit along +X from its own spot
        // before the guard goes up.
        battle.Place(battle.Hero.GetPossitionCRT(), battle.Enemy.GetPossitionCRT() + new Vector2(0.5f, 0));
        EventManager.RegisterBlock();
        Every(0.07f, 3, battle, frame);
        battle.Enemy.SwitchStatus(StatusChar.AttackHit);
        battle.Enemy.AI_TriggerAttackHit();
        // Sampling resumes once the first live hit has marked its target, so the 0.00 s label
        // means contact.
        battle.RunUntil(() => battle.Enemy.dataHitLive.HitsLive[0].isHitTarget);
        Every(0.06f, 6, battle, frame);
    }

    private static void Special(BattleFixture battle, Action<string> frame)
    {
        Apart(battle);
        BattleFixture.Cast(battle.Hero, ModeSkill.Importal, PossitionSkills.Second);
        for (var i = 0; i < 12; i++)
        {
            battle.Host.Run(0.16f);
            frame($"{battle.Hero.statusSkill}, time scale {GameTime.Scale}");
        }
    }

    private static void Death(BattleFixture battle, Action<string> frame)
    {
        battle.ToeToToe().Host.Run(0.5f);
        // UpdateHP takes a change, not a total: at 350 health this passes -349 and leaves 1.
        battle.Enemy.UpdateHP(1 - battle.Enemy.Health);
        PunchUntil(battle, () => battle.Enemy.statusChar == StatusChar.Death);
        Every(0.22f, 12, battle, frame);
    }

    private static void Shots(BattleFixture battle, Action<string> frame)
    {
        foreach (var caster in new[] { battle.Hero, battle.Enemy })
        {
            foreach (var position in new[] { PossitionSkills.Firstly, PossitionSkills.Second })
            {
                Apart(battle);
                BattleFixture.Cast(caster, ModeSkill.Normal, position);
                battle.RunUntil(() => caster.statusSkill == StatusSkill.Attack);
                frame($"{caster.SkillCell(ModeSkill.Normal, position).typeSkill}: gathered");
                // Gathering and release are separate waits: the skill status turns to Attack
                // first, and the projectile counts as present once SkillCreate is no longer empty.
                battle.RunUntil(() => caster.SkillCell(ModeSkill.Normal, position).SkillCreate.Count > 0);
                Every(0.04f, 2, battle, frame);
            }
        }
    }

    private static void Upkeep(BattleFixture battle, Action<string> frame)
    {
        Apart(battle);
        battle.Enemy.TriggerStun(9);
        EventManager.RegisterEnergizing();
        battle.Host.Run(0.3f);
        Every(0.2f, 3, battle, label => frame($"charge and stun, {label}"));
        EventManager.CancalEnergizing();

        foreach (var bean in new[] { IDItem.BeanHeath, IDItem.BeanEnergy, IDItem.BeanSpecial })
        {
            // Health and energy are lowered before each bean, so that there is something to
            // restore.
            battle.Hero.UpdateHP(-300);
            battle.Hero.UpdateEnergy(-300);
            EventManager.CTL_RegisterUseItem(bean);
            battle.Host.Run(0.55f);
            frame(bean.ToString());
            // Lets the effect of one bean run on before the next is used, keeping them apart in
            // the pictures.
            battle.Host.Run(1.5f);
        }

        foreach (var direction in new[] { Vector2.UnitX, Vector2.UnitY, -Vector2.UnitX })
        {
            EventManager.OnBeginJoyStickMovement(direction);
            battle.Host.Run(0.17f);
            frame($"moving {battle.Hero.statusDire}");
            EventManager.OnEndJoyStickMovement();
        }
    }

    private static void Apart(BattleFixture battle) => battle.Place(new(-2.2f, NearTheGround), new(2.2f, NearTheGround)).Host.Run(1.5f);

    /// <summary>
    /// Triggers an attack at every check, before testing the condition, so at least one is sent
    /// even if the condition already holds.
    /// </summary>
    private static void PunchUntil(BattleFixture battle, Func<bool> done) => battle.RunUntil(() =>
    {
        EventManager.TriggerAttackNormal();
        return done();
    });

    /// <summary>
    /// Shoots before it runs, so the first label is 0.00 s and the host also advances after the
    /// last frame. Nine frames at 0.08 s are labelled up to 0.64 s and use 0.72 s.
    /// </summary>
    private static void Every(float seconds, int frames, BattleFixture battle, Action<string> frame)
    {
        for (var i = 0; i < frames; i++)
        {
            frame($"{i * seconds:0.00} s");
            battle.Host.Run(seconds);
        }
    }
}
