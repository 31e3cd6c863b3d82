namespace Quelbrin.Game.Shell.Root;

// The battle's result popup is built, asleep, while the battle loads: building it and its party's figures at the moment the fight was
// decided cost that frame a few hundred kilobytes and a long pause.
public sealed partial class RootUI
{
    private UIBase? preparedResult;
    private List<(Sprite Sprite, float Scale)> preparedPictures = [];

    /// <summary>Builds the result popup that this battle's mode ends on. It sleeps until it is shown and goes with the battle's scene.</summary>
    public void PrepareBattleResult()
    {
        var id = Owner.Instance.Mode == Owner.PlayerMode.Enless ? IDObject.UIPopupEnless : IDObject.UIPopUpResultBattle;
        var popup = EventManager.GetObject(id).Build();
        preparedPictures = Image.PicturesIn(popup);
        popup.SetActive(false);
        preparedResult = popup.Spawn().Get<UIBase>();
    }

    /// <summary>What the prepared result popup will draw, laid out while the battle loads so that the fight makes no garbage for it.</summary>
    public List<(Sprite Sprite, float Scale)> BattleResultPictures() => preparedPictures;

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
