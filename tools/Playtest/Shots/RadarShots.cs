/*
 * Visits the radar screen, from its odds popup to a paid search of ten and a free one paid for by
 * an advert.
 */
using Quelbrin.Playtest.Pictures;

namespace Quelbrin.Playtest.Shots;

public sealed class RadarShots : IShotList
{
    public void Take(Studio studio)
    {
        using var game = TestGame.AtHome(() => (Owner.Coin, Owner.Gem) = (25000, 320));
        var screen = game.Open(() => game.Root.LoadScene(IDScene.Radar)).Wait(1).Find<UIRadar>();
        studio.Shoot("radar");

        var hold = HitTest.CentreOf(screen.buttonShowRewards);
        // The odds are photographed with the pointer held down; it is released only afterwards, so
        // the search button can be clicked next.
        game.Open(() => game.Host.Send(InputEvent.PointerDown(hold)));
        studio.Shoot("radar-odds");
        game.Open(() => game.Host.Send(InputEvent.PointerUp(hold)));

        game.Host.Click(screen.radarSuper.button_x10);
        studio.Strip("radar-search", game.Host, frames: 9, interval: 0.22f);
        game.Wait(3);
        studio.Shoot("radar-ten");

        game.Click("OK").Click("FREE").WatchAdvert().Wait(4);
        studio.Shoot("radar-free");
    }
}
