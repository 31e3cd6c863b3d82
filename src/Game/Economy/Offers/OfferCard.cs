namespace Quelbrin.Game.Economy.Offers;

/// <summary>The look of a shop cell: a name, the goods in a pool of light and a price, all of it one button.</summary>
public sealed class OfferCard
{
    private const float HeaderHeight = 40;
    private const float PlateHeight = 54;
    private const float PlateMargin = 14;

    private readonly Image plate;

    /// <param name="detailsHeight">The room to keep between the picture and the price.</param>
    public OfferCard(ISceneObject parent, Vector2 size, Tone tone, Sprite? picture, float detailsHeight)
    {
        Button = parent.Tappable(size.X, size.Y);
        Button.GreysOut = false;
        Face.Cover(Theme.Piece("card", tone));

        var footHeight = PlateMargin + PlateHeight;
        Window = Face.Area(size.X - 10, size.Y - HeaderHeight - footHeight - detailsHeight).At(Anchor.Top, 0, HeaderHeight + 4);
        var room = Math.Min(Window.Size.X, Window.Size.Y * 1.12f);
        Window.Spotlight(Math.Min(Window.Size.X, room * 1.5f), tone);
        Picture = Window.Picture(picture, room);

        Name = Face.Picture(OfferLooks.Piece("header"), size.X - 9, HeaderHeight).At(Anchor.Top, 0, 4.5f).Title("", 20, size.X - 28);
        Details = Face.Area(size.X - 28, detailsHeight).At(Anchor.Bottom, 0, footHeight);
        plate = Plate(Tone.Gold);
        Price = plate.Title("", 26, plate.Entity.Size.X - 28).At(0, 4);
    }

    public Button Button { get; }

    public Entity Face => Button.Face!;

    /// <summary>The region that the picture stands in.</summary>
    public Entity Window { get; }

    public Image Picture { get; }

    public Label Name { get; }

    public Entity Details { get; }

    public Label Price { get; }

    /// <summary>Whether the card can be pressed. While it cannot, its price lies on grey.</summary>
    public bool IsOpen
    {
        get => Button.Interactable;
        set => (Button.Interactable, plate.Grey) = (value, !value);
    }

    /// <summary>Adds a button's face in the place of the price.</summary>
    public Image Plate(Tone tone)
    {
        var width = Math.Min(Face.Size.X - 28, 220);
        var image = Face.Picture(Theme.Piece("button", tone), width, PlateHeight).At(Anchor.Bottom, 0, PlateMargin);
        image.SliceScale = 0.72f;
        return image;
    }

    /// <summary>Adds the mark of a doubled take, hidden.</summary>
    public Entity DoubleMark() => Window.Sticker("x2", 60).At(Anchor.TopLeft, -2, -2).Pulsing(1.08f).Hidden();
}
