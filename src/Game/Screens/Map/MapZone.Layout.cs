/*
 * Builds a zone's page from its parts: the backdrop, the trail with its stages, the lock, and a
 * ribbon for the name. Create puts them into fields and leaves the page hidden; SetZone later
 * fills in the texts and states. The lock has one animator whose two animations, idle and unlock,
 * both draw through the same Pose function.
 */
namespace Quelbrin.Game.Screens.Map;

public sealed partial class MapZone
{
    private const float UnlockTime = 1.8f;

    /// <summary>The share of the unlock animation in which the lock rattles, before it bursts.</summary>
    private const float Rattle = 0.5f;

    /// <summary>Where the stages stand on the picture ui/map#trail, from its middle.</summary>
    private static readonly Vector2[] Stops =
    [
        new(-420, 95), new(-245, 112), new(-70, 92), new(105, 112), new(295, 98),
        new(440, -35), new(225, -100), new(35, -88), new(-155, -104), new(-350, -88),
    ];

    /// <summary>A hidden page.</summary>
    public static MapZone Create(Entity parent, int zone)
    {
        var page = parent.Area(Canvas.Width, Canvas.Height, $"zone {zone + 1}").Hidden();
        var card = new MapZone { imageMap = page.Cover(Sprite.Named($"backdrops/map_{zone + 1:00}")) };

        // Every other trail is turned over, so that neighbouring islands are not walked the same way.
        var turn = new Vector2(1, zone % 2 == 0 ? 1 : -1);
        var ground = page.Area(0, 0).At(0, zone % 2 == 0 ? -4 : 4);
        ground.Picture(Sprite.Named("ui/map#trail")).Entity.Scale = turn;
        // A turned trail is mirrored top to bottom, so its stops are too: counting zones from 0,
        // the first stop stands at (-420, 95) in even zones and at (-420, -95) in odd ones.
        card.stages = [.. Stops.Select(stop => StageItems.Create(ground).At(stop.X, stop.Y * turn.Y))];
        card.AddLock(page, zone);

        var banner = page.Ribbon("", 620, out card.labelZoneNames, Tone.Violet).At(Anchor.Bottom, 0, 26);
        banner.Badge($"ZONE {zone + 1}", Tone.Gold, 110, out _).At(Anchor.Top, 0, -20);
        return page.Add(card);
    }

    private void AddLock(Entity page, int zone)
    {
        objectUnlockStages = page.Area("lock");
        objectUnlockStages.Add(new Image { IsSolid = true, Color = Theme.Ink.WithAlpha(0.72f) });
        var centre = objectUnlockStages.Area(0, 0).At(0, 30);
        centre.Glow(700, Tone.Violet.Bottom.WithAlpha(0.7f));
        centre.Picture(Sprite.Named($"zones/{zone + 1:00}"), 460, 345).Bobbing(10, 2);
        labelDesc = centre.Title("", 36, 700).Toned(Tone.Gold).At(0, -192);
        var flash = centre.Rays(900, Tone.Gold.Top).At(0, -90);
        var (shut, open) = (Icons.Lock, Icons.Named("unlock"));
        var padlock = centre.Picture(shut, 140).At(0, -90);

        // In the unlock animation the swing widens until half time, 0.9 seconds in, and nears 18
        // after six full sways. From there the swing is 0 and burst climbs from 0 to 1; at
        // progress 0.75 it is 0.5.
        skeletonLock = objectUnlockStages.Add<Animator>()
            .With(animation_idle, 2.4f, phase => Pose(swing: 4 * float.SinPi(2 * phase), burst: 0), loops: true)
            .With(animation_unlock, UnlockTime, progress => Pose(
                swing: progress < Rattle ? 36 * progress * float.SinPi(24 * progress) : 0,
                burst: Math.Max(0, progress - Rattle) / (1 - Rattle)));

        // Sets every moving property on each call, so idle, with a burst of 0, puts back the shut
        // padlock, its scale and the full opacity after an unlock.
        void Pose(float swing, float burst)
        {
            padlock.Turned(swing).Scaled(1 + 0.6f * Ease.OutBack.Apply(burst)).Sprite = burst > 0 ? open : shut;
            flash.Scaled(Ease.OutCubic.Apply(burst));
            // The fourth power holds the fading back: at a burst of 0.5 the lock is still 94%
            // opaque, and at 1 it is gone.
            objectUnlockStages.Opacity = 1 - MathF.Pow(burst, 4);
        }
    }
}
