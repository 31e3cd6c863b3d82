/*
 * Checks that a waiting opponent's pictures are requested early. PreloadArt is replaced by a
 * callback that notes each sprite, and the notes are compared with Killin's look and his first
 * normal skill.
 */
using Quelbrin.Playtest.Battles;

namespace Quelbrin.Game.Tests.Battle.Effects;

public class FightArtTests
{
    [Fact]
    public void The_next_opponent_and_his_skills_are_asked_for_before_he_walks_in_and_again_while_he_waits()
    {
        var asked = new List<Sprite>();
        var setup = new BattleSetup { Opponents = [IDCharacter.Soldier, IDCharacter.Killin], PreloadArt = (sprite, _) => asked.Add(sprite) };
        using var battle = new BattleFixture(setup);
        var next = FighterLooks.Get(IDCharacter.Killin).At(EventManager.GetRankEvolveCharacter(IDCharacter.Killin, 0)).Skin;
        var skill = SkillDesigns.Of(EventManager.GetIDSkillCharacter(IDCharacter.Killin, 0, ModeSkill.Normal, PossitionSkills.Firstly));
        Sprite[] due = [.. next.Pictures(1).Select(entry => entry.Picture), skill.Art];
        Assert.All(due, picture => Assert.Contains(picture, asked));

        // Emptied so that the second check can't be met by the requests made at the start. Soldier
        // is still the one fighting.
        asked.Clear();
        battle.Host.Run(1);
        Assert.Equal(IDCharacter.Soldier, battle.Enemy.idCharacter);
        Assert.All(due, picture => Assert.Contains(picture, asked));
    }
}
