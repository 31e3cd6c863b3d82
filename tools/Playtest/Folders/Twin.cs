namespace Quelbrin.Playtest.Folders;

/// <summary>
/// The same game on the headless host, taken through the same steps as the one in the window: it tells where each control lies and
/// which screens and popups the step opens and closes, as the log states them.
/// </summary>
public sealed class Twin : IDisposable
{
    public const string ScreenTag = "[Screen]";

    private readonly List<string> screens = [];
    private readonly TestGame game;

    /// <summary>A first start, on this machine's clock as the game in the window has it.</summary>
    public Twin()
    {
        Log.Written += Note;
        game = new TestGame(now: DateTime.Now);
        Settle();
    }

    public TestGame Game => game;

    /// <summary>The middle of the uncovered control that bears this caption or name.</summary>
    public Vector2 PlaceOf(string captionOrName) =>
        game.Host.FindControl(captionOrName) is { } control && game.Host.CanClick(control)
            ? HitTest.CentreOf(control)
            : throw new FolderFault($"the game has no \"{captionOrName}\" to click");

    public void Click(string captionOrName)
    {
        game.Click(captionOrName);
        Settle();
    }

    public void Press(Key key)
    {
        game.Press(key);
        Settle();
    }

    /// <summary>What has opened and closed since the last call.</summary>
    public IReadOnlyList<string> Changes()
    {
        var changes = screens.ToArray();
        screens.Clear();
        return changes;
    }

    public void Dispose()
    {
        Log.Written -= Note;
        game.Dispose();
    }

    /// <summary>Waits for the popup on top to finish opening, as the window is waited for.</summary>
    private void Settle() => game.WaitUntil(() => game.TopPopup is null or { CurrentState: UIBase.States.Opened });

    private void Note(LogLevel level, string message)
    {
        if (message.StartsWith(ScreenTag, StringComparison.Ordinal))
            screens.Add(message[ScreenTag.Length..].Trim());
    }
}
