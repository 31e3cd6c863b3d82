/*
 * Plays the daily quests through their popup and the screens behind it: the order of the rows, the
 * change at midnight, and whether each quest of the catalogue can be finished by playing. Deal
 * puts quests with chosen progress into the manager before the popup opens. In the longest test,
 * Advance plays one step picked by the quest's target, a restart leads back to Home, and progress
 * is read again until the quest is complete. Popup and Rows search the running scene at each
 * access, so the popup has to be open by then.
 */
using Quelbrin.Playtest;

namespace Quelbrin.Game.Tests.Economy.Quests;

public sealed class QuestPopupTests : IDisposable
{
    private readonly TestGame game = TestGame.AtHome(TestGame.FinishHeroTutorial);

    private UIPopupQuest Popup => game.Find<UIPopupQuest>();

    /// <summary>
    /// Y grows upwards, so sorting it in descending order lists the rows from top to bottom as the
    /// player sees them.
    /// </summary>
    private IEnumerable<UIQuestElement> Rows => World.FindAll<UIQuestElement>().OrderByDescending(row => HitTest.CentreOf(row).Y);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Finished_quests_lead_then_those_begun_and_a_claimed_one_is_gone()
    {
        Deal(("watch_videos", 0), ("defeat_any", 2), ("level_up", 3), ("spend_coins", 2500), ("spin_wheel", 2));
        QuestManager.Instance.ReceiveRewardsQuest("quest.level_up");
        game.Click("QUESTS");
        // Progress is shown uncapped, as in 2500/2000. A finished row has the claim button and the
        // begun one GO, while the row for videos has neither.
        Assert.Equal(
            [("2500/2000", true, false), ("2/2", true, false), ("2/15", false, true), ("0/3", false, false)],
            Rows.Select(row => (row.labelProgressQuest.Text, row.buttonClaim.IsRunning, row.buttonGo.IsRunning)));

        // The other tab has no rows, so the message appears and the countdown is hidden until the
        // daily tab is chosen again.
        game.Click("ACHIEVEMENTS");
        Assert.Empty(Rows);
        Assert.Equal((true, false), (Popup.objectMessage.IsActive, Popup.labelTimerCounter.IsRunning));
        game.Click("DAILY QUESTS");
        Assert.Equal((4, false), (Rows.Count(), Popup.objectMessage.IsActive));
    }

    [Fact]
    public void Midnight_deals_six_new_quests_into_the_open_list()
    {
        Deal(("spin_wheel", 2));
        // Sets the clock three seconds before the deal, so that Wait(5) crosses midnight while the
        // popup is open.
        TimerSystems.Instance.now = QuestManager.Instance.nextDailyQuest.AddSeconds(-3);
        game.Click("QUESTS");
        Assert.StartsWith("00:0", Popup.labelTimerCounter.Text);

        game.Wait(5);
        // The quest dealt above had progress 2, so six quests at 0 mean that it was replaced and
        // not merely joined by others.
        Assert.Equal(6, Popup.listQuest.Count(quest => quest.progress == 0));
        Assert.StartsWith("23:59:5", Popup.labelTimerCounter.Text);
    }

    [Fact]
    public void Every_quest_can_be_finished_by_playing_and_is_claimed_once()
    {
        (Owner.Coin, Owner.Gem) = (1_000_000, 1000);
        // Stages are cleared in all three difficulties because a quest may send the player to a
        // boss stage in any of them.
        foreach (var mode in (IDMode[])[IDMode.Easy, IDMode.Medium, IDMode.Hard])
            TestGame.ClearStages(ZoneData.Stages * 3, mode);

        foreach (var quest in EventManager.GetListQuestItem())
        {
            // With a single quest in the list, GO and CLAIM can belong to no other.
            var today = new Quest { quest_id = quest.quest_id };
            QuestManager.Instance.dailyQuest = [today];
            QuestManager.Instance.SaveQuest();
            while (!today.Complete())
            {
                var before = today.progress;
                Advance(quest);

                // The restart leads back to Home, and deals five more quests that would get in the way.
                game.Restart().Wait(1).ClosePopups();
                // Read from the restarted manager, so progress that was not saved would be missing
                // here.
                today = QuestManager.Instance.GetQuest(quest.quest_id);
                QuestManager.Instance.dailyQuest = [today];
                // Also ends the loop: without it, a quest that playing cannot advance would be
                // tried forever.
                Assert.True(today.progress > before, $"Playing does not advance {quest.quest_id}.");
            }

            Holdings.AssertGrants(quest.rewards, () => game.Click("QUESTS").Click("CLAIM"));
            Assert.False(game.Shows("x2"));
            // Opening the list after one more restart shows that the claim itself was saved.
            game.Restart().Wait(1).ClosePopups().Click("QUESTS");
            Assert.DoesNotContain(Popup.listQuest, listed => listed.quest_id == quest.quest_id);
            game.ClosePopups();
        }
    }

