/*
 * Spends gems and coins through the game's own screens, then drags the strongest heroes into the
 * party. Train sets the order, so that the slot, a new hero and ranks have first call on the money
 * before levels; without Upgrades only the party is arranged. The steps pass nothing to each other
 * but read the game's state afresh, mostly through BestHeroes. Buying, ranking and levelling go
 * through Select, which opens the hero screen and brings the hero's cell into view.
 */
namespace Quelbrin.Playtest.Campaign;

// Spending: a full party first, then whichever hero is better than its weakest, then ranks, and levels with what is left.
public sealed partial class Bot
{
    /// <summary>
    /// A zero-based index that also serves as the number of heroes to field while this slot is
    /// locked: one fewer than a full party.
    /// </summary>
    private const int LastSlot = Owner.PartySize - 1;

    /// <summary>A hero is bought if it is this many times as strong as the one whose place it would take.</summary>
    private const float WorthBuying = 1.05f;

    /// <summary>
    /// Worked out again each time it is read, so it follows every purchase, rank and level.
    /// </summary>
    private static IEnumerable<CharacterInfo> BestHeroes => Owner.GetListHeroInfo().OrderByDescending(Strength.Of)
        .Take(Owner.Instance.IsSlotUnlock(LastSlot) ? Owner.PartySize : LastSlot);

    private static bool IsAtTopLevel(CharacterInfo hero) => hero.current_level == EventManager.GetInfomationRank(hero.rank).MaxLevel;

    private static bool AwaitsRank(CharacterInfo hero) =>
        IsAtTopLevel(hero) && hero.rank < EventManager.GetBaseHeroInfo(hero.character).maxRank;

    private static int LevelPrice(CharacterInfo hero) => hero.CalCulateCurrenciesUpgradeLevel(isGem: false, hero.current_level + 1);

    /// <summary>
    /// Asks for the rank after the present one, so callers check AwaitsRank first.
    /// </summary>
    private static IEnumerable<RewardInformation> RankCost(CharacterInfo hero) =>
        EventManager.GetMaterialUpgradeRank(hero.rank + 1).materials;

    private static bool HasOrbs(CharacterInfo hero) => RankCost(hero).All(cost => cost.idReward != IDReward.Item || Owner.CanPay(cost));

    /// <summary>
    /// The coin cost itself is not tested, so this also holds for a rank that can be paid in full.
    /// </summary>
    private static bool LacksOnlyCoins(CharacterInfo hero) =>
        AwaitsRank(hero) && RankCost(hero).All(cost => cost.idReward == IDReward.Coin || Owner.CanPay(cost));

    private void Train()
    {
        if (Upgrades)
        {
            UnlockSlot();
            BuyHero();
            RankUp();
            LevelUp();
        }

        ArrangeParty();
    }

    private void UnlockSlot()
    {
        if (Owner.Instance.IsSlotUnlock(LastSlot) || Owner.Gem < CUtils.MAX_GEM_UNLOCK_SLOT)
            return;
        VisitHeroes();
        game.Click(game.PartySlot(LastSlot));
        Tap("unlock with gems");
    }

    private void BuyHero()
    {
        // While heroes are too few to fill the party the bar is 0; otherwise, if the weakest has
        // strength 100, a newcomer needs more than 105.
        var toBeat = BestHeroes.Count() < Owner.PartySize ? 0 : BestHeroes.Min(Strength.Of) * WorthBuying;
        var choice = EventManager.DataBaseHeroInfo()
            .Where(entry => !Owner.ExitsHero(entry.hero) && (HasCoins(entry) || HasGems(entry)) && StrengthOf(entry) > toBeat)
            .MaxBy(StrengthOf);
        if (choice is null || !Owner.Instance.IsSlotUnlock(LastSlot))
            return;
        Select(choice.hero);
        Tap(HasCoins(choice) ? "buy with coins" : "buy with gems");
        CloseDownTo(null);

        static float StrengthOf(BaseHeroInfo entry) => Strength.Of(new CharacterInfo(entry.hero));

        // A price of 0 means that the hero is not sold for that currency.
        static bool HasCoins(BaseHeroInfo entry) => entry.quantity_buy_coin > 0 && entry.quantity_buy_coin <= Owner.Coin;

        static bool HasGems(BaseHeroInfo entry) => entry.quantity_buy_gem > 0 && entry.quantity_buy_gem <= Owner.Gem;
    }

