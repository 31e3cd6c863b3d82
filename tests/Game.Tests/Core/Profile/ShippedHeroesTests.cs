/*
 * Raises the heroes of the shipped tables to their limits, saves them, and loads the profile
 * afresh to see that nothing was cut back.
 */
using Quelbrin.Playtest;

namespace Quelbrin.Game.Tests.Core.Profile;

public class ShippedHeroesTests : DataTest
{
    [Fact]
    public void Every_hero_raised_as_far_as_it_goes_loads_as_it_was()
    {
        foreach (var entry in Owner.Instance.dataHero)
        {
            Owner.AddHero(new CharacterInfo(entry.hero));
            var hero = Owner.GetCharacterInfo(entry.hero)!;
            while (true)
            {
                // Levels go up to the limit of the current rank before the rank rises by one; the
                // loop ends when both are exhausted.
                if (hero.current_level < EventManager.GetInfomationRank(hero.rank).MaxLevel)
                    hero.UpgradeLevel(hero.current_level + 1);
                else if (hero.rank < entry.maxRank)
                    hero.UpgradeRank(hero.rank + 1);
                else
                    break;
            }
        }

        Owner.Instance.SaveHeroes();
        // Taken before Init, which starts the profile anew.
        string live = Json.Write(Owner.GetListHeroInfo());
        Owner.Init();
        Owner.Instance.LoadData();

        Assert.Equal(live, Json.Write(Owner.GetListHeroInfo()));
    }
}