    /// <summary>
    /// Replaces the whole list, which may then be shorter than the six of a real day. Names are
    /// given without their "quest." prefix, and progress may lie beyond the goal.
    /// </summary>
    private static void Deal(params (string Name, int Progress)[] quests) => QuestManager.Instance.dailyQuest =
        [.. quests.Select(quest => new Quest { quest_id = $"quest.{quest.Name}", progress = quest.Progress })];

    /// <summary>Plays one step of a quest from Home, by way of its own button where that leads to the right place.</summary>
    private void Advance(QuestItem quest)
    {
        switch (quest.target)
        {
            case QuestTarget.Kill_Enless:
                // Defeats the whole quantity in one run, so a single step is enough to finish the
                // quest.
                game.Click("MODES").Click("endless").Defeat(quest.quantity);
                break;
            case QuestTarget.Kill_Towner:
                game.Click("MODES").Click("tower").Click("FIGHT").WinTheFight();
                break;
            case QuestTarget.Coin:
                // Coin and gem quests advance by spending: a tenfold draw takes coins on the gold
                // radar and gems on the super one.
                game.Click("RADAR").Click(game.Find<UIRadar>().radarGold.button_x10).Wait(4);
                break;
            case QuestTarget.Gem:
                game.Click("RADAR").Click(game.Find<UIRadar>().radarSuper.button_x10).Wait(4);
                break;
            case QuestTarget.OpenRadar:
                Go().Click(game.Find<UIRadar>().radarGold.button_x10).Wait(4);
                break;
            case QuestTarget.RewardsAds:
                game.Click("WHEEL");
                // The spin comes first because it uses up the turn, and only then does SKIP WAIT
                // offer the video that the quest counts.
                SpinTheWheel().Click("SKIP WAIT").WatchAdvert();
                break;
            case QuestTarget.LuckyWheel:
                Go();
                SpinTheWheel();
                break;
            case QuestTarget.UpgradeLevel:
                Go().Click("level up with coins");
                break;
            // The guard takes only item quests. Others without a target, such as a plain kill
            // quest, fall through to the boss stage.
            case QuestTarget.None when quest.assign.type == QuestAssign.Type.Item:
                EatInBattle(quest.assign.item);
                break;
            default:
                // A win in a boss stage of the quest's own difficulty serves kills in general,
                // kills by difficulty and boss kills alike.
                EnterBossStage(quest.assign.mode).WinTheFight();
                break;
        }
    }

    private TestGame Go() => game.Click("QUESTS").Click("GO");

    private TestGame SpinTheWheel()
    {
        // If the wheel is not ready, a video frees the turn, so a step may count more than one
        // video.
        if (!CUtils.CanTurnLuckyWheel())
            game.Click("SKIP WAIT").WatchAdvert();
        return game.Click("SPIN").Wait(5).Click("OK");
    }

    private TestGame EnterBossStage(QuestAssign.Mode mode)
    {
        // Index Stages - 1 of map 0 is the button "stage 1-10", which holds for ten stages to a
        // zone. A quest without a mode is played on EASY.
        Owner.Instance.SelectMap(0, ZoneData.Stages - 1);
        return Go().Click("stage 1-10").Click(mode == QuestAssign.Mode.None ? "EASY" : $"{mode}".ToUpperInvariant()).Click("FIGHT");
    }

    private void EatInBattle(IDItem bean)
    {
        Owner.AddItems(bean, 1);
        // The bean has to be owned and chosen for battle before the stage is entered.
        Owner.Instance.SaveItemUseBattle([bean]);
        EnterBossStage(QuestAssign.Mode.Easy).StartTheFight();

        // A hero who lacks nothing refuses a bean.
        game.Hero.UpdateHP(-1);
        game.Hero.UpdateEnergy(-1);
        // The key follows from the kind of bean, and any bean but the first two is eaten with D.
        game.Press(bean switch { IDItem.BeanHeath => Key.A, IDItem.BeanEnergy => Key.S, _ => Key.D });
    }
}
