/*
 * Builds a hidden panel whose buttons unlock one zone or all of them through the cheat methods of
 * Owner. AddCheats must run before the panel is opened or closed, since it creates it.
 */
namespace Quelbrin.Game.Screens.Map;

// The developers' panel. Its button is hidden, so no player reaches it.
public sealed partial class UIChooseMap
{
    public void OpenTableCheat() => panelCheat.SetActive(true);

    public void CloseTableCheat() => panelCheat.SetActive(false);

    public void GetAllZone() => Owner.Instance.CheatGetAllStage();

    public void UnLockZone(int index) => Owner.Instance.CheatGetZone(index);

    private void AddCheats(Entity body)
    {
        buttonCheat = body.RoundButton("unlock", Tone.Red, OpenTableCheat).At(Anchor.BottomRight, 20, 20).Hidden();
        panelCheat = body.Panel(760, 420).Hidden().Entity;
        panelCheat.Add<Blocker>();
        var grid = panelCheat.Grid(columns: 4, gap: 12);
        // Labels count from 1 and indices from 0, so ZONE 1 calls UnLockZone(0). Each button
        // captures its own zone.
        foreach (var zone in Enumerable.Range(0, CUtils.MAX_ZONE_MAP))
            grid.Button($"ZONE {zone + 1}", Tone.Blue, () => UnLockZone(zone), width: 160, height: 64);
        grid.Button("ALL", Tone.Gold, GetAllZone, width: 160, height: 64);
        grid.Button("CLOSE", Tone.Red, CloseTableCheat, width: 160, height: 64);
    }
}
