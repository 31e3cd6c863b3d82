/*
 * Lays out a pack's page, with a stage for the goods on the left and a sheet with name, pitch,
 * contents and buy button on the right. A subclass creates the poster with its product_id and
 * hands it to Build with the action for the button. Build leaves the name and price blank, and
 * Init fills them in, so it has to run again whenever the pack may have been taken.
 */
namespace Quelbrin.Game.Economy.Packs;

/// <summary>A pack at full size: its picture, its hero if it has one, what it holds and its price. It starts hidden.</summary>
public abstract class PackPoster : Component
{
    private const float StageWidth = 420;

    public string product_id = "";

    protected Button buttonBuy = null!;

    private Label packName = null!;

    protected ProductItems? Offer => EventManager.GetProductIAP(product_id);

    /// <summary>The ids that a poster may be given.</summary>
    public static IReadOnlyList<string> GetListPackage() => CUtils.ListProductPackagesIAP;

    /// <summary>Writes the name and the price, or "SOLD" once the pack has been taken.</summary>
    public void Init()
    {
        var isTaken = OfferGrants.IsTaken(product_id);
        // An id that names no offer leaves the button disabled and its texts untouched.
        buttonBuy.Interactable = Offer is not null && !isTaken;
        if (Offer is { } pack)
            (packName.Text, buttonBuy.Caption.Text) = (pack.Title, isTaken ? "SOLD" : pack.PackPrice);
    }

    protected static T Build<T>(T poster, Entity parent, Action pressed) where T : PackPoster
    {
        // The product_id must be set by now, since the look, the picture and the contents are all
        // chosen from it once, here.
        var look = PackLook.Of(poster.product_id);
        var card = parent.Cover(Theme.Piece("card", look.Tone)).Hidden().Entity;
        var stage = card.Area(StageWidth, card.Size.Y - 16).At(Anchor.Left, 8);
        // The 36 covers the margins of 8 and 24 and a gap of 4. A card 1000 wide gives a sheet of
        // 544 that starts at 432, just past the stage's end at 428.
        var sheet = card.Area(card.Size.X - StageWidth - 36, card.Size.Y - 44).At(Anchor.Right, 24);
        poster.packName = sheet.Title("", 46, sheet.Size.X).Toned(Tone.Gold).At(Anchor.Top);
        sheet.Text(look.Pitch, 21, sheet.Size.X - 60, 60).At(Anchor.Top, 0, 60);
        poster.buttonBuy = sheet.Button("", Tone.Gold, pressed, width: 320, height: 92).Named("buy").At(Anchor.Bottom, 0, 4);
        if (poster.Offer is { } pack)
        {
            Present(stage, pack, look.Tone);
            ListContents(sheet.Well(sheet.Size.X, 184).At(Anchor.Top, 0, 134).Row(gap: 6), pack);
        }

        // The poster joins the card last, so packName and buttonBuy are set before an OnEnabled
        // that calls Init can run.
        return card.Add(poster);
    }

    private static void Present(Entity stage, ProductItems pack, Tone tone)
    {
        stage.Spotlight(StageWidth + 30, tone).At(0, 10);
        var picture = OfferLooks.PictureOf(pack.package_id);
        // A hero is put on the pedestal only when it is the first reward in the list. The pack's
        // own picture then shrinks from 370 to 200 and moves aside.
        if (pack.listRewards is [{ idReward: IDReward.Character, idCharacter: var hero }, ..])
        {
            var rank = EventManager.GetBaseHeroInfo(hero).startRank;
            var pedestal = stage.Picture(Sprite.Named("props/pedestal")).At(-50, -142);
            pedestal.Fighter(hero, rank, 155).At(0, 12).Skeleton.UseUnscaledTime = true;
            stage.Picture(picture, 200).At(110, -124);
            stage.Picture(EventManager.GetIconRank(rank), 92).At(Anchor.TopLeft, 10, 10);
        }
        else
        {
            stage.Picture(picture, 370).Bobbing();
        }

        if (pack.package_id == CUtils.PRODUCT_ID_PACKAGE_STARTER)
            stage.Sticker("x2", 110).At(Anchor.TopLeft, 10, 10).Pulsing();
        stage.Area(0, 0).AddParticles(0, InterfaceEffects.Twinkle(StageWidth - 80, 340, rate: 6));
    }

    private static void ListContents(Entity row, ProductItems pack)
    {
        foreach (var (reward, caption) in PackLook.Contents(pack))
        {
            var entry = row.Area(122, 148);
            PackTile.Create(entry, reward, 108).At(Anchor.Top, 0, 4);
            entry.Text(caption, 17, 122).At(Anchor.Bottom, 0, 4);
        }
    }
}
