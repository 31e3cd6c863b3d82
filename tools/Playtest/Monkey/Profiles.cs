/*
 * Builds the starting profile by changing the running game's owner directly, so a TestGame must
 * already exist. Arrange picks the kind from the seed; for the two advanced kinds, Progress sets
 * stages, tower, money and items, and then Recruit adds, trains and fields heroes. All chance
 * comes from the session's dice, so a seed gives the same profile again.
 */
namespace Quelbrin.Playtest.Monkey;

/// <summary>The players that a monkey starts as.</summary>
public static class Profiles
{
    /// <summary>Turns the new profile into the one that this seed plays: fresh, middle and late take turns.</summary>
    /// <returns>Which it is.</returns>
    public static string Arrange(int seed, Random dice)
    {
        // Seeds 3, 4 and 5 give late, fresh and middle. Abs keeps negative seeds in range, as the
        // remainder of -4 is -1.
        switch (Math.Abs(seed % 3))
        {
            case 1:
                return "fresh";
            case 2:
                Progress(dice, stages: dice.Next(20, 70), floors: dice.Next(5, 20), wealth: 10);
                Recruit(dice, share: 0.4f, IDRank.B);
                return "middle";
            default:
                Progress(dice, stages: 119, floors: EventManager.GetDataTowner().Count - dice.Next(1, 3), wealth: 400);
                TestGame.ClearStages(119, IDMode.Medium);
                TestGame.ClearStages(dice.Next(100, 120), IDMode.Hard);
                TestGame.FinishHeroTutorial();
                // Comes before Recruit, which fields heroes only in unlocked slots.
                Owner.Instance.UnlockSlot(2);
                Recruit(dice, share: 0.9f, IDRank.SSR);
                return "late";
        }
    }

    private static void Progress(Random dice, int stages, int floors, int wealth)
    {
        var owner = Owner.Instance;
        TestGame.ClearStages(stages);
        owner.infoModeTowner.current_tower = owner.infoModeTowner.clear_max_tower = floors;
        owner.infoModeTowner.counter_play_mode_tower = dice.Next(CUtils.MAX_COUNTER_MODE_TOWER);
        owner.SaveModeTownerInfo();
        // For 119 stages this gives 23 to 28, for 20 stages 4.
        Owner.LastDayReceiveRewardsLogin = dice.Next(stages / 5, stages / 4);
        owner.ResetNextTimeReceiveRewardsLogin();
        (Owner.Coin, Owner.Gem) = (wealth * 1000, wealth * 30);
        foreach (var item in Enum.GetValues<IDItem>())
            Owner.AddItems(item, dice.Next(wealth));
    }

    /// <summary>Gains a share of the heroes, trains all to about the end of a rank or of their last, and fields any of them.</summary>
    private static void Recruit(Random dice, float share, IDRank rank)
    {
        // Heroes already owned are always taken, so they are trained as well.
        foreach (var entry in Owner.Instance.dataHero.Where(entry => Owner.ExitsHero(entry.hero) || dice.NextSingle() < share))
        {
            Owner.AddHero(new CharacterInfo(entry.hero));
            var hero = Owner.GetCharacterInfo(entry.hero)!;
            // The lower of the wanted rank and the hero's own last one, less one for about half
            // the heroes.
            var lastRank = (IDRank)Math.Min((int)rank, (int)entry.maxRank) - dice.Next(2);
            while (hero.rank < lastRank)
            {
                // Each rank is trained to its last level before the next is taken.
                Train(hero, levelsShort: 0);
                hero.UpgradeRank(hero.rank + 1);
            }

            Train(hero, levelsShort: dice.Next(3));
        }

        // A copy, so the shuffle leaves the owner's list in its order.
        var heroes = Owner.GetListHeroInfo().ToArray();
        dice.Shuffle(heroes);
        // Stops at the first locked slot, and needs at least as many heroes as there are open
        // slots.
        for (var slot = 0; slot < Owner.PartySize && Owner.Instance.IsSlotUnlock(slot); slot++)
            Owner.SelectHero(heroes[slot].character, slot);
        Owner.Instance.SetIncreaseFormation();
        // The session's first restart compares the profile with what was saved, so these changes
        // must be written.
        Owner.Instance.SaveHeroes();
    }

    private static void Train(CharacterInfo hero, int levelsShort)
    {
        while (hero.current_level < EventManager.GetInfomationRank(hero.rank).MaxLevel - levelsShort)
            hero.UpgradeLevel(hero.current_level + 1);
    }
}
