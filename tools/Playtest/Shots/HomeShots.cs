/*
 * Shows the home screen for a new player and again for a long-time one. The profile changes under
 * the running game, so the scene is loaded again before the second picture.
 */
using Quelbrin.Playtest.Pictures;

namespace Quelbrin.Playtest.Shots;

public sealed class HomeShots : IShotList
{
    public void Take(Studio studio)
    {
        using var game = TestGame.AtHome();
        studio.Shoot("home");

        game.Open(PlayForWeeks).Open(() => game.Root.LoadScene(IDScene.Home)).ClosePopups();
        studio.Shoot("home-veteran");
    }

    private static void PlayForWeeks()
    {
        (Owner.Coin, Owner.Gem) = (1_234_567, 23_456);
        Owner.Instance.UnlockSlot(2);
        Owner.Instance.SetNoAds();
        Owner.Instance.RewardsOnline.timeOnlineReward = 0;
        TimerSystems.Instance.time_receive_free_coin_home = 100;
        foreach (var (slot, hero) in new[] { IDCharacter.Minju_Hero, IDCharacter.DazuVorlath, IDCharacter.Barron_Hero }.Index())
        {
            // The slot is added to the rank, so slots 0, 1 and 2 hold S and the two enum values
            // after it. Each hero is owned before being selected.
            Owner.AddHero(new(new CharacterData { character = hero, rank = IDRank.S + slot, current_level = 12 }));
            Owner.SelectHero(hero, slot);
        }
    }
}
