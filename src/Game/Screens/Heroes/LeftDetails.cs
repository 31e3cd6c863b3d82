namespace Quelbrin.Game.Screens.Heroes;

/// <summary>The hero grid: the owned heroes in the order gained, then those for sale.</summary>
public sealed class LeftDetails : Component, IListSource
{
    public Label labelTextCounterHero = null!;
    public ListView listView = null!;
    public Template cellViewTemplate = new("row", ButtonHeroRows.Create);
    public List<BaseHeroInfo> listHeroesBuy = [];
    public List<V3.CharacterData> listCharacterData = [];

    /// <summary>The profile's own list, not a copy.</summary>
    public List<CharacterInfo> heroesPlayer = [];
    public Action<V3.CharacterData, UIButtonHeroView> actionSelectButton = null!;

    /// <summary>The ways a hero is sold, in the order of the grid.</summary>
    private enum Shelf
    {
        Priced,
        VideosOnly,
        CoinsOrVideos,
        GemsOrVideos,
        StoreOffer,
    }

    public int CellCount => (listCharacterData.Count + ButtonHeroRows.Columns - 1) / ButtonHeroRows.Columns;

    public static LeftDetails Create(Entity parent, float width, float height)
    {
        var panel = parent.Panel(width, height);
        var well = panel.Well(width - 68, height - 88).At(Anchor.Bottom, 0, 26);
        panel.Picture(Icons.Named("heroes"), 42).At(Anchor.TopLeft, 34, 16);
        panel.Text("Drag a hero into your party", 17, 300, align: Anchor.Right).Tinted(Theme.Lavender).At(Anchor.TopRight, 42, 27);
        return panel.Entity.Add(new LeftDetails
        {
            labelTextCounterHero = panel.Title("", 24, 280, Anchor.Left).Toned(Tone.Gold).At(Anchor.TopLeft, 84, 22),
            listView = well.List(well.Entity.Size.X - 4, well.Entity.Size.Y - 8, spacing: 0),
        });
    }

    public void InitDeatail(Action<V3.CharacterData, UIButtonHeroView> callBack)
    {
        (actionSelectButton, heroesPlayer) = (callBack, Owner.GetListHeroInfo());
        listHeroesBuy = Owner.Instance.dataHero.FindAll(entry => !Owner.ExitsHero(entry.hero));
        SortList();
        listCharacterData =
        [
            .. heroesPlayer.Select(hero => new V3.CharacterData(hero.character, bought: true)),
            .. listHeroesBuy.Select(entry => new V3.CharacterData(entry.hero, bought: false)),
        ];
    }

    /// <summary>Orders the heroes for sale by how they are sold, and drops those that cannot be had at all.</summary>
    public void SortList() => listHeroesBuy = [.. listHeroesBuy.Where(entry => ShelfOf(entry) is not null).OrderBy(ShelfOf)];

    public void LoadTextCounter() =>
        labelTextCounterHero.Text = $"UNLOCKED: {heroesPlayer.Count}/{heroesPlayer.Count + listHeroesBuy.Count}";

    /// <summary>Builds the rows anew; once they stand, the selected hero's goes to the top.</summary>
    public void LoadData()
    {
        listView.Source = this;
        listView.LaidOut += ListView_LoadFinish;
    }

    public void LoadCharacter()
    {
        LoadTextCounter();
        LoadData();
    }

    public void RefreshCellView() => listView.RefreshCells();

    /// <summary>Brings a hero's row to the top, or the first row when the hero is not listed.</summary>
    public void ScrollTo(IDCharacter? hero) =>
        listView.JumpTo(Math.Max(0, listCharacterData.FindIndex(entry => entry.character == hero)) / ButtonHeroRows.Columns);

    public void Dispose()
    {
        labelTextCounterHero.Text = "";
        listView.Source = null;
        (listHeroesBuy, listCharacterData, heroesPlayer) = ([], [], []);
    }

    public float CellHeight(int index) => ButtonHeroRows.Height;

    public ListCell CellAt(ListView list, int index)
    {
        var row = list.TakeCell<ButtonHeroRows>(cellViewTemplate);
        row.InitRows([.. listCharacterData.Skip(index * ButtonHeroRows.Columns).Take(ButtonHeroRows.Columns)], actionSelectButton);
        return row;
    }

    protected override void OnDisabled() => Dispose();

    private static Shelf? ShelfOf(BaseHeroInfo entry) => entry switch
    {
        _ when CUtils.GetProductIDCharacter(entry.hero) != "" => Shelf.StoreOffer,
        { count_by_ads: > 0, quantity_buy_coin: > 0 } => Shelf.CoinsOrVideos,
        { count_by_ads: > 0, quantity_buy_gem: > 0 } => Shelf.GemsOrVideos,
        { count_by_ads: > 0 } => Shelf.VideosOnly,
        { quantity_buy_coin: > 0 } or { quantity_buy_gem: > 0 } => Shelf.Priced,
        _ => null,
    };

    private void ListView_LoadFinish()
    {
        listView.LaidOut -= ListView_LoadFinish;
        ScrollTo(UICharacterScreen.instance?.cachedCharacterSelect);
    }
}
