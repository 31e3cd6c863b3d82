/*
 * Opens the reward popups directly through the root, with made-up contents, instead of earning
 * them. Still pictures go through Open and a wait, while the arrivals that are to be filmed are
 * called bare and followed at once by a strip. Each popup is dismissed with OK before the next
 * one.
 */
using Quelbrin.Playtest.Pictures;
using static Quelbrin.Game.Core.Rewards.RewardInformation;

namespace Quelbrin.Playtest.Shots;

public sealed class RewardShots : IShotList
{
    public void Take(Studio studio)
    {
        using var game = TestGame.AtHome(() => Owner.AddItems(IDItem.Ruong_4, 2));
        game.Open(() => game.Root.ShowPopupRewards(Coins(1500), isShop: false)).Wait(0.6f);
        studio.Shoot("rewards-one");

        // One entry of each kind, two currencies, an item and a hero, so the list shows its
        // different cells together.
        RewardInformation[] pack = [Gems(250), Coins(120000), InitItem(IDItem.Buff_Stronger_80, 3), InitCharater(IDCharacter.Begeta_Hero)];
        game.Click("OK").Open(() => game.Root.ShowPopupRewards(pack, isShop: true, null, canShowAds: false)).Wait(2);
        studio.Shoot("rewards-list");

        game.Click("OK").Root.ShowPopupReceiveCharacter(IDCharacter.DazuKid, IDRank.S, "Upgrade Rank Success", null);
        studio.Strip("rewards-hero-arrival", game.Host, frames: 9, interval: 0.14f);
        game.Click("OK").Open(() => game.Root.ShowPopupReceiveCharacter(IDCharacter.Barron_Hero, IDRank.D, null)).Wait(3);
        studio.Shoot("rewards-hero");

        game.Click("OK").Root.ShowRewardsRuong(4, IDItem.Ngoc_7, null);
        studio.Strip("rewards-chest-opening", game.Host, frames: 9, interval: 0.15f);
        game.Wait(2);
        studio.Shoot("rewards-chest");

        game.Click("OK");
        // The coins need a target on screen, so they fly to the icon of the currency display found
        // in the open scene.
        CUtils.GetEffectCoin_Explosion().BeginParticlePath(HitTest.CentreOf(game.Find<OwnerCurrency>().Icon));
        var levelUp = CUtils.GetEffectUpgradeLevel(IDRank.A);
        // Must be attached to the current scene before it plays; without keeping its world
        // position, it takes its place relative to that parent.
        levelUp.Entity.SetParent(game.Root.UISceneNow, keepWorldPosition: false);
        levelUp.PlayEffect(new(-300, -150));
        studio.Strip("rewards-effects", game.Host, frames: 9, interval: 0.12f);
    }
}
