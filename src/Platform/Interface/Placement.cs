namespace Quelbrin.Platform.Interface;

/// <summary>Sizes and places interface elements. The canvas never changes shape, so anchors are worked out once, when they are set.</summary>
public static class Placement
{
    /// <summary>The anchor as a fraction of the width and of the height, from the bottom left.</summary>
    public static Vector2 Fraction(this Anchor anchor) => new Vector2((int)anchor % 3, (int)anchor / 3) / 2;

    /// <summary>Adds an empty rectangle in the middle of its parent.</summary>
    public static Entity Area(this ISceneObject parent, float width, float height, string name = "") =>
        parent.Entity.AddChild(name).Sized(width, height).At(0, 0);

    /// <summary>Adds an empty rectangle that covers its parent, less a margin.</summary>
    public static Entity Area(this ISceneObject parent, string name = "", float margin = 0) =>
        parent.Area(parent.Entity.Size.X - 2 * margin, parent.Entity.Size.Y - 2 * margin, name);

    extension<T>(T item) where T : ISceneObject
    {
        public T Sized(float width, float height)
        {
            item.Entity.Size = new(width, height);
            return item;
        }

        /// <summary>Puts the element's centre at an offset from its parent's centre, y up.</summary>
        public T At(float x, float y) => item.At(Anchor.Centre, x, y);

        /// <summary>
        /// Lays the element's anchor on the same anchor of its parent. From an edge an offset counts inwards;
        /// along an axis on which the anchor is central it counts rightwards and upwards.
        /// </summary>
        public T At(Anchor anchor, float x = 0, float y = 0)
        {
            var (entity, fraction) = (item.Entity, anchor.Fraction());
            var offset = new Vector2(fraction.X == 1 ? -x : x, fraction.Y == 1 ? -y : y);
            entity.LocalPosition = (entity.Parent?.Bounds.At(fraction) ?? default) + offset - entity.Bounds.At(fraction) * entity.Scale;
            return item;
        }

        /// <summary>Moves the origin, round which the element scales and turns, and leaves the element where it is.</summary>
        public T Pivoted(Anchor anchor)
        {
            item.Entity.LocalPosition += item.Entity.Bounds.At(anchor.Fraction()) * item.Entity.Scale;
            item.Entity.Pivot = anchor.Fraction();
            return item;
        }

        public T Scaled(float scale)
        {
            item.Entity.Scale = new(scale);
            return item;
        }

        public T Turned(float degrees)
        {
            item.Entity.LocalRotation = degrees;
            return item;
        }

        public T Named(string name)
        {
            item.Entity.Name = name;
            return item;
        }

        public T Hidden() => item.Shown(false);

        public T Shown(bool shown = true)
        {
            item.Entity.SetActive(shown);
            return item;
        }
    }
}
