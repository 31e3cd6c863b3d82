/*
 * Opens the information popups straight from game.Root, without the buttons that lead to them, and
 * reads labels and rows from the entities under the top popup.
 */
using Quelbrin.Playtest;
using static Quelbrin.Game.Screens.Info.PopupInfo;

namespace Quelbrin.Game.Tests.Screens;

public sealed class InfoPopupTests
{
    /// <summary>
    /// Each draw adds up to 100. LuckyWheel is one draw of eight; RadarSuper is three, of 8, 9 and
    /// 9 chances; UpgradeRank is four, the last three matching the rows for Chest_2, Chest_3 and
    /// Chest_4.
    /// </summary>
    [Theory]
    [InlineData(InfoEnum.LuckyWheel, "35 7 15 15 10 7 7 4")]
    [InlineData(InfoEnum.RadarSuper, "25 16 10 15 15 6 4 9 25 15 8 15 15 6 4 8 4 22 12 8 15 15 9 4 9 6")]
    [InlineData(InfoEnum.UpgradeRank, "25 20 15 15 10 10 5 25 25 25 25 40 20 40 100")]
    [InlineData(InfoEnum.Chest_2, "25 25 25 25")]
    [InlineData(InfoEnum.Chest_3, "40 20 40")]
    [InlineData(InfoEnum.Chest_4, "100")]
    [InlineData(InfoEnum.Pack_Starter, "")]
    public void A_help_page_shows_the_odds_of_its_own_draw_and_closes(InfoEnum topic, string odds)
    {
        using var game = TestGame.AtHome();
        game.Open(() => game.Root.ShowInfo(topic));

        var chances = game.TopPopup!.Entity.InChildren<Label>().Where(label => label.Text.EndsWith('%'));
        // A page without percentages joins to an empty string, which is what Pack_Starter expects.
        Assert.Equal(odds, string.Join(' ', chances.Select(label => label.Text.TrimEnd('%'))));
        Assert.Null(game.Click("close").TopPopup);
    }

    [Fact]
    public void Hero_info_shows_a_figure_for_each_reachable_rank_with_arrows_between()
    {
        using var game = TestGame.AtHome();
        game.Open(() => game.Root.ShowPopupCharacterInfo(IDCharacter.Barron_Hero)).Wait(1);

        var rows = game.TopPopup!.Entity.InChildren<ElementInfo>().ToList();
        IDRank[] ranks = [IDRank.S, IDRank.SS, IDRank.SSR];
        Assert.Equal(ranks.Select(rank => EventManager.GetIconRank(rank)), rows.Select(row => row.iconRank.Sprite));
        // An arrow points on to the next rank, so the last row has none.
        Assert.Equal([true, true, false], rows.Select(row => row.iconArrow.IsActive));
        Assert.All(rows, row => Assert.Single(row.Entity.InChildren<FighterModel>()));
    }
}
