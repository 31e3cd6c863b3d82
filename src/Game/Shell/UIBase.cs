namespace Quelbrin.Game.Shell;

/// <summary>What every screen and popup shares: opening, closing, and its place among the others.</summary>
public abstract class UIBase : Component
{
    public const string STATE_OPEN = "Open";
    public const string STATE_CLOSE = "Close";
    public const int FirstPopupOrder = PopupOrderBase + 1;

    private const int PopupOrderBase = 50;

    public int current_sort_order;
    public Animator? animatorUI;
    public Button? buttonClose;
    public bool isScreen;

    public Action? OnStartAnimationShow;
    public Action? OnFinishAnimationShow;
    public Action? OnStartAnimationClose;
    public Action? OnFinishAnimationClose;

    private RoutineHandle showRoutine;
    private RoutineHandle closeRoutine;

    public enum States
    {
        Opening,
        Opened,
        Closing,
        Closed,
    }

    /// <summary>The title on a popup's ribbon or a screen's top bar.</summary>
    public Label? Heading { get; set; }

    /// <summary>Setting it runs the new state's action, also when the state is the same.</summary>
    public States CurrentState
    {
        get;
        set
        {
            field = value;
            Enter(value);
        }
    } = States.Closed;

    public virtual void Show()
    {
        if (!isScreen)
        {
            RootUI.Instance.AddPopup(this);
            if (Entity.TryGet<Canvas>() is { } canvas)
                canvas.Order = current_sort_order = PopupOrderBase + RootUI.Instance.listUIPopup.Count;
        }

        buttonClose?.Clicked += Hide;
        Entity.BringToFront();
        CurrentState = States.Opening;
    }

    /// <summary>Closes at once: a popup goes, a screen leads back. What has already gone is left alone, so it reports only once.</summary>
    public void Hide()
    {
        if (Entity.IsDoomed)
            return;
        CurrentState = States.Closed;
        if (!isScreen)
            RootUI.Instance.RemovePoupUp(this);
    }

    public void AnimationShow()
    {
        showRoutine.Stop();
        showRoutine = StartRoutine(Animate(STATE_OPEN, States.Opened));
    }

    public void AnimationClose()
    {
        closeRoutine.Stop();
        closeRoutine = StartRoutine(Animate(STATE_CLOSE, States.Closed));
    }

    protected override void OnDisabled()
    {
        buttonClose?.Clicked = null;
        OnFinishAnimationClose = OnStartAnimationClose = OnStartAnimationShow = OnFinishAnimationShow = null;
    }

    // A popup that a scene load takes away must not stay in the back key's path.
    protected override void OnDestroyed() => RootUI.Instance?.RemovePoupUp(this);

    private void Enter(States state)
    {
        switch (state)
        {
            case States.Opening:
                Entity.SetActive(true);
                OnStartAnimationShow?.Invoke();
                AnimationShow();
                break;
            case States.Opened:
                Log.Info($"[Screen] {GetType().Name} is open.");
                OnFinishAnimationShow?.Invoke();
                break;
            case States.Closing:
                OnStartAnimationClose?.Invoke();
                AnimationClose();
                break;
            case States.Closed:
                Close();
                break;
            default:
                throw new NotSupportedException($"not supported type: {state}");
        }
    }

    private void Close()
    {
        showRoutine.Stop();
        Log.Info($"[Screen] {GetType().Name} is closed.");

        // Marked first, so that a listener which hides it again does nothing and one which fails cannot keep it on the screen.
        if (!isScreen)
            Entity.Destroy();
        Log.Guard(OnFinishAnimationClose);
        if (isScreen)
            RootUI.Instance.Back();
    }

    // The wait is in real time, because the pause box and what opens over it must come alive in a stopped game.
    private IEnumerable<Wait> Animate(string motion, States then)
    {
        animatorUI?.Play(motion);
        yield return animatorUI is null ? Wait.EndOfFrame : Wait.RealSeconds(animatorUI.Length);
        if (animatorUI is null)
            Entity.SetActive(then == States.Opened);
        CurrentState = then;
    }
}
