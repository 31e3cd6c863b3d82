/*
 * Gives an entity the two kinds of draw button as extension members, so that the radars build
 * theirs alike. Both go through Slot, which sets aside a captioned column on one side, and the
 * button sits at its foot.
 */
namespace Quelbrin.Game.Economy.Radar;

/// <summary>The pair of captioned buttons that every radar has, on its card and in the reward popup.</summary>
internal static class RadarOffers
{
    /// <summary>
    /// Two buttons of 160 leave a gap of 12 between them.
    /// </summary>
    public const float Width = 332;
    public const float Height = 102;

    private const float ButtonWidth = 160;
    private const float ButtonHeight = 68;

    extension(Entity offers)
    {
        public Button PaidDraw(Anchor side, string caption, Sprite currency, Action draw, out Label price) =>
            offers.Slot(side, caption, out _).PriceButton(currency, draw, out price, ButtonWidth, ButtonHeight).At(Anchor.Bottom);

        // The caption starts empty and is handed out as the count, which RadarFree fills in.
        public Button VideoDraw(Anchor side, Action draw, out Label count) =>
            offers.Slot(side, "", out count).VideoButton("FREE", draw, ButtonWidth, ButtonHeight).At(Anchor.Bottom);

        private Entity Slot(Anchor side, string caption, out Label label)
        {
            var slot = offers.Area(ButtonWidth, Height).At(side);
            label = slot.Title(caption, 21, ButtonWidth).At(Anchor.Top, 0, 2);
            return slot;
        }
    }
}
