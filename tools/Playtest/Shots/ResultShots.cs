/*
 * Plays fights to their end in four separate games, one per method, and photographs what opens.
 * The fight helpers return as soon as a popup is up, so a strip or picture taken right after them
 * catches it from its start, while the waits let it finish. Offers and buttons are clicked by
 * their captions.
 */
using Quelbrin.Playtest.Pictures;

namespace Quelbrin.Playtest.Shots;

/// <summary>How battles end: the results, the revival offers and the pause box.</summary>
public sealed class ResultShots : IShotList
{
    public void Take(Studio studio)
    {
        Win(studio);
        Loss(studio);
        Tower(studio);
        Endless(studio);
    }

    private static void Win(Studio studio)
    {
        using var game = TestGame.InBattle().Press(Key.Escape);
        studio.Shoot("pause");
        game.Click("RESUME").WinTheFight();
        studio.Strip("result-stars", game.Host, frames: 9, interval: 0.14f);
        game.Wait(3);
        studio.Shoot("result-win");
        game.Click("x2").WatchAdvert();
        studio.Shoot("result-win-doubled");
    }

    private static void Loss(Studio studio)
    {
        // The wealth is set before the battle so that the revivals below can be paid for.
        using var game = TestGame.InBattle(arrange: () => (Owner.Coin, Owner.Gem) = (9_999_999, 99_999)).LoseTheFight();
        studio.Shoot("revival-1");
        // The caption is the price of the offer. Accepting it resumes the fight, which is lost
        // again to reach the next offer; a changed price needs a changed click here.
        game.Click("200").LoseTheFight();
        studio.Shoot("revival-2");
        game.Click("300").LoseTheFight();
        studio.Shoot("revival-3");
        game.Click("close");
        studio.Shoot("result-loss");
    }

    private static void Tower(Studio studio)
    {
        using var game = TestGame.InBattle(Owner.PlayerMode.Towner, () =>
        {
            // Puts the tower counter at its limit before the battle starts.
            Owner.Instance.infoModeTowner.counter_play_mode_tower = CUtils.MAX_COUNTER_MODE_TOWER;
            // Index gives slots 0 to 2, and each hero is owned and the slot opened before the hero
            // is selected into it.
            foreach (var (slot, hero) in new[] { IDCharacter.DazuKid, IDCharacter.Killin, IDCharacter.Barron_Hero }.Index())
            {
                Owner.AddHero(new CharacterInfo(hero));
                Owner.Instance.UnlockSlot(slot);
                Owner.SelectHero(hero, slot);
            }
        });
        game.Press(Key.Escape);
        studio.Shoot("pause-tower");
        game.Click("RESUME").WinTheFight().Wait(4);
        studio.Shoot("result-tower");
    }

    private static void Endless(Studio studio)
    {
        // Returns once two opponents have been replaced by new ones, so the pause box opens in the
        // middle of a run.
        using var game = TestGame.InBattle(Owner.PlayerMode.Enless).Defeat(2).Press(Key.Escape);
        studio.Shoot("pause-endless");
        game.Click("END GAME").Wait(2.5f);
        studio.Shoot("result-endless");
    }
}
