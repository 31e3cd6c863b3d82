/*
 * Shows two plain message boxes, dismissing the first with OK before the second, about missing
 * gems, is opened.
 */
using Quelbrin.Playtest.Pictures;

namespace Quelbrin.Playtest.Shots;

public sealed class MessageShots : IShotList
{
    public void Take(Studio studio)
    {
        using var game = TestGame.AtHome();
        game.Open(CUtils.ShowPopupComingSoon);
        studio.Shoot("message");
        game.Click("OK").Open(() => Prompts.NotEnough(IDReward.Gem));
        studio.Shoot("message-not-enough");
    }
}
