/*
 * Draw walks the entities from the world's roots and stores an item for each running renderer,
 * once per camera that shows it or once under a canvas. Each item has a packed key; the sorted
 * keys lead back to the items, whose state is set on the painter before their renderer draws. Both
 * lists are emptied at the end, ready for the next call.
 */
using System.Runtime.InteropServices;

namespace Quelbrin.Platform.Graphics;

/// <summary>Gathers the scene's renderers, sorts them back to front and has each draw itself.</summary>
internal sealed class ScenePainter
{
    private readonly List<Item> items = [];
    private readonly List<long> keys = [];

    public void Draw(World world, Painter painter)
    {
        if (Camera.Main is { Background: { A: > 0 } background })
        {
            (painter.Transform, painter.Opacity, painter.Clip) = (Matrix3x2.Identity, 1, Canvas.Area);
            painter.Draw(null, Canvas.Area, background);
        }

        foreach (var root in world.roots)
            Gather(root, Matrix3x2.Identity, 1, null, Canvas.Area);

        CollectionsMarshal.AsSpan(keys).Sort();
        foreach (var key in keys)
        {
            // Sorting moves only the keys, so the low 32 bits still give the item's place in the
            // list.
            var item = items[(int)(key & uint.MaxValue)];
            (painter.Transform, painter.View, painter.Opacity, painter.Clip) = (item.Matrix * item.View, item.View, item.Opacity, item.Clip);
            try
            {
                item.Renderer.Draw(painter);
            }
            catch (Exception exception)
            {
                // It would fail again in every frame and flood the log.
                item.Renderer.Enabled = false;
                Log.Error($"{item.Renderer.GetType().Name} on {item.Renderer.Entity} failed to draw", exception);
            }
        }

        items.Clear();
        keys.Clear();
    }

    private void Gather(Entity entity, in Matrix3x2 parentMatrix, float opacity, Canvas? canvas, Box clip)
    {
        opacity *= entity.Opacity;
        // Returning before the children are visited hides the whole branch.
        if (!entity.IsActive || opacity <= 0)
            return;

        var matrix = entity.DrawnLocalMatrix * parentMatrix;
        // An inner running canvas replaces the outer one and starts again from the full area, so
        // masks further up do not clip it.
        if (entity.TryGet<Canvas>() is { IsRunning: true } own)
            (canvas, clip) = (own, Canvas.Area);

        for (var i = 0; i < entity.Components.Count; i++)
        {
            if (entity.Components[i] is not Renderer { IsRunning: true } renderer)
                continue;
            if (canvas is not null)
            {
                // The canvas's layer and order stand in for the renderer's own, which leaves
                // hierarchy order to decide within one canvas.
                Add(new(renderer, matrix, Matrix3x2.Identity, opacity, clip), canvas.SortLayer, 0, canvas.Order);
                continue;
            }

            foreach (var camera in Engine.Current.Cameras)
            {
                if (camera.Mask.Contains(entity.Layer))
                    Add(new(renderer, matrix, camera.View, opacity, clip), renderer.SortLayer, camera.Depth, renderer.Order);
            }
        }

        // Narrowed after the entity's own renderers were added, so a mask clips its descendants
        // but not itself.
        if (canvas is not null && entity.TryGet<Mask>() is { IsRunning: true })
            clip = clip.Intersect(entity.Bounds.Transformed(matrix));
        for (var i = 0; i < entity.Children.Count; i++)
            Gather(entity.Children[i], matrix, opacity, canvas, clip);
    }

    // One number to sort by, with the item's index in its low half so that equal ranks keep their hierarchy order.
    private void Add(in Item item, SortLayer layer, int depth, int order)
    {
        // Layer outranks depth, and depth outranks order. The offsets make negatives sort first:
        // order -1 becomes 32767 and 0 becomes 32768.
        var rank = (long)layer << 24 | (long)(byte)(depth + 128) << 16 | (ushort)(Math.Clamp(order, short.MinValue, short.MaxValue) + 32768);
        keys.Add(rank << 32 | (uint)items.Count);
        items.Add(item);
    }

    private readonly record struct Item(Renderer Renderer, Matrix3x2 Matrix, Matrix3x2 View, float Opacity, Box Clip);
}
