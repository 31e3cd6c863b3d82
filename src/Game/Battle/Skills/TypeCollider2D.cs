/*
 * Names the shapes a 2D collider can take: box, circle or capsule.
 */
namespace Quelbrin.Game.Battle.Skills;

public enum TypeCollider2D
{
    Box,
    Circle,
    Capsule,
}
