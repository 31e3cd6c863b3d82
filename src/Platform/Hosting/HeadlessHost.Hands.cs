namespace Quelbrin.Platform.Hosting;

// What a player sees and does, for tests and tools. Everything goes through real pointer events.
public sealed partial class HeadlessHost
{
    /// <inheritdoc cref="OnShow.Texts"/>
    public IEnumerable<string> Texts => OnShow.Texts;

    /// <inheritdoc cref="OnShow.Has"/>
    public bool Shows(string text) => OnShow.Has(text);

    public bool CanClick(ISceneObject item) => OnShow.CanClick(item);

    public Entity? FindControl(string captionOrName) => OnShow.FindControl(captionOrName);

    public void Drag(Vector2 from, Vector2 to, int moves = 10)
    {
        Send(InputEvent.PointerDown(from));
        for (var i = 1; i <= moves; i++)
            Send(InputEvent.PointerMove(Vector2.Lerp(from, to, (float)i / moves)));
        Send(InputEvent.PointerUp(to));
    }

    public void Drag(ISceneObject from, ISceneObject to) => Drag(HitTest.CentreOf(from), HitTest.CentreOf(to));
}
