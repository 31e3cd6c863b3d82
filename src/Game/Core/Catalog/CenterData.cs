/*
 * Reads all the tables in its constructor and keeps them in properties without setters, so they
 * are not replaced afterwards. Every table gets the same TableReader or its ContentCheck, which
 * gathers faults instead of stopping at the first. Only at the end does the constructor throw, so
 * an instance exists only if no fault was reported.
 */
namespace Quelbrin.Game.Core.Catalog;

/// <summary>Holds the game's tables and publishes them on the switchboard, through which everything else reads them.</summary>
public sealed partial class CenterData : Component
{
    /// <summary>Reads the tables that ship with the game.</summary>
    /// <exception cref="StartupException">Lists every fault of the tables.</exception>
    public CenterData()
        : this(new TableReader(new ContentCheck()))
    {
    }

    /// <inheritdoc cref="CenterData()"/>
    public CenterData(TableReader tables)
    {
        // Skills and heroes come first because the tables after them are given these two to read
        // with.
        Skills = new(tables);
        DataHeroes = new(tables);
        Chars = new(tables, Skills, DataHeroes);
        dataCharacterDescription = new(tables.Check, DataHeroes);
        Ranks = new(tables);
        DataUpgradeRank = new(tables);
        dataFormation = new(tables);
        AIRatio = new(tables);
        ZonesData = [.. Enumerable.Range(0, CUtils.MAX_ZONE_MAP).Select(zone => ZoneData.Read(tables, zone))];
        ModeEnless = ModeEnless.Read(tables);
        Towner = new(tables, DataHeroes);
        Items = new(tables);
        DescItemInfo = DataDescItemInfo.Read(tables.Check);
        RewardsLogin = new(tables, DataHeroes);
        ProductIAP = new(tables, DataHeroes);
        dailyQuest = new(tables, DataHeroes);
        // Must follow the tables, since it compares characters, heroes, zones, Endless mode and
        // the Tower with each other.
        CheckCast(tables);
        tables.Check.ThrowIfFaulty();
    }

    public DataSkills Skills { get; }

    public DataHeroInfo DataHeroes { get; }

    public DataCharacters Chars { get; }

    public DataCharacterDescription dataCharacterDescription { get; }

    /// <summary>
    /// Needs no table: its templates are made on first use, so reading the tables touches no popup.
    /// </summary>
    public DataOrigins Origins { get; } = new();

    public DataRanks Ranks { get; }

    public DataUpgradeRank DataUpgradeRank { get; }

    public DataStatFormation dataFormation { get; }

    public DataAIRatio AIRatio { get; }

    public IReadOnlyList<ZoneData> ZonesData { get; }

    public ModeEnless ModeEnless { get; }

    public DataTower Towner { get; }

    public DataItems Items { get; }

    public DataDescItemInfo DescItemInfo { get; }

    public DataRewardsLogin RewardsLogin { get; }

    public DataProduct ProductIAP { get; }

    public QuestData dailyQuest { get; }
}
