/*
 * Runs battles headlessly and reads the display back: bars, combo digits, notices, item slots,
 * avatars and the moments when the controls come and go. A test brings the fight to a state
 * through TestGame, changes the hero or calls EventManager, lets time pass and compares. Calm
 * keeps the opponent from acting, so health and energy change only as the test asks; FillParty
 * adds the second hero that switching and revival need. Many waits end just before or just after a
 * change, so their lengths matter.
 */
using Quelbrin.Playtest;

namespace Quelbrin.Game.Tests.Shell.Hud;

public sealed class BattleDisplayTests
{
    private static UIGamePlay Hud => UIGamePlay.instance!;

    [Fact]
    public void Nothing_shows_before_the_buff_is_settled_and_nobody_moves_before_the_intro_ends()
    {
        using var game = TestGame.BeforeBattle();
        Assert.False(Hud.UIView.IsActive);

        // Escape settles the buff offer. Left then stays down for the rest of the test, so the
        // hero must pick up the held key once the fight starts.
        game.Press(Key.Escape).Host.Send(InputEvent.KeyDown(Key.Left));
        var start = game.Hero.Entity.Position;
        game.Press(Key.Q).Press(Key.Space);
        Assert.True(Hud.UIView.IsActive);
        // Neither the held key nor the skill and attack keys may have moved the hero or cost
        // energy during the intro.
        Assert.Equal((start, game.Hero.MaxEnergy), (game.Hero.Entity.Position, game.Hero.Energy));

        game.StartTheFight().Host.Run(0.1f);
        Assert.True(game.Hero.Entity.Position.X < start.X);
    }

    [Fact]
    public void A_pause_holds_the_intro_and_keeps_the_keys_from_the_controls()
    {
        using var game = TestGame.BeforeBattle().Press(Key.Space).Click("pause");
        var dashes = 0;
        EventManager.TriggerFlash = () => ++dashes > 0;

        game.Wait(5).Press(Key.D2);
        // Five seconds have passed on the host, yet the fight animation is still up because the
        // time scale is 0, and the dash key has reached nothing.
        Assert.Equal((0, 0f, true, true), (dashes, GameTime.Scale, GameController.IsPaused, Hud.animationFight.Entity.IsActive));

        game.Press(Key.Escape).StartTheFight().Press(Key.D2);
        Assert.Equal((1, 1f, false), (dashes, GameTime.Scale, GameController.IsPaused));
    }

    [Fact]
    public void A_blow_taken_while_the_bars_grow_in_still_shows_when_they_have_grown()
    {
        using var game = Calm();
        // Strikes before the wait, while the bars are still growing. A quarter is lost, so the
        // hero's bar must settle at 0.75 and not at the full length it was heading for.
        game.Hero.UpdateHP(-game.Hero.MaxHealth / 4);

        game.Wait(4);

        Assert.Equal((0.75f, 1f), (Hud.uiHero.healthBar.Length, Hud.uiEnemy.healthBar.Length));
        // The battle's own record of the hero must follow the hit too, not just the bar.
        Assert.Equal(game.Hero.Health, game.Battle.listIdCTL[0].Health);
    }

    [Fact]
    public void A_combo_counts_only_the_heros_hits_shows_every_digit_and_ends_after_a_gap()
    {
        using var game = Calm();
        for (var hit = 0; hit < 1022; hit++)
            EventManager.HitCounts(IDCharacterCategory.CTL);
        // A gap of 1.4 s keeps the combo alive, while the 1.55 s below end it.
        game.Host.Run(1.4f);
        EventManager.HitCounts(IDCharacterCategory.AI);
        EventManager.HitCounts(IDCharacterCategory.CTL);
        // 1022 hits and one more give 1023, one sprite per digit. Had the AI hit counted, the last
        // digit would be 4.
        Assert.Equal("<sprite index=1><sprite index=0><sprite index=2><sprite index=3>", Hud.label_value_hit_combo.Text);

        game.Host.Run(1.55f);
        Assert.False(game.Shows("HITS"));
        EventManager.HitCounts(IDCharacterCategory.CTL);
        Assert.Equal("<sprite index=1>", Hud.label_value_hit_combo.Text);
    }

