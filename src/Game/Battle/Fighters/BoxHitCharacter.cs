/*
 * Carries the identity of one punch to whatever its box touches: a body takes it through its
 * Player, a shield through its BoxShieldCharacter, and other tags are ignored. InitData must come
 * first, since it creates the hit that contacts pass on.
 */
namespace Quelbrin.Game.Battle.Fighters;

/// <summary>The hit box of one combo step. It tells the body or the shield that it touches whose punch it is.</summary>
public sealed class BoxHitCharacter : Component, IContactListener
{
    public CollisionHitModifier hit;

    public void InitData(int idInstance, int idHit, IDCharacterCategory category)
    {
        // The step goes first and the fighter second, the reverse of the parameters above.
        hit = new CollisionHitModifier(idHit, idInstance);
        if (category == IDCharacterCategory.CTL) SetLayerPlayerController();
        else SetLayerPlayerAI();
    }

    public void SetLayerPlayerAI() => Entity.Layer = BattleLayers.HitsPlayerAI;

    public void SetLayerPlayerController() => Entity.Layer = BattleLayers.HitsPlayerCTL;

    public CollisionHitModifier OnCollision() => hit;

    public void OnContact(Collider other)
    {
        if (other.Entity.Tag == BattleTags.Character)
        {
            other.Entity.Get<Player>().OnCollisionHit(hit);
        }
        else if (other.Entity.Tag == BattleTags.Shield)
        {
            EventManager.ShakeCamera(Player.HitShake, Player.PunchVibrato);
            other.Entity.Get<BoxShieldCharacter>().OnCollisionAttackHit(hit);
        }
    }
}
