namespace Quelbrin.Playtest.Monkey;

/// <summary>Chooses where to press. Favouring the controls pressed least leads into corners that pure chance seldom finds.</summary>
public sealed class Aim(Random dice)
{
    private const int Rivals = 2;

    /// <summary>Store offers cost nothing, so only a monkey that leaves them alone ever runs short of coins.</summary>
    private readonly bool shunsOffers = dice.OneIn(2);

    private readonly Dictionary<(string View, string Control), int> presses = [];
    private readonly List<Entity> candidates = [];

    public Target Anywhere() => new((new Vector2(dice.NextSingle(), dice.NextSingle()) - new Vector2(0.5f)) * Canvas.Size);

    public Target AtControl() => At(static component => component is IClickHandler or IPointerDownHandler);

    public Target AtDraggable() => At(static component => component is IDragHandler or UIPartySlotView);

    private Target At(Predicate<Component> wanted)
    {
        // Only the view in front is searched: a hit test for every covered control would cost more than the game itself.
        var view = Views.Front;
        candidates.Clear();
        Collect(view, wanted);

        var best = (Target: (Target?)null, Presses: int.MaxValue);
        for (var found = 0; found < Rivals && candidates.Count > 0;)
        {
            var control = dice.Pick(candidates);
            candidates.Remove(control);
            if (!HitTest.Reaches(control))
                continue;
            var target = Target.On(control);
            if (shunsOffers && target.Name.Contains('$'))
                continue;
            found++;
            if (presses.GetValueOrDefault((view.Name, target.Name)) is var count && count < best.Presses)
                best = (target, count);
        }

        if (best.Target is not { } chosen)
            return Anywhere();
        presses[(view.Name, chosen.Name)] = best.Presses + 1;
        return chosen;
    }

    private void Collect(Entity entity, Predicate<Component> wanted)
    {
        if (!entity.IsActive)
            return;
        for (var i = 0; i < entity.Components.Count; i++)
        {
            if (wanted(entity.Components[i]))
                candidates.Add(entity);
        }

        for (var i = 0; i < entity.Children.Count; i++)
            Collect(entity.Children[i], wanted);
    }
}
