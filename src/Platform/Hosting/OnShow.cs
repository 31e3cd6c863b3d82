namespace Quelbrin.Platform.Hosting;

/// <summary>What a player can read and reach in the running engine, with or without a window. For tests and tools.</summary>
public static class OnShow
{
    /// <summary>The texts of the labels that are on show.</summary>
    public static IEnumerable<string> Texts => VisibleLabels().Select(label => label.PlainText);

    /// <summary>Everything that answers a click and is not covered.</summary>
    public static IEnumerable<Entity> Controls => World.FindAll<Component>()
        .Where(component => component is IClickHandler && component.IsRunning && CanClick(component)).Select(component => component.Entity);

    /// <summary>Whether some label on show contains the text.</summary>
    public static bool Has(string text) => Texts.Any(shown => shown.Contains(text, StringComparison.Ordinal));

    public static bool CanClick(ISceneObject item) =>
        item.Entity.IsActive && HitTest.At(HitTest.CentreOf(item)) is { } hit
        && (hit.IsWithin(item.Entity) || hit == HitTest.Nearest<IPointerTarget>(item.Entity));

    public static Entity? FindControl(string captionOrName)
    {
        var captioned = VisibleLabels().Where(label => label.PlainText == captionOrName)
            .Select(label => HitTest.Nearest<IClickHandler>(label.Entity)).OfType<Entity>();
        var named = World.FindAll<Component>().Where(component => component is IPointerTarget && component.Entity.Name == captionOrName);
        return captioned.Concat(named.Select(component => component.Entity)).FirstOrDefault(CanClick);
    }

    private static IEnumerable<Label> VisibleLabels() =>
        World.FindAll<Label>().Where(label => label.IsRunning && label.Text.Length > 0 && IsVisible(label.Entity));

    private static bool IsVisible(Entity? entity) => entity is null || (entity.Opacity > 0 && IsVisible(entity.Parent));
}
