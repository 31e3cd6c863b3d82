/*
 * Checks how the daily quests are dealt, kept, replaced and advanced, by calling QuestManager and
 * Owner without any screen. Quests is the catalogue that the tests edit, and Today is the
 * manager's current list. Adding or removing catalogue entries changes the dealt list only after
 * Host.Restart, whereas an entry replaced under the same id takes effect at once.
 */
using Quelbrin.Game.Tests.Core.Profile;
using Quelbrin.Playtest;

namespace Quelbrin.Game.Tests.Economy.Quests;

public class QuestManagerTests : ProfileTest
{
    private static List<Quest> Today => QuestManager.Instance.dailyQuest;

    [Fact]
    public void Six_different_quests_last_until_midnight()
    {
        QuestManager.Instance.QuestUseCoin(150);
        QuestManager.Instance.ReceiveRewardsQuest(Today[2].quest_id);
        // Comparing the written form covers the order of the quests, their progress and the
        // claimed mark together.
        string before = Json.Write(Today);
        // Thirteen hours stay within the day and two more cross midnight, so the test relies on a
        // clock that starts between 9 and 11 in the morning.
        Host.Restart(TimeSpan.FromHours(13));
        Assert.Equal(before, Json.Write(Today));

        Host.Restart(TimeSpan.FromHours(2));
        Assert.Equal(6, Today.DistinctBy(quest => quest.quest_id).Count(quest => quest is { progress: 0, receiveRewards: false }));
    }

    [Fact]
    public void A_quest_that_the_catalogue_has_lost_is_replaced_by_a_fresh_draw()
    {
        // Spending coins advances each quest dealt from this catalogue, so 7 marks all six. After
        // the restart the quest at index 1 reads 0, which shows that it alone was drawn anew and
        // in the same place.
        QuestManager.Instance.QuestUseCoin(7);
        Quests.RemoveAll(quest => quest.quest_id == Today[1].quest_id);
        Host.Restart();

        Assert.Equal([7, 0, 7, 7, 7, 7], Today.Select(quest => quest.progress));
        // IntersectBy yields each id once, so a count of 6 proves both that the catalogue knows
        // all the quests and that none is repeated.
        Assert.Equal(6, Today.IntersectBy(Quests.Select(quest => quest.quest_id), quest => quest.quest_id).Count());
    }

    [Theory]
    [InlineData(Owner.PlayerMode.Enless, IDMode.Hard, true, "any endless")]
    [InlineData(Owner.PlayerMode.Towner, IDMode.Easy, false, "any tower")]
    [InlineData(Owner.PlayerMode.Normal, IDMode.Easy, true, "any easy")]
    [InlineData(Owner.PlayerMode.Normal, IDMode.Hard, false, "any hard")]
    [InlineData(Owner.PlayerMode.Normal, IDMode.Hard, true, "any hard hard-boss")]
    public void A_kill_counts_by_play_mode_difficulty_and_boss(Owner.PlayerMode mode, IDMode difficulty, bool boss, string advanced)
    {
        Quests.Clear();
        AddKillQuest("any", QuestTarget.None);
        AddKillQuest("endless", QuestTarget.Kill_Enless);
        AddKillQuest("tower", QuestTarget.Kill_Towner);
        AddKillQuest("easy", QuestTarget.KIll_Normal, QuestAssign.Mode.Easy);
        AddKillQuest("hard", QuestTarget.KIll_Normal, QuestAssign.Mode.Hard);
        AddKillQuest("hard-boss", QuestTarget.KIll_Normal, QuestAssign.Mode.Hard, boss: true);
        // The catalogue now holds exactly six quests, as many as a day deals, so the restart deals
        // every one. With a seventh, a quest the test expects could be missing.
        Host.Restart();

        (Profile.Mode, EventManager.idMode) = (mode, difficulty);
        // A boss killed on Hard in Normal mode advances "any", "hard" and "hard-boss". The same
        // kill in Enless advances only "any" and "endless", because difficulty is not counted
        // there.
        QuestManager.Instance.QuestKillEnemy(IDCharacter.GrayBear, boss, mode);
        // The dealt order may vary, so the ids are sorted, and the names in the test data must be
        // in sorted order too.
        Assert.Equal(advanced.Split(), Today.Where(quest => quest.progress == 1).Select(quest => quest.quest_id).Order());
    }

    [Fact]
    public void Each_use_of_the_quests_own_item_counts_once()
    {
        var index = Quests.FindIndex(quest => quest.quest_id == Today[0].quest_id);
        // Keeping the id lets the quest already dealt follow the new rules without a restart.
        Quests[index] = Quests[index] with
        {
            target = QuestTarget.None,
            quantity = 2,
            assign = new() { type = QuestAssign.Type.Item, item = IDItem.BeanEnergy },
        };
        Owner.AddItems(IDItem.BeanEnergy, 9);
        Owner.AddItems(IDItem.BeanHeath, 9);

        // The other bean adds nothing, taking three energy beans in one call counts as one use,
        // and the next use reaches the goal of 2.
        Owner.AddItems(IDItem.BeanHeath, -1);
        Owner.AddItems(IDItem.BeanEnergy, -3);
        Assert.False(Today[0].Complete());
        Owner.AddItems(IDItem.BeanEnergy, -1);
        Assert.True(Today[0].Complete());
    }

    private void AddKillQuest(string id, QuestTarget target, QuestAssign.Mode mode = default, bool boss = false) => Quests.Add(new()
    {
        quest_id = id,
        type = QuestType.Kill,
        target = target,
        assign = new() { type = QuestAssign.Type.Character, mode = mode, isKillBoss = boss },
    });
}
