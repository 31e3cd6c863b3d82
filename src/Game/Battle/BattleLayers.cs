namespace Quelbrin.Game.Battle;

/// <summary>Each side has a layer for its bodies and shields and one for its blows, which touch only the other side's bodies.</summary>
public static class BattleLayers
{
    public static readonly Layer PlayerCTL = Layer.Named(EventManager.layerPlayerCTL);
    public static readonly Layer PlayerAI = Layer.Named(EventManager.layerPlayerAI);
    public static readonly Layer HitsPlayerCTL = Layer.Named(EventManager.layerHitsPlayerCTL);
    public static readonly Layer HitsPlayerAI = Layer.Named(EventManager.layerHitsPlayerAI);

    /// <summary>Shadows and headstones, which vanish with the arena when the camera zooms in on a special.</summary>
    public static readonly Layer OnGround = Layer.Named("OnGround");

    public static Layer Bodies(IDCharacterCategory side) => side == IDCharacterCategory.CTL ? PlayerCTL : PlayerAI;

    public static Layer Hits(IDCharacterCategory side) => side == IDCharacterCategory.CTL ? HitsPlayerCTL : HitsPlayerAI;

    public static Layer Opponents(IDCharacterCategory side) => side == IDCharacterCategory.CTL ? PlayerAI : PlayerCTL;

    public static void Connect()
    {
        Physics2D.LetTouch(HitsPlayerCTL, PlayerAI);
        Physics2D.LetTouch(HitsPlayerAI, PlayerCTL);
    }
}
