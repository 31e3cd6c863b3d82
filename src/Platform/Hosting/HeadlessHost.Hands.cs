namespace Quelbrin.Platform.Hosting;

// What a player sees and does, for tests and tools. Everything goes through real pointer events.
public sealed partial class HeadlessHost
{
    /// <summary>The texts of the labels that are on show.</summary>
    public IEnumerable<string> Texts => VisibleLabels().Select(label => label.PlainText);

    /// <summary>Whether some label on show contains the text.</summary>
    public bool Shows(string text) => Texts.Any(shown => shown.Contains(text, StringComparison.Ordinal));

    public void Click(Vector2 point)
    {
        Engine.Post(InputEvent.PointerMove(point));
        Send(InputEvent.PointerDown(point));
        Send(InputEvent.PointerUp(point));
    }

    /// <summary>Clicks the middle of an element. It throws if the element is hidden or covered.</summary>
    public void Click(ISceneObject item)
    {
        if (!CanClick(item))
            throw new InvalidOperationException($"{item.Entity} cannot be clicked: the pointer lands on \"{HitTest.At(HitTest.CentreOf(item))}\".");
        Click(HitTest.CentreOf(item));
    }

    /// <summary>Clicks the uncovered control that bears this caption or this name.</summary>
    public void Click(string captionOrName) => Click(FindControl(captionOrName) ?? throw new InvalidOperationException(
        $"No control \"{captionOrName}\" can be clicked. On show: {string.Join(" | ", Texts)}"));

    public bool CanClick(ISceneObject item) =>
        item.Entity.IsActive && HitTest.At(HitTest.CentreOf(item)) is { } hit
        && (hit.IsWithin(item.Entity) || hit == HitTest.Nearest<IPointerTarget>(item.Entity));

    public Entity? FindControl(string captionOrName)
    {
        var captioned = VisibleLabels().Where(label => label.PlainText == captionOrName)
            .Select(label => HitTest.Nearest<IClickHandler>(label.Entity)).OfType<Entity>();
        var named = World.FindAll<Component>().Where(component => component is IPointerTarget && component.Entity.Name == captionOrName);
        return captioned.Concat(named.Select(component => component.Entity)).FirstOrDefault(CanClick);
    }

    public void Drag(Vector2 from, Vector2 to, int moves = 10)
    {
        Send(InputEvent.PointerDown(from));
        for (var i = 1; i <= moves; i++)
            Send(InputEvent.PointerMove(Vector2.Lerp(from, to, (float)i / moves)));
        Send(InputEvent.PointerUp(to));
    }

    public void Drag(ISceneObject from, ISceneObject to) => Drag(HitTest.CentreOf(from), HitTest.CentreOf(to));

    private static IEnumerable<Label> VisibleLabels() =>
        World.FindAll<Label>().Where(label => label.IsRunning && label.Text.Length > 0 && IsVisible(label.Entity));

    private static bool IsVisible(Entity? entity) => entity is null || (entity.Opacity > 0 && IsVisible(entity.Parent));
}
