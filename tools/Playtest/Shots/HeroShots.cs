/*
 * Photographs the hero screen for two profiles, each in its own game. NewPlayer walks through the
 * tutorial by dragging heroes, and every step relies on the party left by the one before, so its
 * order matters. Veteran prepares a rich profile up front and then only selects heroes in
 * different states.
 */
using Quelbrin.Playtest.Pictures;

namespace Quelbrin.Playtest.Shots;

public sealed class HeroShots : IShotList
{
    public void Take(Studio studio)
    {
        NewPlayer(studio);
        Veteran(studio);
    }

    private static void NewPlayer(Studio studio)
    {
        using var game = TestGame.AtHome(() => Owner.Coin = 2500).OpenHeroScreen().Wait(1.2f);
        studio.Shoot("heroes-tutorial-add");
        // Both positions are read before the pointer goes down, so the path does not depend on
        // anything that moves during the drag.
        var (cell, slot) = (game.HeroCell(IDCharacter.Killin).Entity.Position, game.PartySlot(1).Entity.Position);
        game.Host.Send(InputEvent.PointerDown(cell));
        // Stops 60% of the way from cell to slot with the pointer still down, so the picture shows
        // an unfinished drag.
        game.Open(() => game.Host.Send(InputEvent.PointerMove(Vector2.Lerp(cell, slot, 0.6f))));
        studio.Shoot("heroes-tutorial-drag");
        game.Host.Send(InputEvent.PointerMove(slot));
        game.Open(() => game.Host.Send(InputEvent.PointerUp(slot))).Wait(1);
        studio.Shoot("heroes-tutorial-swap");
        game.Drag(game.PartySlot(1), game.HeroCell(IDCharacter.DazuKid)).Wait(1);
        studio.Shoot("heroes-tutorial-missed");
        game.Drag(game.PartySlot(1), game.PartySlot(0)).Wait(1);
        studio.Shoot("heroes-tutorial-remove");
        game.Click(game.PartySlot(0)).Click(game.HeroCell(IDCharacter.DazuKid));
        studio.Shoot("heroes");
        game.Click("level up with coins");
        studio.Shoot("heroes-level-up");
        game.Wait(2).Click(game.HeroCell(IDCharacter.Toten));
        studio.Shoot("heroes-for-sale");

        Owner.Instance.CounterAdsUnlockSlot_3 = 18;
        game.Click(game.PartySlot(2));
        studio.Shoot("heroes-buy-slot");

        // No PointerUp follows: the hero stays in the air for the picture, and the game is
        // disposed right after.
        game.ClosePopups().Host.Send(InputEvent.PointerDown(game.HeroCell(IDCharacter.Killin).Entity.Position));
        game.Open(() => game.Host.Send(InputEvent.PointerMove(new(-470, -110))));
        studio.Shoot("heroes-drag");
    }

    private static void Veteran(Studio studio)
    {
        using var game = TestGame.OnHeroScreen(() =>
        {
            (Owner.Coin, Owner.Gem) = (9_999_999, 99_999);
            // Minju_Hero is left out because the last shots need that hero still on offer.
            foreach (var entry in Owner.Instance.dataHero.Where(entry => entry.hero != IDCharacter.Minju_Hero))
            {
                // Barron_Hero gets the top rank for the mastered picture. The others keep their
                // starting rank at level 30, which gives Curter_Hero the rank-due picture.
                var rank = entry.hero == IDCharacter.Barron_Hero ? entry.maxRank : entry.startRank;
                Owner.AddHero(new CharacterInfo(new CharacterData { character = entry.hero, rank = rank, current_level = 30 }));
            }

            // Opens slot 2 before Barron_Hero is put into it below.
            Owner.Instance.UnlockSlot(2);
            Owner.SelectHero(IDCharacter.Curter_Hero, 1);
            Owner.SelectHero(IDCharacter.Barron_Hero, 2);
        });
        game.Click(game.HeroCell(IDCharacter.Curter_Hero));
        studio.Shoot("heroes-rank-due");
        game.Click(game.HeroCell(IDCharacter.Barron_Hero));
        studio.Shoot("heroes-mastered");
        game.Click(game.HeroCell(IDCharacter.Minju_Hero));
        studio.Shoot("heroes-offer");
        game.Click("take offer").Wait(1);
        studio.Shoot("heroes-received");
    }
}
