/*
 * Checks that cached values live as long as somebody holds them, on WeakCache itself and through
 * recoloured sprites. The tests collect garbage and then look at what is left, so whatever is
 * meant to die is made in helpers that are not inlined, where no local of the test can keep it
 * reachable.
 */
using System.Runtime.CompilerServices;
using Quelbrin.Platform.Assets;

namespace Quelbrin.Platform.Tests.Assets;

public sealed class WeakCacheTests
{
    [Fact]
    public void A_value_is_shared_while_it_is_held_and_neither_those_let_go_nor_misses_pile_up()
    {
        var cache = new WeakCache<int, object>();
        var held = cache.GetOrAdd(-1, _ => new object());
        for (var round = 0; round < 20; round++)
        {
            MakeAndDrop(cache, from: round * 500);
            // A factory that returns null yields null and must not leave entries behind.
            Assert.Null(cache.GetOrAdd(-2, _ => null));
            GC.Collect();
        }

        Assert.Same(held, cache.GetOrAdd(-1, _ => new object()));
        // Twenty rounds make 20 * 500 = 10,000 values. The held one must remain, and dead entries
        // may linger for a while, but not beyond 1,000.
        Assert.InRange(cache.Count, 1, 1000);
    }

    [Fact]
    public void A_recoloured_sprite_is_the_same_while_it_is_held_and_let_go_after()
    {
        var plain = Sprite.Named("icons/coin");
        var (held, dropped) = (plain.With(Palette.Parse("trim=#123456")), Recoloured(plain, "trim=#654321"));
        GC.Collect();

        Assert.Same(held, plain.With(Palette.Parse("trim=#123456")));
        // Only a weak reference to this sprite was kept, so the collection must have freed it
        // although the plain sprite is still in use.
        Assert.False(dropped.TryGetTarget(out _));
    }

    [Fact]
    public void A_recoloured_sprite_that_is_held_is_found_again_after_its_plain_one_was_let_go()
    {
        // The plain sprite is reached only inside the helper, so the test itself holds nothing but
        // the recoloured one.
        var held = Recoloured("effects/shapes#ring", "trim=#123456");
        GC.Collect();

        Assert.Same(held, Sprite.Named("effects/shapes#ring").With(Palette.Parse("trim=#123456")));
        // The grey version has to be shared too, not made anew with the new plain sprite.
        Assert.Same(held.Grey, Sprite.Named("effects/shapes#ring").With(Palette.Parse("trim=#123456")).Grey);
    }

    /// <summary>
    /// Inlined, this could leave the plain sprite in the caller's frame and keep it alive through
    /// the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static Sprite Recoloured(string name, string palette) => Sprite.Named(name).With(Palette.Parse(palette));

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void MakeAndDrop(WeakCache<int, object> cache, int from)
    {
        for (var key = from; key < from + 500; key++)
            cache.GetOrAdd(key, _ => new object());
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<Sprite> Recoloured(Sprite plain, string palette) => new(plain.With(Palette.Parse(palette)));
}
