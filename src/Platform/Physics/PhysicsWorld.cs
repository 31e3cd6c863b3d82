namespace Quelbrin.Platform.Physics;

/// <summary>
/// The running bodies and colliders. Everything goes in the order they were enabled, so the same steps give the same contacts.
/// Every pair is tested: a scene holds a few dozen colliders, and the layer matrix rules out most pairs at once.
/// </summary>
internal sealed class PhysicsWorld
{
    private readonly List<Body> bodies = [];
    private readonly List<Collider> colliders = [];
    private readonly LayerMask[] matrix = new LayerMask[32];
    private readonly List<Pair> begun = [];
    private List<Pair> touching = [];
    private List<Pair> touchedBefore = [];

    public static PhysicsWorld Current => Engine.Current.Physics;

    public void Add(Body body) => bodies.Add(body);

    public void Remove(Body body) => bodies.Remove(body);

    public void Add(Collider collider) => colliders.Add(collider);

    /// <summary>Forgets the collider's contacts too, so that it reports them anew if it is switched on again.</summary>
    public void Remove(Collider collider)
    {
        colliders.Remove(collider);
        for (var i = touching.Count - 1; i >= 0; i--)
        {
            if (touching[i].First == collider || touching[i].Second == collider) touching.RemoveAt(i);
        }
    }

    public void LetTouch(Layer a, Layer b)
    {
        matrix[a.Index] |= b;
        matrix[b.Index] |= a;
    }

    public void Step(float seconds)
    {
        foreach (var body in bodies) body.Integrate(seconds);
        FindContacts();

        // A listener may switch colliders off, which cancels those of their contacts that have not been reported yet.
        foreach (var pair in begun)
        {
            if (!pair.First.IsLive || !pair.Second.IsLive || !touching.Contains(pair)) continue;
            Report(pair.First, pair.Second);
            Report(pair.Second, pair.First);
        }

        begun.Clear();
    }

    public CastHit? Cast(in Shape shape, Vector2 direction, float distance, LayerMask layers)
    {
        direction = direction.Normalized();
        CastHit? first = null;
        foreach (var collider in colliders)
        {
            if (!layers.Contains(collider.Entity.Layer) || !collider.IsLive) continue;

            var target = collider.WorldShape;
            if (shape.Sweep(target, direction, distance) is { } travelled && (first is null || travelled < first.Value.Distance))
                first = new CastHit(collider, shape.Moved(direction * travelled).ContactPoint(target, direction), travelled);
        }

        return first;
    }

    private static void Report(Collider collider, Collider other)
    {
        var components = collider.Entity.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not ({ IsRunning: true } and IContactListener listener)) continue;
            try
            {
                listener.OnContact(other);
            }
            catch (Exception exception)
            {
                Log.Error($"{listener.GetType().Name} on {collider.Entity} failed in a contact", exception);
            }
        }
    }

    private void FindContacts()
    {
        (touching, touchedBefore) = (touchedBefore, touching);
        for (var i = 0; i < colliders.Count; i++)
        {
            var touchable = matrix[colliders[i].Entity.Layer.Index];
            for (var j = i + 1; j < colliders.Count; j++)
            {
                var pair = new Pair(colliders[i], colliders[j]);
                if (!touchable.Contains(pair.Second.Entity.Layer) || !pair.First.WorldShape.Touches(pair.Second.WorldShape)) continue;

                touching.Add(pair);
                if (!touchedBefore.Contains(pair)) begun.Add(pair);
            }
        }

        touchedBefore.Clear();
    }

    private readonly record struct Pair(Collider First, Collider Second);
}
