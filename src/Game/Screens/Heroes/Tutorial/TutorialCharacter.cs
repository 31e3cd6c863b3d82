/*
 * Builds the tutorial's guide with a speech bubble and types out advice for three steps. Create
 * leaves the guide hidden. Each ShowStep method passes its number and message to Say, which shows
 * the guide, types the text and then runs the callback, so a caller can start the matching gesture
 * once the advice has been read out.
 */
namespace Quelbrin.Game.Screens.Heroes.Tutorial;

/// <summary>The tutorial's guide, whose advice is typed out in a speech bubble.</summary>
public sealed class TutorialCharacter : Component
{
    public static readonly Template Template = new("Tutorial Character", Create);

    public string message_notify_step_1 = "Hold and drop heroes into this box to get a new squad";
    public string message_notify_step_2 = "Swap to change heroes positions if you have a new strategy";
    public string message_notify_step_3 = "Click on the avatar's slot to remove characters from the squad";
    public Skeleton skeleton_animation = null!;
    public Label labelMessage = null!;

    private const IDCharacter Guide = IDCharacter.PieceOfRabbit;
    private const float LetterTime = 0.01f;
    private const float PauseAfterSpeech = 0.2f;

    private Entity bubble = null!;
    private Label labelProgress = null!;

    public void ShowStep_1(Action? callBack = null) => Say(1, message_notify_step_1, callBack);

    public void ShowStep_2(Action? callBack = null) => Say(2, message_notify_step_2, callBack);

    public void ShowStep_3(Action? callBack = null) => Say(3, message_notify_step_3, callBack);

    public void HiddenPanel() => this.Hidden();

    private static TutorialCharacter Create()
    {
        var guide = new Entity { Size = Canvas.Size }.Hidden().Add<TutorialCharacter>();
        guide.Glow(560, Tone.Blue.Bottom.WithAlpha(0.6f)).At(370, -150);
        var figure = guide.Fighter(Guide, IDRank.D, 190).At(370, -330);
        // Mirrors the figure and keeps the size that Fighter gave it.
        figure.Entity.Scale *= new Vector2(-1, 1);
        guide.skeleton_animation = figure.Skeleton;

        var bubble = guide.bubble = guide.Picture(Sprite.Named("ui/heroes#bubble")).At(-10, -5).Pivoted(Anchor.Right).Entity;
        bubble.Badge(EventManager.GetNameCharacter(Guide).ToUpperInvariant(), Tone.Blue, 180, out _).At(Anchor.TopLeft, 30, -10);
        bubble.Badge("", Tone.Gold, 70, out guide.labelProgress).At(Anchor.TopRight, 76, -10);
        guide.labelMessage = bubble.Text("", 26, 370, 112, Anchor.Left).Tinted(Theme.Ink).At(-22, 0);
        guide.labelMessage.Outline = 0;
        return guide;
    }

    private void Say(int step, string message, Action? callBack)
    {
        // Stops a message still being typed, which would go on writing to the same label.
        this.Shown().KillTweens();
        bubble.PopIn();
        (labelProgress.Text, labelMessage.Text) = ($"{step}/3", "");
        // The time grows with the text, so the pace stays the same: 53 letters take 0.53 s, and
        // the callback follows 0.2 s later. The cast rounds down, so a letter appears only once it
        // is fully reached.
        var typing = this.TweenValue(0, message.Length, message.Length * LetterTime, typed => labelMessage.Text = message[..(int)typed]);
        // Linear easing keeps the letters evenly spaced in time.
        this.Sequence().Then(typing.Eased(Ease.Linear)).Wait(PauseAfterSpeech).Call(() => callBack?.Invoke());
    }
}
