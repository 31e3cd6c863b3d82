/*
 * Plays three battles, each in its own game, and photographs the display in states that are
 * awkward to reach by hand. Campaign goes from the buff prompt to the knockout, so its steps
 * depend on their order. Endless and Crowded set up a single picture each.
 */
using Quelbrin.Playtest.Battles;
using Quelbrin.Playtest.Pictures;

namespace Quelbrin.Playtest.Shots;

public sealed class BattleDisplayShots : IShotList
{
    public void Take(Studio studio)
    {
        Campaign(studio);
        Endless(studio);
        Crowded(studio);
    }

    private static void Campaign(Studio studio)
    {
        using var game = TestGame.BeforeBattle(arrange: () =>
        {
            // Must be arranged before the battle, as the prompt with its USE button is the first
            // picture.
            Owner.Instance.SelectMap(0, 9);
            Owner.AddItems(IDItem.Buff_Stronger_80, 2);
        });
        studio.Shoot("battle-buff");
        game.Host.Click("USE");
        studio.Strip("battle-intro-strip", game.Host, frames: 9, interval: 0.16f);
        studio.Shoot("battle-intro");

        var (pilot, hud) = (new KeyPilot(game), game.Find<UIGamePlay>());
        // The pilot steers on every check until the combo label shows this text, then releases its
        // keys.
        game.StartTheFight().Wait(2).Host.RunUntil(() =>
        {
            pilot.Steer();
            return hud.label_value_hit_combo.Text == "<sprite index=3>";
        });
        pilot.LetGo();
        game.Host.Run(0.2f);
        studio.Shoot("battle-combo");

        game.Defeat(1).Wait(2);
        // UpdateHP takes a change, not a level: with 800 of 1000 health it gets -650, which leaves
        // 150. The energy below is emptied the same way.
        game.Hero.UpdateHP(game.Hero.MaxHealth * 0.15f - game.Hero.Health);
        game.Hero.UpdateEnergy(-game.Hero.MaxEnergy);
        game.Host.Run(0.25f);
        studio.Shoot("battle-in-trouble");

        game.LoseTheFight(until: () => hud.animation_kill_character.Entity.IsActive);
        studio.Shoot("battle-knockout");
    }

    /// <summary>The longest line-up, the largest numbers and the longest notice.</summary>
    private static void Crowded(Studio studio)
    {
        using var game = TestGame.InBattle(arrange: () =>
        {
            Owner.Instance.SelectMap(11, 9);
            Owner.Instance.UnlockSlot(1);
            Owner.SelectHero(Owner.GetListHeroInfo()[1].character, 1);
            Owner.Instance.listItemUseBattle.ForEach(bean => Owner.AddItems(bean, 999));
        });
        game.Enemy.Handsfree();
        game.Wait(2).Hero.UpdateEnergy(-game.Hero.MaxEnergy);
        // Raises the hit count directly, without landing 1068 blows.
        for (var hit = 0; hit < 1068; hit++)
            EventManager.HitCounts(IDCharacterCategory.CTL);
        game.Host.Press(Key.D5);
        game.Host.Press(Key.D2);
        game.Press(Key.S);
        studio.Shoot("battle-crowded");
    }

    private static void Endless(Studio studio)
    {
        using var game = TestGame.InBattle(Owner.PlayerMode.Enless).Defeat(2).Wait(2);
        // Energy is filled only once the hero's own check passes, and before the key is pressed.
        game.WaitUntil(game.Hero.CTL_CheckStatusFlexible).Hero.UpdateEnergy(game.Hero.MaxEnergy);
        game.Press(Key.Q);
        studio.Shoot("battle-endless-special");
    }
}
