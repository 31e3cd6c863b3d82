namespace Quelbrin.Game.Shell.Root;

// The battle's result popup is built, asleep, while the battle loads: building it and its party's figures at the moment the fight was
// decided cost that frame a few hundred kilobytes and a long pause.
public sealed partial class RootUI
{
    private UIBase? preparedResult;

    /// <summary>Builds the result popup that this battle's mode ends on. It sleeps until it is shown and goes with the battle's scene.</summary>
    public void PrepareBattleResult()
    {
        var id = Owner.Instance.Mode == Owner.PlayerMode.Enless ? IDObject.UIPopupEnless : IDObject.UIPopUpResultBattle;
        var popup = EventManager.GetObject(id).Build();
        popup.SetActive(false);
        preparedResult = popup.Spawn().Get<UIBase>();
    }

    /// <summary>The prepared popup, woken as if it had just been made, or else a new one. Either is shown once.</summary>
    private T TakeResult<T>(IDObject id) where T : UIBase
    {
        var prepared = preparedResult as T;
        preparedResult = null;
        if (prepared?.Entity is not { IsDoomed: false, IsDestroyed: false })
            return Make<T>(id);
        prepared.Entity.SetActive(true);
        return prepared;
    }
}