    [Fact]
    public void A_later_notice_or_special_takes_over_from_an_earlier_one()
    {
        using var game = Calm();
        EventManager.RegisterNotificationText("first", 1);
        game.Host.Run(0.8f);
        EventManager.RegisterNotificationText("second", 1);
        // At 1.6 s the first notice would have ended (1.0 s), but the second runs from 0.8 to 1.8
        // s. The next check, at 2.0 s, finds it gone.
        Assert.True(game.Wait(0.8f).Shows("second"));
        Assert.False(game.Wait(0.4f).Shows("second"));

        EventManager.RegisterEffectSpeedLine(1);
        EventManager.RegisterEffectSpeedLine(2);
        // Cancelling 1 must not hide the lines, because 2 has taken them over.
        EventManager.CancelEffectSpeedLine(1);
        Assert.True(Hud.EffectSpeedLine.IsActive);
        EventManager.CancelEffectSpeedLine(2);
        Assert.False(Hud.EffectSpeedLine.IsActive);
    }

    [Theory]
    [InlineData(Owner.PlayerMode.Normal, 3, 3)]
    [InlineData(Owner.PlayerMode.Enless, 4, 0)]
    public void A_bean_is_spent_only_when_it_helps_and_its_slot_is_ready(Owner.PlayerMode mode, int owned, int shown)
    {
        // Adding the difference, which may be negative, sets the stock to exactly five.
        using var game = Calm(mode, () => Owner.AddItems(IDItem.BeanEnergy, 5 - Owner.GetQuantityItems(IDItem.BeanEnergy)));
        game.Press(Key.S);
        // Energy is still full, so the key must not spend a bean.
        Assert.Equal(5, Owner.GetQuantityItems(IDItem.BeanEnergy));

        // Each pause follows its press. In a normal fight the first press spends a bean, the
        // second comes too soon and the third follows a second's rest: 5, 4, 4, 3. In endless mode
        // only the first one spends, and the slot then shows 0.
        foreach (var pause in (float[])[0, 1, 0])
        {
            game.Hero.UpdateEnergy(-game.Hero.MaxEnergy);
            game.Press(Key.S).Host.Run(pause);
        }

        Assert.Equal((owned, shown), (Owner.GetQuantityItems(IDItem.BeanEnergy), Hud.itemEnergy.QuantityItem));
        Assert.Equal(shown == 0, Hud.itemEnergy.iconItems.Grey);
    }

    [Fact]
    public void The_next_hero_comes_to_the_front_and_follows_a_stick_that_is_already_held()
    {
        using var game = TestGame.InBattle(arrange: FillParty);
        var (first, row) = (game.Hero, Hud.uiHero);
        // Kept to show later that the avatars change their heroes but not their places.
        var places = row.activeAvatar.ConvertAll(avatar => avatar.Entity.LocalPosition);

        // The stick is pushed between the first hero's death and the next hero's turn, so no new
        // key event arrives for the second hero.
        game.LoseTheFight(until: () => first.statusChar == StatusChar.Death).Host.Send(InputEvent.KeyDown(Key.Up));
        // Hello is the newcomer's entrance; movement is checked only after it.
        game.Host.RunUntil(() => game.Hero != first && game.Hero.statusChar != StatusChar.Hello);

        Assert.Equal((StatusChar.Move, Vector2.UnitY), (game.Hero.statusChar, game.Hero.directionMove));
        Assert.Equal([game.Hero.idCharacter, first.idCharacter], row.activeAvatar.Select(avatar => avatar.cachedCharacter));
        // The mark belongs to the fallen hero, who is now second in the row.
        Assert.Equal([false, true], row.activeAvatar.Select(avatar => avatar.icon_checkmark.IsActive));
        Assert.Equal(places, row.activeAvatar.Select(avatar => avatar.Entity.LocalPosition));
        Assert.Equal(1, row.healthBar.Length);
    }

