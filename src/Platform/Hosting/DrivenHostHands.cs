namespace Quelbrin.Platform.Hosting;

/// <summary>What a player's hands do to any host that a script plays: everything goes through real pointer and key events.</summary>
public static class DrivenHostHands
{
    public static void Press(this IDrivenHost host, Key key)
    {
        host.Send(InputEvent.KeyDown(key));
        host.Send(InputEvent.KeyUp(key));
    }

    public static void Click(this IDrivenHost host, Vector2 point)
    {
        host.Engine.Post(InputEvent.PointerMove(point));
        host.Send(InputEvent.PointerDown(point));
        host.Send(InputEvent.PointerUp(point));
    }

    /// <summary>Clicks the middle of an element. It throws if the element is hidden or covered.</summary>
    public static void Click(this IDrivenHost host, ISceneObject item)
    {
        if (!OnShow.CanClick(item))
            throw new InvalidOperationException($"{item.Entity} cannot be clicked: the pointer lands on \"{HitTest.At(HitTest.CentreOf(item))}\".");
        host.Click(HitTest.CentreOf(item));
    }

    /// <summary>Clicks the uncovered control that bears this caption or this name.</summary>
    public static void Click(this IDrivenHost host, string captionOrName) => host.Click(OnShow.FindControl(captionOrName) ??
        throw new InvalidOperationException($"No control \"{captionOrName}\" can be clicked. On show: {string.Join(" | ", OnShow.Texts)}"));
}
