namespace Quelbrin.Playtest.Campaign;

// Finding its way about.
public sealed partial class Bot
{
    private const float ResultReadingTime = 2;

    /// <summary>Looks before it gives up on a control or a screen; together they outlast any advert or animation.</summary>
    private const int Patience = 40;

    private const float Glance = 0.4f;

    private static readonly (IDItem Big, IDItem Plain)[] Beans =
        [(IDItem.BeanHealth_1, IDItem.BeanHeath), (IDItem.BeanEnegry_1, IDItem.BeanEnergy), (IDItem.BeanSpecial_1, IDItem.BeanSpecial)];

    private bool Sees(string control) => Host.FindControl(control) is not null;

    private void Tap(string control)
    {
        Until(() => Sees(control), $"\"{control}\" to be offered");
        game.Click(control);
    }

    /// <summary>Repeats an action, or just waits, until the condition holds.</summary>
    private void Until(Func<bool> condition, string expected, Action? action = null)
    {
        for (var looks = 0; Host.Engine.IsHeld || !condition(); looks++)
        {
            if (looks == Patience)
                throw new TimeoutException($"Waited in vain for {expected}. On show: {string.Join(" | ", Host.Texts)}");
            if (action is null || Host.Engine.IsHeld)
                game.Wait(Glance);
            else
                action();
        }
    }

    private void Back() => game.Press(Key.Escape);

    private void CloseDownTo(UIBase? popup) => Until(() => game.TopPopup == popup, "the popups to close", Back);

    private void GoHome()
    {
        if (game.Scene == IDScene.GamePlay)
            Tap("HOME");
        Until(() => game is { Scene: IDScene.Home, TopPopup: null }, "Home", Back);
    }

    private void Visit(IDScene scene, params string[] way)
    {
        if (game.Scene == scene)
            return;
        GoHome();
        Array.ForEach(way, Tap);
    }

    private void Enter(Rung rung)
    {
        // A result offers the way back to where its fight was chosen.
        var shortCut = rung.Ladder == Ladder.Tower ? "TOWER" : "MAP";
        if (game.Scene == IDScene.GamePlay && Sees(shortCut))
            Tap(shortCut);

        if (rung.Ladder == Ladder.Tower)
        {
            Visit(IDScene.ModeTowner, "MODES", "CLIMB");
        }
        else
        {
            Visit(IDScene.ChooseMonster, "PLAY");
            TurnMapTo(rung);
            Tap(rung.Name);

            // The popup may open with a word about the difficulty that was played last.
            CloseDownTo(game.Find<UIPopupPartyFight>());
            Tap($"{rung.Ladder}".ToUpperInvariant());
            PackBeans();
        }

        Tap("FIGHT");
    }

    private void TurnMapTo(Rung rung)
    {
        var (chapter, zones) = CUtils.ChapperZone.Index().First(chapter => chapter.Item.Contains(rung.Zone));
        var (map, page) = (game.Find<UIChooseMap>(), rung.Zone - zones[0]);
        if (map.current_index_chapper != chapter)
            Tap(CUtils.ChapperName[chapter]);
        if (map.CurrentIndexMap == page)
            return;
        Tap($"page {page + 1}");
        game.Wait(Glance);
    }

    /// <summary>Takes the big bean of each kind while there is one, and otherwise the plain one.</summary>
    private void PackBeans()
    {
        var missing = Beans.Select(kind => Holds(kind.Big) ? kind.Big : kind.Plain).Where(Holds)
            .Except(Owner.Instance.listItemUseBattle).ToList();
        if (missing is [])
            return;
        Tap("Health bean");
        missing.ForEach(bean => Tap($"{bean}"));
        Tap("OK");
    }
}
