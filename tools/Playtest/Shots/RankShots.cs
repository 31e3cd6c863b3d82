/*
 * Shows the rank upgrade twice, lacking materials and fully supplied, then films the upgrade
 * itself.
 */
using Quelbrin.Playtest.Pictures;

namespace Quelbrin.Playtest.Shots;

public sealed class RankShots : IShotList
{
    public void Take(Studio studio)
    {
        using var game = TestGame.AtHome(() => Owner.AddItems(IDItem.Ngoc_1, 2));
        game.Open(() => game.Root.OpenSceneUpgradeRank(IDCharacter.DazuKid)).Wait(1);
        studio.Shoot("rank-short");

        (Owner.Coin, Owner.Gem) = (1_234_567, 23_456);
        Owner.AddHero(new(new CharacterData { character = IDCharacter.Barron_Hero, rank = IDRank.SS, current_level = 30 }));
        // Enum values come sorted, so after Reverse the skipped six are the highest ones; every
        // other item gets twelve, enough for the upgrade to be pressed.
        foreach (var item in Enum.GetValues<IDItem>().Reverse().Skip(6))
            Owner.AddItems(item, 12);
        game.Open(() => game.Root.OpenSceneUpgradeRank(IDCharacter.Barron_Hero)).Click("Ruong_4").Wait(1);
        studio.Shoot("rank-ready");

        game.Host.Click("UPGRADE");
        studio.Strip("rank-rite", game.Host, frames: 9, interval: 0.24f);
    }
}
