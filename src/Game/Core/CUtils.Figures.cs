using Quelbrin.Game.Battle.Looks;

namespace Quelbrin.Game.Core;

// Characters as the menus show them.
public static partial class CUtils
{
    /// <summary>
    /// A routine that replaces whatever is under <paramref name="parent"/> with a character's idling figure, and hands its skeleton to
    /// <paramref name="callBack"/> two frames later. The figure is only the look of a fighter, so it cannot fight.
    /// </summary>
    /// <param name="scale">The pixels that one world unit covers.</param>
    public static IEnumerable<Wait> LoadCharacter(
        IDCharacter character, Entity parent, Vector2 position, float scale, IDRank rank, int orderSorting,
        Action<Skeleton>? callBack = null)
    {
        parent.DestroyChildren();
        var look = EventManager.GetRankEvolveCharacter(character, CalculatorEvole(character, rank));
        yield return Wait.Frame;

        // Another load may have filled the parent in the meantime; the later one wins.
        parent.DestroyChildren();
        var model = FighterModel.Create(character, look, parent);
        model.SortAt(SortLayer.UI, orderSorting);
        model.Entity.LocalPosition = position;
        model.Entity.Scale = new(scale);
        yield return Wait.Frame;

        if (!model.IsDestroyed)
            callBack?.Invoke(model.Skeleton);
    }

    /// <summary>The skeleton of a character's first look, on an entity that has not been spawned.</summary>
    public static Skeleton LoadCharacterSkeleton(IDCharacter character) =>
        FighterModel.Attach(new Entity(character.ToString()), character, EventManager.GetRankEvolveCharacter(character, 0)).Skeleton;

    /// <summary>Shows a character's portrait: at its rank, if it is an owned hero.</summary>
    public static void SetAvatarCharacter(IDCharacter character, Image image) =>
        image.Sprite = EventManager.GetAvarCharacter(character, true);
}