    [Theory]
    [InlineData(false, new[] { 3, 7 })]
    [InlineData(true, new int[0])]
    public void Endless_counts_kills_shows_who_is_next_and_breaks_at_every_fourth_entry(bool noAds, int[] breaksAtKills)
    {
        using var game = TestGame.InBattle(Owner.PlayerMode.Enless, () => Owner.Instance.NoAds = noAds);
        var (line, breaks) = (EventManager.GetListEnemyModeEnless(), new List<int>());
        for (var kills = 1; kills <= 7; kills++)
        {
            // A held engine means that an advert is up. The opponent after kill k is entry k + 1,
            // so kills 3 and 7 bring in entries 4 and 8.
            if (game.Defeat(1).Host.Engine.IsHeld)
                breaks.Add(kills);
            Assert.True(game.WatchAdvert().Shows($"KILL: {kills}"));
        }

        Assert.Equal(breaksAtKills, breaks);
        // From the last entry the preview must wrap around to the start of the line: last, first,
        // second.
        Hud.UpdateAvatarMonster(line.Count - 1, line.Count);
        Assert.Equal(
            [line[^1].idCharacter, line[0].idCharacter, line[1].idCharacter],
            Hud.uiEnemy.list_avatar_character.Take(3).Select(avatar => avatar.cachedCharacter));
    }

    [Theory]
    [InlineData(Owner.PlayerMode.Normal)]
    [InlineData(Owner.PlayerMode.Towner)]
    public void A_win_hides_the_controls_and_leads_to_the_result(Owner.PlayerMode mode)
    {
        using var game = TestGame.InBattle(mode).WinTheFight();

        Assert.True(game.Has<UIPopupResultBattle>());
        Assert.False(Hud.UIView.IsActive);
    }

    [Fact]
    public void Three_revivals_each_put_the_returning_hero_in_front_and_the_fourth_loss_is_final()
    {
        using var game = TestGame.InBattle(arrange: FillParty);
        (Owner.Coin, Owner.Gem) = (1000, 100);
        // The purse covers all three prices, so the fourth loss is final because of the count and
        // not for lack of money.
        foreach (var price in (string[])["200", "300", "10"])
        {
            game.LoseTheFight().Click(price);

            var row = Hud.uiHero.activeAvatar;
            Assert.Equal(game.Hero.idCharacter, row[0].cachedCharacter);
            Assert.Equal([false, true], row.Select(avatar => avatar.icon_checkmark.IsActive));
            // The loss ends the fight, so the controls must come back and the bar must be full
            // again.
            Assert.Equal((true, 1f), (Hud.UIView.IsActive, Hud.uiHero.healthBar.Length));
        }

        Assert.IsType<UIPopupResultBattle>(game.LoseTheFight().TopPopup);
    }

    [Fact]
    public void The_display_allocates_nothing_while_its_bars_and_overlays_run()
    {
        using var game = Calm();
        // Lets the opening animations finish, so that they are not part of the measurement.
        game.Wait(3);
        EventManager.RegisterEffectSpeedLine(0);
        EventManager.RegisterNotificationBorder(Color.White, 10);
        // Players and the map are hidden so that their allocations do not count. The list is made
        // first, so hiding cannot disturb the enumeration.
        foreach (var other in World.FindAll<Component>().Where(component => component is Player or CenterMaps).ToList())
            other.Hidden();
        // Ten frames take up what is allocated only once, such as on first use.
        game.Host.Step(10);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 20; frame++)
        {
            // Changing both values in each frame keeps the bars busy while the bytes are counted.
            game.Hero.UpdateHP(-1);
            game.Hero.UpdateEnergy(-0.1f);
            game.Host.Step();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>A fight whose opponent stands by.</summary>
    internal static TestGame Calm(Owner.PlayerMode mode = Owner.PlayerMode.Normal, Action? arrange = null)
    {
        // The caller owns the game and must dispose of it.
        var game = TestGame.InBattle(mode, arrange);
        game.Enemy.Handsfree();
        return game;
    }

    private static void FillParty()
    {
        Owner.Instance.UnlockSlot(1);
        // Slot 1 must be open first. The hero is the first one not yet in the party, which is
        // searched by the id as text.
        Owner.SelectHero(Owner.GetListHeroInfo().First(hero => !Owner.HeroParties.Contains($"{hero.character}")).character, 1);
    }
}
