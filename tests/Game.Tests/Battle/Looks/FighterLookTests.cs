/*
 * Checks how fighters look and what their animations offer to a fight: memory held by outfits,
 * animation events, the reach of blows, and portraits as SVG. The tests go through enum values,
 * the animation constants or FighterLooks.Drawn, so a new character, rank, build or pose is
 * covered as soon as it is added there.
 */
using System.Xml.Linq;

namespace Quelbrin.Game.Tests.Battle.Looks;

public sealed class FighterLookTests
{
    public static TheoryData<FighterBuild> Builds => [.. Enum.GetValues<FighterBuild>()];

    [Fact]
    public void Seeing_every_character_at_every_rank_leaves_only_the_latest_outfits_held()
    {
        // Forces a collection here and again after the loop, so that garbage does not count as
        // held memory.
        var before = GC.GetTotalMemory(forceFullCollection: true);
        foreach (var character in FighterLooks.Drawn)
        {
            foreach (var rank in Enum.GetValues<IDRank>())
                Assert.NotEmpty(FighterLooks.Get(character).At(rank).Skin.Pictures(1));
        }

        // Each kept outfit holds a recoloured copy of each of its pieces. All of them at once took some fifty megabytes, and the
        // latest ones take four.
        var held = GC.GetTotalMemory(forceFullCollection: true) - before;
        // The limit is 12 × 1,048,576 bytes. The difference may be negative when the collector
        // frees something older, hence the open lower end.
        Assert.InRange(held, long.MinValue, 12 << 20);
    }

    [Theory]
    [MemberData(nameof(Builds))]
    public void Every_build_has_every_animation_with_the_events_that_drive_a_fight(FighterBuild build)
    {
        var rig = Rig.Named(build.ToString().ToLowerInvariant());
        // Finds the names by reflection, so a new string constant needs an animation in every
        // build. Constants are static, so GetValue takes no instance.
        foreach (var constant in typeof(FighterAnimations).GetFields().Where(field => field.FieldType == typeof(string)))
            Assert.NotNull(rig.Find((string)constant.GetValue(null)!));

        for (var step = 0; step < FighterAnimations.ComboSteps; step++)
            AssertEvents(FighterAnimations.Attack(step), "attack", 4);

        foreach (var pose in Enum.GetValues<CastPose>())
        {
            AssertEvents(FighterAnimations.Cast(pose, special: false), "skill", 6);
            AssertEvents(FighterAnimations.Cast(pose, special: true), "skill", 6);
        }

        void AssertEvents(string name, string prefix, int count)
        {
            var events = rig.Animation(name).Events;
            // The order counts as well as the names: a count of 4 with "attack" expects attack1,
            // attack2, attack3, attack4.
            Assert.Equal(Enumerable.Range(1, count).Select(number => prefix + number), events.Select(entry => entry.Name));
            Assert.Equal(0, events[0].Time);
        }
    }

    [Fact]
    public void Every_blow_reaches_past_the_body_at_a_height_that_meets_the_smallest_opponent()
    {
        using var host = new HeadlessHost();
        var smallest = FighterLooks.Drawn.Min(character => FighterLooks.Get(character).Height);
        Assert.All(FighterLooks.Drawn, character =>
        {
            var model = FighterModel.Create(character, IDRank.D);
            for (var step = 0; step < FighterAnimations.ComboSteps; step++)
            {
                var (center, size) = model.Strike(step);
                // The middle of the blow must lie at least 0.2 beyond the fighter's own front,
                // which is half its width from its centre.
                Assert.InRange(center.X, model.Width / 2 + 0.2f, 2.4f);
                // This is the lower edge of the blow. A centre at 1 with a height of 0.6 gives
                // 0.7, which must not be above the head of the smallest fighter.
                Assert.InRange(center.Y - size.Y / 2, 0, smallest);
            }
        });
    }

    [Fact]
    public void Every_character_has_a_well_formed_portrait_at_every_rank() => Assert.All(Enum.GetValues<IDCharacter>(), character =>
    {
        foreach (var rank in Enum.GetValues<IDRank>())
        {
            var svg = Portraits.Of(character, rank).ToSvg();
            // Parse throws on malformed XML, so this line is also the check for a well-formed
            // portrait.
            var ids = XElement.Parse(svg).Descendants().Attributes("id").Select(id => id.Value).ToList();
            // References inside an SVG go by id, so a repeated one could pick up the wrong
            // element.
            Assert.Distinct(ids);
            Assert.DoesNotContain("#ff00ff", svg);
        }
    });
}
