/*
 * Opens the help popups and two hero descriptions one after another in a single game, closing the
 * previous popup each time so that they do not pile up.
 */
using Quelbrin.Playtest.Pictures;
using static Quelbrin.Game.Screens.Info.PopupInfo.InfoEnum;

namespace Quelbrin.Playtest.Shots;

public sealed class InfoShots : IShotList
{
    public void Take(Studio studio)
    {
        using var game = TestGame.AtHome();
        foreach (var topic in new[] { LuckyWheel, RadarGold, UpgradeRank, Chest_2, Chest_3, Chest_4 })
        {
            game.ClosePopups().Open(() => game.Root.ShowInfo(topic));
            // Lower-cases the finished name, so Chest_2 is saved as help-chest_2.
            studio.Shoot($"help-{topic}".ToLowerInvariant());
        }

        foreach (var (name, hero) in new[] { ("long", IDCharacter.DazuKid), ("short", IDCharacter.Barron_Hero) })
        {
            game.ClosePopups().Open(() => game.Root.ShowPopupCharacterInfo(hero)).Wait(1.5f);
            studio.Shoot($"hero-info-{name}");
        }
    }
}
