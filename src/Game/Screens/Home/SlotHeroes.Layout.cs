/*
 * Builds a slot's whole tree once, with the parts for a hero, an open place and a locked one laid
 * over each other. Create ties the buttons to the slot's own methods and then blanks it, so
 * nothing but the pedestal shows until InitSlot or SetCharacter picks a state.
 */
namespace Quelbrin.Game.Screens.Home;

public sealed partial class SlotHeroes
{
    public const float Height = 440;

    /// <summary>The height of the pedestal's top, from the slot's middle.</summary>
    private const float Floor = -112;

    public static SlotHeroes Create(Entity row, int index)
    {
        var root = row.Area(260, Height);
        var slot = new SlotHeroes { index = index };
        root.Picture(Sprite.Named("props/pedestal"), 260, 110).At(0, Floor - 14);
        slot.buttonSelectSlot = root.Tappable(260, Height, slot.SelectSlot).Named($"slot {index + 1}");

        var face = slot.buttonSelectSlot.Face!;
        // Holds the loaded figure and nothing else, since HasCharacter counts its children and
        // RemoveCharacter destroys them.
        slot.parentCharacter = face.Area(0, 0).At(0, Floor - 4);
        slot.icon_add_slot = Vacancy(face, out var plus);
        plus.Picture(Theme.Piece("round", Tone.Green), 76).Pulsing(1.1f).Picture(Icons.Plus, 42).At(0, 3);
        slot.icon_lock_slot = Vacancy(face, out var padlock);
        padlock.Picture(Icons.Lock, 80);
        // Keeps the title's parent, the plate, so that one switch hides plate and text together.
        slot.title_select_hero = Plate(root).Title("SELECT HERO", 24, 200).Entity.Parent!;
        slot.title_unlock_slot = face.Title("UNLOCK SLOT", 26, 220).At(0, Floor + 34).Entity;

        slot.namePlate = Plate(root);
        slot.rankIcon = slot.namePlate.Picture(null, 62).At(Anchor.Left, -14);
        slot.heroName = slot.namePlate.Title("", 21, 172).At(20, 11);
        slot.labelCharacterName = slot.namePlate.Title("", 18, 172).Toned(Tone.Gold).At(20, -11);
        slot.notifyObject = slot.namePlate.RedDot().At(Anchor.TopRight, -10, -16);

        var prices = root.Area(270, 58).At(0, Floor - 62).Row(gap: 4);
        slot.buttonGem = prices.PriceButton(Icons.Gem, slot.BuySlotByGem, out slot.textCounterGem, 112, 58).Named("slot for gems");
        slot.buttonObjectAds = prices.VideoButton("", slot.BuySlotByAds, 144, 58).Named("slot for videos");
        slot.textCounterAds = slot.buttonObjectAds.Caption;
        // Has to follow the assignments above, because it switches off the plate, the dot, the
        // marks and the price buttons through those fields.
        slot.Dispose();
        return root.Add(slot);
    }

    /// <summary>
    /// Both plates and the price row stand at the same height, -112 - 62 = -174, so no two of them
    /// may be active at once.
    /// </summary>
    private static Entity Plate(Entity root) => root.Pill(236, 58).At(0, Floor - 62).Entity;

    /// <summary>The outline of a hero who is not there, with room for a mark on its chest.</summary>
    private static Entity Vacancy(Entity face, out Entity mark)
    {
        var outline = face.Picture(Sprite.Named("ui/home#vacancy")).At(0, Floor + 128).Bobbing().Entity;
        mark = outline.Area(0, 0).At(0, -22);
        return outline;
    }
}
