/*
 * Checks SkylinePacker through what its callers can see: the corner that Place returns, null when
 * it refuses, and the share of the page given by Fullness. One test fills a page with random sizes
 * until the first refusal, while the others use small fixed cases for refusals and gaps. Each test
 * builds its own packer, so they share no state.
 */
using System.Drawing;
using Quelbrin.Platform.Graphics.Rendering;

namespace Quelbrin.Platform.Tests.Graphics;

public sealed class SkylinePackerTests
{
    [Fact]
    public void PicturesOfMixedSizesFillMostOfThePageWithoutOverlapping()
    {
        // Like a fight's art: many small parts and letters, some effects and a few wide pieces of scenery, in no particular order.
        var random = new Random(7);
        var packer = new SkylinePacker(1024, 512);
        var placed = new List<Rectangle>();
        while (true)
        {
            var size = random.Next(10) switch
            {
                < 6 => new Size(random.Next(8, 48), random.Next(8, 64)),
                < 9 => new Size(random.Next(40, 140), random.Next(40, 120)),
                _ => new Size(random.Next(150, 300), random.Next(20, 90)),
            };
            // The first refusal ends the loop even if a smaller picture would still fit. The
            // refused size stays out of the list, so it must not count towards Fullness either.
            if (packer.Place(size.Width, size.Height) is not { } place)
                break;
            placed.Add(new Rectangle(place, size));
        }

        var page = new Rectangle(0, 0, 1024, 512);
        Assert.All(placed, rectangle => Assert.True(page.Contains(rectangle)));
        for (var i = 0; i < placed.Count; i++)
        {
            // Neighbours may share an edge, because IntersectsWith is false for rectangles that
            // merely touch.
            for (var j = i + 1; j < placed.Count; j++)
                Assert.False(placed[i].IntersectsWith(placed[j]), $"{placed[i]} overlaps {placed[j]}");
        }

        var area = placed.Sum(rectangle => (long)rectangle.Width * rectangle.Height);
        Assert.Equal(area / (1024f * 512), packer.Fullness, 3);
        Assert.True(packer.Fullness > 0.8f, $"only {packer.Fullness:P0} of the page was used before the first refusal");
    }

    [Theory]
    [InlineData(1025, 10)]
    [InlineData(10, 513)]
    [InlineData(0, 10)]
    public void RefusesWhatCannotFit(int width, int height) => Assert.Null(new SkylinePacker(1024, 512).Place(width, height));

    [Fact]
    public void AFullPageStillTakesWhatFitsAGap()
    {
        var packer = new SkylinePacker(100, 100);
        Assert.Equal(new Point(0, 0), packer.Place(60, 100));
        Assert.Equal(new Point(60, 0), packer.Place(40, 70));
        // The free gap runs from x 60 to 100 and y 70 to 100, so a width of 41 is one too many.
        // The next picture fills it exactly: 6000 + 2800 + 1200 = 10000.
        Assert.Null(packer.Place(41, 30));
        Assert.Equal(new Point(60, 70), packer.Place(40, 30));
        Assert.Equal(1f, packer.Fullness);
    }
}
