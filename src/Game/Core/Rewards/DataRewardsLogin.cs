/*
 * Reads the login table at construction, passes each reward through Grantable, and checks the
 * number of days against Days.
 */
namespace Quelbrin.Game.Core.Rewards;

/// <summary>The login calendar.</summary>
public sealed class DataRewardsLogin
{
    public const int Days = 28;

    public DataRewardsLogin(TableReader tables, DataHeroInfo heroes)
    {
        Data = tables.Numbered("login", "day", (row, day) =>
        {
            var reward = heroes.Grantable(row, row.Reward("reward"));
            // The comparison goes by enum order, so an item added to IDItem after the buffs is
            // caught too.
            row.Require(reward is not { idReward: IDReward.Item, idItem: >= IDItem.Buff_Stronger_25 }, "the calendar cannot show a buff");
            return new InformationRewardDay(day, reward);
        });
        tables.Require(Data.Count == Days, "login", $"the calendar has {Days} days");
    }

    public IReadOnlyList<InformationRewardDay> Data { get; }
}
