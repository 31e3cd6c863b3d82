/*
 * Gives every arena a host of its own, stages two fighters in it and lets it run before taking any
 * picture. The opening view goes to the overview and to a file, and only then is the camera moved
 * through the extremes for the arena's own sheet. The overview gathers frames across all hosts and
 * is saved last.
 */
using Quelbrin.Game;
using Quelbrin.Game.Battle.Looks;
using Quelbrin.Playtest.Pictures;

namespace Quelbrin.Playtest.Shots;

/// <summary>Writes arenas.png, every arena as a fight opens, and a sheet for each with the camera at its extremes.</summary>
public sealed class ArenaShots : IShotList
{
    /// <summary>
    /// Meant to lie well outside an arena, so that FixPossition decides where the camera ends up.
    /// </summary>
    private const float Far = 1000;

    private static readonly (string Label, Vector2 Centre, float Size)[] Extremes =
    [
        ("top left, widest", new(-Far, Far), EventManager.m_orthographicMax),
        ("top, closest", new(0, Far), EventManager.m_orthographicMin),
        ("top right, closest", new(Far, Far), EventManager.m_orthographicMin),
        ("left, closest", new(-Far, 2), EventManager.m_orthographicMin),
        ("middle, widest", new(0, 2), EventManager.m_orthographicMax),
        ("right, widest", new(Far, 2), EventManager.m_orthographicMax),
        ("bottom left, closest", new(-Far, -Far), EventManager.m_orthographicMin),
        ("bottom, closest", new(0, -Far), EventManager.m_orthographicMin),
        ("bottom right, widest", new(Far, -Far), EventManager.m_orthographicMax),
    ];

    public void Take(Studio studio)
    {
        using var overview = new ContactSheet(columns: 3);
        foreach (var arena in ArenaDefinition.All)
        {
            using var host = new HeadlessHost(QuelbrinGame.ResetStaticsOnQuit);
            var rig = Stage(arena);

            // Long enough for clouds to drift in, and timed to catch lightning and fireworks.
            host.Run(22.3f);
            // Must come before the extremes, which leave the camera moved and resized.
            studio.AddFrame(overview, arena.Name);
            studio.Shoot($"arena-{arena.Name}");

            using var extremes = new ContactSheet(columns: 3);
            foreach (var (label, centre, size) in Extremes)
            {
                // The size is set first, so that FixPossition works with the view that will be
                // shown.
                rig.mcam.Size = size;
                rig.Entity.Teleport(rig.FixPossition(centre));
                studio.AddFrame(extremes, label);
            }

            studio.Save(extremes, $"arena-{arena.Name}-extremes");
        }

        studio.Save(overview, "arenas");
    }

    /// <summary>
    /// Builds the map, then the camera, then the fighters, and returns the camera rig for the
    /// caller to move.
    /// </summary>
    private static DCamera Stage(ArenaDefinition arena)
    {
        CenterMaps.Create(arena).Entity.Spawn().Get<CenterMaps>().InitData();
        var rig = DCamera.Create().Entity.Spawn().Get<DCamera>();
        rig.InitData();
        rig.mcam.Size = 2.7f;

        FighterModel.Create(IDCharacter.DazuKid, IDRank.D).Entity.Teleport(new(-2, 0));
        var opponent = FighterModel.Create(IDCharacter.Soldier, IDRank.D).Entity;
        opponent.Teleport(new(2, 0));
        // Mirrors the opponent to face the other way, while keeping the size of its scale.
        opponent.Scale *= new Vector2(-1, 1);
        return rig;
    }
}