    private void RankUp()
    {
        foreach (var hero in BestHeroes.Where(AwaitsRank).ToList())
        {
            var gemsKept = RankCost(hero).Where(cost => cost.idReward == IDReward.Gem).Sum(cost => cost.Quantity);
            // A scan must leave the rank's own gems untouched: if the rank costs 50 and the scan
            // 100, it takes 150 to scan.
            if (!HasOrbs(hero) && Owner.Gem >= gemsKept + CUtils.PRICE_FIND_RARAR_SUPER_X10)
                ScanForChests();
            // Asked only after the scan, whose chests may have held the missing orbs.
            if (!hero.CanUpgradeRank())
                continue;
            Select(hero.character);
            Tap("RANK UP");
            Tap("UPGRADE");
            game.WaitUntil(() => game.TopPopup is not null);
            CloseDownTo(null);
            Until(() => game.Scene == IDScene.Character, "the hero screen");
        }
    }

    private void ScanForChests()
    {
        Visit(IDScene.Radar, "RADAR");
        game.Click(game.Find<UIRadar>().radarSuper.button_x10);
        CloseDownTo(null);
        OpenChests();
    }

    /// <summary>Keeps the party even, and saves instead while a slot is empty or a rank lacks only its coins.</summary>
    private void LevelUp()
    {
        var lacksHero = Owner.Instance.IsSlotUnlock(LastSlot) && BestHeroes.Count() < Owner.PartySize;
        if (lacksHero || BestHeroes.Any(LacksOnlyCoins))
            return;

        // The cheapest level is sought again after each purchase: with prices of 30 and 50, the
        // first is bought, and its next price then competes with 50. It ends when the cheapest is
        // beyond the coins or all are at their top level.
        while (BestHeroes.Where(hero => !IsAtTopLevel(hero)).MinBy(LevelPrice) is { } hero && LevelPrice(hero) <= Owner.Coin)
        {
            Select(hero.character);
            game.Click(game.Find<RightDetails>().buttonUpgradeLevelCoin);
        }
    }

    private void ArrangeParty()
    {
        var best = BestHeroes.Select(hero => $"{hero.character}").ToList();
        foreach (var newcomer in best.Except(Owner.HeroParties).ToList())
        {
            var cell = CellOf(GameHelper.ParseEnum<IDCharacter>(newcomer));
            // The newcomer takes the first slot whose hero is not among the best: if the party is
            // A, B, C and the best are A, C, D, then D goes to B's slot.
            game.Drag(cell, game.PartySlot(Owner.HeroParties.FindIndex(name => !best.Contains(name))));
        }
    }

    private void VisitHeroes()
    {
        Visit(IDScene.Character, "HEROES");

        // A new player is first shown the party's gestures, and does as the hand shows.
        var tutorial = game.Find<UICharacterScreen>().tutorialScreen;
        // The step and its target are read again for each lesson, and the loop ends early once
        // either is gone.
        for (var lesson = 0; lesson < 3 && tutorial is { Step: not null, targetObject: { } target }; lesson++)
        {
            if (tutorial.toObject is { } slot)
                game.Drag(target, slot);
            else
                game.Click(target);
        }
    }

    private void Select(IDCharacter hero)
    {
        VisitHeroes();
        if (game.Find<RightDetails>().cachedCharacter != hero)
            game.Click(CellOf(hero));
    }

    /// <summary>Wheels the grid from its top until the hero's cell is in view.</summary>
    private UIButtonHeroView CellOf(IDCharacter hero)
    {
        const float AllTheWayUp = 20;
        VisitHeroes();
        if (Cell() is null)
            Wheel(AllTheWayUp);
        // Each look wheels two notches down, so Until gives up after at most 80 notches.
        Until(() => Cell() is not null, $"{hero} in the grid", () => Wheel(-2));
        return Cell()!;

        // A cell counts only while it can be clicked, so one that is scrolled out of view or
        // covered gives null.
        UIButtonHeroView? Cell() =>
            World.FindAll<UIButtonHeroView>().Find(cell => cell.cachedData?.character == hero && Host.CanClick(cell));

        void Wheel(float notches)
        {
            Host.Send(InputEvent.Wheel(HitTest.CentreOf(game.Find<LeftDetails>().listView), notches));
            game.Wait(2 * Glance);
        }
    }
}
