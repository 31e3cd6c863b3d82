/*
 * Shows the mode list and the tower for a new player, for one part of the way up, and at floor 59.
 */
using Quelbrin.Playtest.Pictures;

namespace Quelbrin.Playtest.Shots;

public sealed class ModeShots : IShotList
{
    public void Take(Studio studio)
    {
        using var game = TestGame.AtHome();
        game.Click("MODES").Wait(1);
        studio.Shoot("modes-new");
        game.Click("CLIMB");
        studio.Shoot("tower-first");

        // This reference is kept and its fields are changed in place; going back and clicking
        // CLIMB again makes the tower screen show them.
        var tower = Owner.Instance.infoModeTowner;
        Owner.MaxZone = new(3, 2);
        (tower.clear_max_tower, tower.current_tower, tower.counter_play_mode_tower) = (24, 24, 7);
        game.Click("back").Wait(1);
        studio.Shoot("modes-open");
        game.Click("CLIMB").Click("floor 24").Wait(1);
        studio.Shoot("tower-replay");

        (tower.clear_max_tower, tower.current_tower) = (59, 59);
        game.Click("back").Click("CLIMB");
        studio.Shoot("tower-top");
    }
}
