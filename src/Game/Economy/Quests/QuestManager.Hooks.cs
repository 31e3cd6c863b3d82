/*
 * Turns reports from play into progress on the day's quests. Each public method joins an amount to
 * a test on a quest's catalogue definition. CountUse builds that test for quests known by their
 * target alone, and Advance applies it to dailyQuest and saves.
 */
namespace Quelbrin.Game.Economy.Quests;

// What the rest of the game reports, and which quests each report advances.
public sealed partial class QuestManager
{
    public void QuestUseCoin(int coin) => CountUse(QuestTarget.Coin, coin);

    public void QuestUseGem(int gem) => CountUse(QuestTarget.Gem, gem);

    public void QuestVideoRewards() => CountUse(QuestTarget.RewardsAds);

    public void QuestLuckyWheel() => CountUse(QuestTarget.LuckyWheel);

    public void QuestOpenRadar() => CountUse(QuestTarget.OpenRadar);

    public void QuestUpgradeLevel() => CountUse(QuestTarget.UpgradeLevel);

    /// <summary>
    /// An item quest has no target of its own: the item stands in its assignment, so type, target
    /// and assignment must all match.
    /// </summary>
    public void QuestUseItem(IDItem item) => Advance(1, quest =>
        quest is { type: QuestType.Use, target: QuestTarget.None, assign.type: QuestAssign.Type.Item } && quest.assign.item == item);

    /// <summary>Counts a fallen enemy. No quest asks for a particular <paramref name="character"/>.</summary>
    public void QuestKillEnemy(IDCharacter character, bool isBoss, Owner.PlayerMode mode) =>
        Advance(1, quest => quest.type == QuestType.Kill && CountsKill(quest.target, quest.assign, isBoss, mode));

    /// <summary>
    /// None accepts a character kill in whatever mode, while the others also need their own mode.
    /// KIll_Normal compares the two mode values by their text, and its boss quests count bosses
    /// alone.
    /// </summary>
    private static bool CountsKill(QuestTarget target, QuestAssign assign, bool isBoss, Owner.PlayerMode mode) => target switch
    {
        QuestTarget.None => assign is { type: QuestAssign.Type.Character, isKillBoss: false },
        QuestTarget.Kill_Enless => mode == Owner.PlayerMode.Enless && assign.type == QuestAssign.Type.Character,
        QuestTarget.Kill_Towner => mode == Owner.PlayerMode.Towner && assign.type == QuestAssign.Type.Character,
        QuestTarget.KIll_Normal => mode == Owner.PlayerMode.Normal
            && assign.mode.ToString() == EventManager.idMode.ToString()
            && (assign.isKillBoss ? isBoss : !assign.isKillCharacterAssign),
        _ => false,
    };

    private void CountUse(QuestTarget target, int amount = 1) =>
        Advance(amount, quest => quest.type == QuestType.Use && quest.target == target);

    private void Advance(int amount, Predicate<QuestItem> matches)
    {
        // One report can advance several quests, and a completed or claimed quest still matches.
        foreach (var quest in dailyQuest.Where(quest => matches(quest.Definition)))
            quest.progress += amount;
        SaveQuest();
    }
}
