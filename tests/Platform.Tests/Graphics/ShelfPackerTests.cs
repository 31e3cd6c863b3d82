/*
 * Checks that ShelfPacker hands out room without overlaps, counts it correctly and joins it up
 * again when it is freed. Two tests fill a page with random picture sizes until the first refusal,
 * keeping their own list of rectangles to compare with the packer's Fullness. The others use small
 * fixed cases whose answers can be worked out by hand.
 */
using System.Drawing;
using Quelbrin.Platform.Graphics.Rendering;

namespace Quelbrin.Platform.Tests.Graphics;

public sealed class ShelfPackerTests
{
    private static readonly Rectangle Page = new(0, 0, 1024, 1024);

    [Fact]
    public void PicturesOfMixedSizesFillMostOfThePageWithoutOverlapping()
    {
        // The fixed seed repeats the same sizes on each run, so the fullness limit below does not
        // pass or fail by chance.
        var random = new Random(7);
        var packer = new ShelfPacker(Page.Width, Page.Height);
        var placed = new List<Rectangle>();
        while (Place(packer, FightArt(random)) is { } rectangle)
            placed.Add(rectangle);

        AssertApart(placed);
        Assert.Equal(Area(placed) / (float)(Page.Width * Page.Height), packer.Fullness, 3);
        Assert.True(packer.Fullness > 0.7f, $"only {packer.Fullness:P0} of the page was used before the first refusal");
    }

    [Fact]
    public void RoomHandedBackAgainAndAgainIsGivenOutWithoutOverlapsAndJoinsUpWhenAllIsFree()
    {
        // Pictures come and go as in a long fight: the oldest half is handed back whenever the page is full.
        var random = new Random(11);
        var packer = new ShelfPacker(Page.Width, Page.Height);
        var placed = new List<Rectangle>();
        for (var round = 0; round < 20; round++)
        {
            while (Place(packer, FightArt(random)) is { } rectangle)
                placed.Add(rectangle);
            AssertApart(placed);
            Assert.True(packer.Fullness > 0.6f, $"round {round} used only {packer.Fullness:P0} of the page before a refusal");

            // Placed is in order of placing, so its front half is the oldest. It is trimmed only
            // after the loop, as changing a list while it is enumerated throws.
            foreach (var old in placed.Take(placed.Count / 2))
                packer.Free(old);
            placed.RemoveRange(0, placed.Count / 2);
            Assert.Equal(Area(placed) / (float)(Page.Width * Page.Height), packer.Fullness, 3);
        }

        placed.ForEach(packer.Free);
        // A picture as large as the page fits only if all the freed pieces have merged into one.
        Assert.Equal(new Point(0, 0), packer.Place(Page.Width, Page.Height));
    }

    [Theory]
    [InlineData(1025, 10)]
    [InlineData(10, 1025)]
    [InlineData(0, 10)]
    public void RefusesWhatCannotFit(int width, int height) => Assert.Null(new ShelfPacker(Page.Width, Page.Height).Place(width, height));

    /// <summary>
    /// Four shelves of two pictures fill a page; some are handed back, and then the picture given goes where the freed room has joined
    /// up, within a shelf or across shelves one under another, or nowhere.
    /// </summary>
    [Theory]
    [InlineData("a", 50, 24, 0, 0)]
    [InlineData("bd", 50, 24, 50, 0)]
    [InlineData("ab", 100, 24, 0, 0)]
    [InlineData("ac", 60, 24, -1, -1)]
    [InlineData("bd", 50, 48, 50, 0)]
    [InlineData("bdf", 50, 60, 50, 0)]
    [InlineData("adf", 50, 48, 50, 24)]
    [InlineData("abcd", 100, 48, 0, 0)]
    [InlineData("cdef", 100, 48, 0, 24)]
    [InlineData("abef", 100, 25, -1, -1)]
    [InlineData("gh", 100, 24, 0, 72)]
    [InlineData("efgh", 100, 48, 0, 48)]
    [InlineData("hgfe", 100, 48, 0, 48)]
    [InlineData("abcdefgh", 100, 96, 0, 0)]
    public void FreedRoomJoinsWithFreeRoomBesideIt(string freed, int width, int height, int x, int y)
    {
        var packer = new ShelfPacker(100, 96);
        // The letters name these places row by row: a is at (0, 0), b at (50, 0), c at (0, 24) and
        // h at (50, 72).
        var placed = Enumerable.Range(0, 8).Select(_ => packer.Place(50, 24)!.Value).ToArray();
        Assert.Equal(new Point(50, 72), placed[^1]);
        Assert.Null(packer.Place(1, 1));

        foreach (var name in freed)
            packer.Free(new Rectangle(placed[name - 'a'], new Size(50, 24)));
        // Freeing b, d and f opens a column 50 wide and 72 high, so 50 by 60 goes to (50, 0).
        // Freeing a, b, e and f leaves two strips 24 high with c and d between them, so a height
        // of 25 is refused, written as -1.
        Assert.Equal(x < 0 ? null : new Point(x, y), packer.Place(width, height));
    }

    /// <summary>
    /// Upper bounds are exclusive, so the largest sizes are 299 wide and 119 high. All fit an empty
    /// page, and a refusal therefore means that room ran out.
    /// </summary>
    private static Size FightArt(Random random) => random.Next(10) switch
    {
        // Many small parts and letters, some effects and a few wide pieces of scenery, in no particular order.
        < 6 => new Size(random.Next(8, 48), random.Next(8, 64)),
        < 9 => new Size(random.Next(40, 140), random.Next(40, 120)),
        _ => new Size(random.Next(150, 300), random.Next(20, 90)),
    };

    private static Rectangle? Place(ShelfPacker packer, Size size) =>
        packer.Place(size.Width, size.Height) is { } place ? new Rectangle(place, size) : null;

    /// <summary>
    /// Adding areas gives the covered part of the page only when nothing overlaps, which
    /// AssertApart checks first.
    /// </summary>
    private static long Area(List<Rectangle> placed) => placed.Sum(rectangle => (long)rectangle.Width * rectangle.Height);

    private static void AssertApart(List<Rectangle> placed)
    {
        Assert.All(placed, rectangle => Assert.True(Page.Contains(rectangle)));
        for (var i = 0; i < placed.Count; i++)
        {
            // Starting at i + 1 compares each pair once. Rectangles that merely share an edge do
            // not intersect, so tight packing passes.
            for (var j = i + 1; j < placed.Count; j++)
                Assert.False(placed[i].IntersectsWith(placed[j]), $"{placed[i]} overlaps {placed[j]}");
        }
    }
}
