/*
 * Follows the way from home through the map to the party popup, first as a new player and then
 * with many stages cleared. The profile is changed between the two visits, after leaving the map,
 * so that reopening it plays the unlocking, which the strip records.
 */
using Quelbrin.Playtest.Pictures;

namespace Quelbrin.Playtest.Shots;

/// <summary>The map and the two popups on the way into a battle.</summary>
public sealed class MapShots : IShotList
{
    public void Take(Studio studio)
    {
        using var game = TestGame.AtHome().Click("PLAY");
        studio.Shoot("map");
        game.Click("stage 1-1");
        studio.Shoot("party");
        game.ClosePopups().Click("arrow_right").Wait(1);
        studio.Shoot("map-locked");

        game.Click("back").Open(ReachTheEighthZone).Click("PLAY");
        studio.Strip("map-unlock", game.Host, frames: 6, interval: 0.26f);
        game.Wait(1);
        studio.Shoot("map-veteran");
        // One page back from the newest zone lies zone 7, whose last clicked stage, 7-10, gives
        // the boss version of the party popup.
        game.Click("arrow_left").Wait(1);
        studio.Shoot("map-cleared");
        game.Click("stage 7-10");
        studio.Shoot("party-boss");
        game.Click("Health bean");
        studio.Shoot("select-beans");
    }

    private static void ReachTheEighthZone()
    {
        // Clears a different number of stages per difficulty, 74, 72 and 65, with fewer stars on
        // the harder two, so the modes can be told apart.
        TestGame.ClearStages(74);
        TestGame.ClearStages(72, IDMode.Medium, stars: 2);
        TestGame.ClearStages(65, IDMode.Hard, stars: 1);
        Owner.Instance.canShowFreeCoinAdsMap = true;
        Owner.AddItems(IDItem.BeanHeath, 12);
        Owner.AddItems(IDItem.BeanHealth_1, 3);
        Owner.AddItems(IDItem.BeanEnergy, 128);
        Owner.AddHero(new(IDCharacter.Killin));
        Owner.SelectHero(IDCharacter.Killin, 1);
    }
}
