/*
 * Loads two characters onto one stand in quick succession and checks that only the later figure
 * remains.
 */
using Quelbrin.Game.Battle.Looks;

namespace Quelbrin.Game.Tests.Core;

public sealed class FigureTests : DataTest
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(5)]
    public void A_later_figure_replaces_an_earlier_one_however_soon_it_follows(int frames)
    {
        var stand = new Entity().Spawn();
        Skeleton? shown = null;

        Data.StartRoutine(CUtils.LoadCharacter(IDCharacter.Killin, stand, Vector2.Zero, 90, IDRank.D, 10));
        // The gap lets the second load start before the first has advanced, after one frame, or
        // after five.
        Host.Step(frames);
        Data.StartRoutine(CUtils.LoadCharacter(IDCharacter.DazuKid, stand, Vector2.Zero, 160, IDRank.B, 10, skeleton => shown = skeleton));
        Host.Step(5);

        Assert.Same(shown, Assert.Single(stand.InChildren<FighterModel>()).Skeleton);
    }
}
