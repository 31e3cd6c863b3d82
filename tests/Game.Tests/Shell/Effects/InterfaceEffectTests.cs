/*
 * Plays interface effects on a headless game, lets a set time pass and checks what is reported,
 * reused or removed. xUnit builds a new instance of the class for each case, so the game field is
 * not shared between cases and Dispose closes it after each.
 */
using Quelbrin.Playtest;

namespace Quelbrin.Game.Tests.Shell.Effects;

public sealed class InterfaceEffectTests : IDisposable
{
    private readonly TestGame game = TestGame.AtHome();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(30)]
    [InlineData(240)]
    public void Every_coin_crosses_the_whole_screen_and_the_end_is_reported_once(int frameRate)
    {
        // Long and short frames must give the same totals.
        game.Host.FrameTime = 1f / frameRate;
        var (arrived, ends) = (0, 0);
        var path = CUtils.GetEffectCoin_Explosion();
        path.Entity.Position = new(-600, -320);
        path.SetParticleMaxNum(12);
        // The callback passes a number of coins, so the sum must be 12 however the arrivals are
        // grouped.
        path.OnParticleArriveTarget = count => arrived += count;
        path.BeginParticlePath(new(500, 320), () => ends++);
        game.Wait(2);
        Assert.Equal((12, 1), (arrived, ends));
    }

    [Fact]
    public void A_level_up_effect_is_reused_once_it_is_over_and_is_there_again_in_the_next_scene()
    {
        var first = CUtils.GetEffectUpgradeLevel(IDRank.S);
        first.PlayEffect(Vector2.Zero);
        // The first effect is still playing, so the second request must get another object.
        Assert.NotSame(first, CUtils.GetEffectUpgradeLevel(IDRank.S));
        game.Wait(2);
        Assert.Same(first, CUtils.GetEffectUpgradeLevel(IDRank.S));

        game.Open(() => game.Root.LoadScene(IDScene.Radar));
        Assert.True(CUtils.GetEffectUpgradeLevel(IDRank.S).IsRunning);
    }

    [Fact]
    public void A_one_shot_effect_removes_itself()
    {
        var entity = new Entity().AddParticles(0, InterfaceEffects.Flash(10));
        entity.Add(new DestroyEffect { effect = entity.Get<ParticleEmitter>() }).Entity.Spawn();
        // Bounds the lifetime from both sides: still there at 0.2 s, gone by 0.6 s.
        game.Host.Run(0.2f);
        Assert.False(entity.IsDestroyed);
        game.Host.Run(0.4f);
        Assert.True(entity.IsDestroyed);
    }

    [Fact]
    public void An_icon_swings_out_toward_its_control_point_and_stops_on_its_target()
    {
        var holder = new Entity();
        var (icon, target) = (holder.Picture(null, 10), new Vector2(400, 0));
        var flight = holder.Add(new OneItem
        {
            IconItemImage = icon,
            RectItemFly = icon.Entity,
            RectPointerLeft = holder.Area().At(200, 300),
            PointerItem = target,
            NumberPoints = 20,
        });
        holder.Spawn();
        // A straight flight to (400, 0) would keep Y at 0. A quadratic curve over (200, 300) would
        // peak at 150, so passing 140 shows the bend.
        Assert.True(game.Host.RunUntil(() => icon.Entity.LocalPosition.Y > 140, seconds: 2));
        Assert.True(game.Host.RunUntil(() => !flight.isRun, seconds: 2));
        Assert.Equal(target, icon.Entity.LocalPosition);
    }
}
