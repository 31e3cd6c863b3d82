/*
 * Builds the quest list from the quests table when constructed and fills a dictionary by id in the
 * same pass, so GetQuest returns the quests that listQuest holds. ReadAssign parses each row's
 * binding text. CanAdvance then checks the finished quest, because it needs type, target and
 * binding together.
 */
namespace Quelbrin.Game.Core.Quests;

/// <summary>The catalogue from which the daily quests are drawn.</summary>
public sealed class QuestData
{
    public const int QuestsADay = 6;

    private readonly Dictionary<string, QuestItem> dictQuest = [];

    public QuestData(TableReader tables, DataHeroInfo heroes)
    {
        listQuest = tables.Rows("quests", row =>
        {
            var id = row.Text("id");
            var quest = new QuestItem
            {
                quest_id = row.TextKey(id),
                quest_content = row.TextKey($"{id}.task"),
                type = row.Name<QuestType>("type"),
                target = row.Name<QuestTarget>("target"),
                assign = ReadAssign(row, "bound to"),
                quantity = row.Int("quantity", least: 1),
                rewards = heroes.Grantable(row, row.Reward("reward")),
            };
            row.Require(dictQuest.TryAdd(id, quest), $"a second row for {id}");
            row.Require(CanAdvance(quest), "nothing in the game advances a quest of this type, target and binding");
            return quest;
        });
        tables.Require(dictQuest.Count >= QuestsADay, "quests", $"{QuestsADay} quests are drawn each day");
    }

    public IReadOnlyList<QuestItem> listQuest { get; }

    /// <summary>
    /// An id that is not in the table throws KeyNotFoundException.
    /// </summary>
    public QuestItem GetQuest(string id) => dictQuest[id];

    /// <summary>
    /// An empty cell gives an unbound quest. "Boss Hard" gives a character binding with isKillBoss
    /// set and mode Hard, while "Enemy" alone leaves the mode at None. Other text is read whole as
    /// an item.
    /// </summary>
    private static QuestAssign ReadAssign(TableRow row, string column) => row.Words(column) switch
    {
        [] => new(),
        [("Enemy" or "Boss") and var who, .. var mode] => new()
        {
            type = QuestAssign.Type.Character,
            isKillBoss = who == "Boss",
            mode = mode is [] ? QuestAssign.Mode.None : row.Read(column, string.Join(' ', mode), GameHelper.ParseEnum<QuestAssign.Mode>),
        },
        _ => new() { type = QuestAssign.Type.Item, item = row.Read(column, row.Text(column), DataHelper.GetIdItem) },
    };

    /// <summary>
    /// Kill with KIll_Normal needs a difficulty from Easy to Hard, so "Boss" alone fails, and so
    /// does "Boss Hell". A pairing without a case here gives false, so a new kind of quest needs
    /// its own.
    /// </summary>
    private static bool CanAdvance(QuestItem quest) => (quest.type, quest.target) switch
    {
        (QuestType.Kill, QuestTarget.None or QuestTarget.Kill_Enless or QuestTarget.Kill_Towner) =>
            quest.assign is { type: QuestAssign.Type.Character, isKillBoss: false },
        (QuestType.Kill, QuestTarget.KIll_Normal) => quest.assign.mode is >= QuestAssign.Mode.Easy and <= QuestAssign.Mode.Hard,
        (QuestType.Use, QuestTarget.None) => quest.assign.type == QuestAssign.Type.Item,
        (QuestType.Use, QuestTarget.Coin or QuestTarget.Gem or QuestTarget.RewardsAds) => true,
        (QuestType.Use, QuestTarget.LuckyWheel or QuestTarget.OpenRadar or QuestTarget.UpgradeLevel) => true,
        _ => false,
    };
}
