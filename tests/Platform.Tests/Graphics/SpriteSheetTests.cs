/*
 * Checks that a sprite's markup stays the same when its sheet has been let go and is needed again,
 * and when eight threads ask for sheets at once. Both tests walk the shared Sprites array and
 * compare what they get with a first pass made on one thread.
 */
using Quelbrin.Platform.Assets;

namespace Quelbrin.Platform.Tests.Graphics;

public sealed class SpriteSheetTests
{
    // Twice as many sheets as keep their documents, asked for sheet by sheet, so that each is let go before it is asked for again.
    private static readonly Sprite[] Sprites =
    [
        .. ContentFiles.List("art/fighters", "*.svg").Take(SpriteSheet.TreesKept * 2).SelectMany(file =>
        {
            var name = file["art/".Length..^".svg".Length];
            return SpriteSheet.Find(name)!.SymbolIds.Take(4).Select(id => Sprite.Named($"{name}#{id}"));
        }),
        .. ContentFiles.List("art/icons", "*.svg").Take(4).Select(file => Sprite.Named(file["art/".Length..^".svg".Length])),
    ];

    [Fact]
    public void A_sheet_that_was_let_go_gives_the_same_markup_again()
    {
        // ToArray completes the first pass before the second starts, so the early sheets are asked
        // for again only after the later ones.
        var first = Sprites.Select(sprite => sprite.Markup).ToArray();
        Assert.Equal(first, Sprites.Select(sprite => sprite.Markup));
    }

    [Fact]
    public async Task Threads_asking_for_the_same_and_different_sheets_at_once_get_what_one_thread_gets()
    {
        var expected = Sprites.Select(sprite => sprite.Markup).ToArray();
        var start = new Barrier(8);
        // Select is lazy, so the tasks start when WhenAll enumerates them. LongRunning hints at a
        // thread for each task, which matters because they block at the barrier until eight have
        // arrived.
        var threads = Enumerable.Range(0, start.ParticipantCount).Select(seed => Task.Factory.StartNew(() =>
        {
            var order = Enumerable.Range(0, Sprites.Length).ToArray();
            new Random(seed).Shuffle(order);
            start.SignalAndWait();
            for (var round = 0; round < 5; round++)
            {
                foreach (var i in order)
                    Assert.Equal(expected[i], Sprites[i].Markup);
            }
        }, TaskCreationOptions.LongRunning));

        await Task.WhenAll(threads);
    }
}
