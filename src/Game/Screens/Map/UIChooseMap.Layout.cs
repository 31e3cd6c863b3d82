/*
 * Builds the campaign map screen and stores its widgets in the fields that the rest of the class
 * works with. The pager and the cards are made empty: Show later makes the chapter tabs, and
 * opening one leads to LoadMap, which moves that chapter's cards from the pool into the pager.
 */
namespace Quelbrin.Game.Screens.Map;

public sealed partial class UIChooseMap
{
    public static UIChooseMap Create() => Screen.Build<UIChooseMap>("CAMPAIGN", "map_01", (map, body, bar) =>
    {
        bar.Bind(map.ShowCurrencyCoin, map.ShowCurrencyGem, map.Setting);
        var stars = bar.Entity.Pill(190).At(Anchor.Right, 530);
        stars.Picture(Icons.Named("star"), 56).At(Anchor.Left, -20, 1);
        map.textLabelTotalStar = stars.Title("", 24, 140).At(14, 1);

        // The pages are the screen's picture: they fill it, and lie behind the top bar.
        bar.Backdrop.Hidden();
        map.pagedView = map.Pages(Canvas.Width, Canvas.Height);
        map.pagedView.Entity.SetSiblingIndex(0);
        // The event's own argument is ignored: GetIndexMap reads the page from the pager, and the
        // CurrentIndexMap setter then redraws arrows and dots.
        map.pagedView.PageChanged += _ => map.GetIndexMap();
        map.parentMapContent = map.pagedView.Content;
        map.parentContentZonePool = map.Area("other chapters");
        // LoadMap looks a card up as listMapZone[zone], so a card's place in this list must equal
        // its zone number. The cards are made once and then moved between pool and pager.
        map.listMapZone = [.. Enumerable.Range(0, CUtils.MAX_ZONE_MAP).Select(zone => MapZone.Create(map.parentContentZonePool, zone))];

        map.parentChapper = body.Area(Canvas.Width, ChapperElement.Height).At(Anchor.Top).Row(gap: 0);
        // InitChapper indexes this list by chapter, so a new chapter needs a sprite here too.
        map.listSpriteChapper = [Theme.Piece("button", Tone.Red), Theme.Piece("button", Tone.Violet), Theme.Piece("button", Tone.Blue)];
        map.buttonPreviousMap = body.RoundButton("arrow_left", Tone.Gold, map.PreviousMap, 84).At(Anchor.Left, 20, 30);
        map.buttonNextMap = body.RoundButton("arrow_right", Tone.Gold, map.NextMap, 84).At(Anchor.Right, 20, 30);
        map.AddPageDots(body.Area(300, 34).At(Anchor.Bottom, 0, 4).Row(gap: 0));
        map.buttonFreeCoin = FreeCoinButton.Create(body, 108, out map.label_value_free_coin)
            .At(Anchor.BottomLeft, 30, 20).Bobbing().Hidden();
        map.AddCheats(body);
        map.panelRaycast = map.Area("blocker").Add<Blocker>().Hidden().Entity;
    });

    private void AddPageDots(Entity row)
    {
        (_sprite_circle_active, _sprite_circle_inactive) = (Theme.Piece("round", Tone.Gold), Theme.Piece("round", Tone.Night));
        // There are enough dots for the longest chapter, and LoadMap hides the spare ones: with
        // five made and three zones open, pages 0 to 2 keep theirs.
        listIconCircle = [.. Enumerable.Range(0, CUtils.ChapperZone.Max(zones => zones.Count)).Select(page =>
            row.Tappable(36, 34, () => SelectMapButtonCircle(page)).Named($"page {page + 1}").Face!.Picture(_sprite_circle_inactive, 28))];
    }
}
