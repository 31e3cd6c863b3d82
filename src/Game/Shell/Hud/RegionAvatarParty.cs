/*
 * Lays out one side's bars and portraits, and keeps the portraits in step with the fight. Create
 * makes a fixed number of hidden slots; LineUp then shows as many as there are fighters and
 * records where each stands. Two lists hold the same portraits: list_avatar_character keeps the
 * line-up's order, while activeAvatar is rotated at each death so that the current fighter comes
 * first. The bar methods only pass their values on to the two HealthBar components.
 */
namespace Quelbrin.Game.Shell.Hud;

/// <summary>One side's corner of the display: its bars, the portrait of its fighter, and small ones of the rest of its line-up.</summary>
public sealed class RegionAvatarParty : Component
{
    private const float current_avatar_scale = 1;
    private const float other_avatar_scale = 0.55f;
    private const float ShuffleTime = 0.35f;

    public HealthBar healthBar = null!;
    public HealthBar eneryBar = null!;
    public Label fighterName = null!;
    public bool isLeft;

    /// <summary>Every portrait, in the order of the line-up.</summary>
    public List<AvatarCharacter> list_avatar_character = [];

    /// <summary>The portraits in use, the fighter's first.</summary>
    public List<AvatarCharacter> activeAvatar = [];

    private List<Vector2> origin_position = [];

    public static RegionAvatarParty Create(Entity parent, bool isLeft, int slots)
    {
        var (corner, outward) = isLeft ? (Anchor.TopLeft, Anchor.Left) : (Anchor.TopRight, Anchor.Right);
        var area = parent.Area(isLeft ? "party" : "enemies");
        var row = area.Add(new RegionAvatarParty { isLeft = isLeft });

        row.eneryBar = HealthBar.Create(area, 356, 28, Tone.Blue, low: Tone.Blue, lost: Tone.Violet).At(corner, 94, 56);
        row.healthBar = HealthBar.Create(area, 448, 42, Tone.Green, low: Tone.Gold, lost: Tone.Red).At(corner, 94, 19);
        row.eneryBar.Entity.Scale = row.healthBar.Entity.Scale = row.Facing(1);
        row.fighterName = area.Title("", 19, width: 300, outward).At(corner, 130, 27);

        for (var slot = 0; slot < slots; slot++)
        {
            var avatar = AvatarCharacter.Create(area, isLeft ? Tone.Blue : Tone.Red).Hidden();
            // The first slot is full size in the corner; the others stand in a row below, 61
            // apart, so slot 1 is at 117 and slot 2 at 178.
            if (slot == 0)
                avatar.At(corner, 10, 8);
            else
                avatar.Scaled(other_avatar_scale).At(corner, 56 + 61 * slot, 85);
            avatar.Entity.Scale *= row.Facing(1);
            // The portrait is already mirrored on the right-hand side, so its name is mirrored
            // once more: -1 times -1 gives 1, and the text reads the right way round.
            avatar.character_name.Entity.Scale = row.Facing(1);
            row.list_avatar_character.Add(avatar);
        }

        return row;
    }

    public void SetHealth(float value) => healthBar.SetValueCurrent(value);

    public void SetEnegry(float value) => eneryBar.SetValueCurrent(value);

    public void InitHealth(float max) => healthBar.InitBar(max);

    public void InintEnegry(float max) => eneryBar.InitBar(max);

    public void AnimationUIBar(float time)
    {
        healthBar.ActiveAnimationUI(time);
        eneryBar.ActiveAnimationUI(time);
    }

    public void FullBar()
    {
        healthBar.FullBar();
        eneryBar.FullBar();
    }

    public void ResetUI()
    {
        healthBar.ResetUIBar();
        eneryBar.ResetUIBar();
    }

    public void InitHero(List<HeroInfo> heroes) => LineUp(heroes, (avatar, hero) => avatar.SetCharacterHero(hero));

    public void InitMonsterStage()
    {
        var stage = EventManager.GetStageInfo(EventManager.GetDataZones(Owner.SelectZone.current_zone), Owner.SelectZone.current_stage);
        LineUp(stage.listEnemy, (avatar, enemy) => avatar.SetCharacterMonster(enemy));
    }

    public void InitMonster_ModeTowner()
    {
        // A tower floor has a single enemy. Only its picture is set, so the portrait keeps the
        // colours it already has.
        var floor = EventManager.GetElementTowner(Owner.Instance.infoModeTowner.current_tower);
        LineUp([floor.idCharacter], (avatar, enemy) => avatar.SetAvatar(enemy));
    }

    /// <summary>Shows these characters in the first slots, for a line-up that never ends and so is never rotated.</summary>
    public void InitAvatar(List<IDCharacter> characters)
    {
        // This leaves activeAvatar as it is. While that list is empty, RegisterAvatarDeath returns
        // at its first check.
        for (var i = 0; i < characters.Count; i++)
            list_avatar_character[i].Shown().SetAvatar(characters[i]);
    }

    /// <summary>Crosses out the fighter at that place in the line-up, and sends the front portrait to the back.</summary>
    public void RegisterAvatarDeath(int index)
    {
        if (index >= activeAvatar.Count)
            return;

        // The index counts in the line-up's fixed order, so it is looked up in
        // list_avatar_character and not in the rotated list.
        list_avatar_character[index].AvatarDeath();
        // With A, B and C in use, this gives B, C, A: B moves to the front place and A, now
        // fallen, to the last.
        activeAvatar = [.. activeAvatar.Skip(1), activeAvatar[0]];
        foreach (var (place, avatar) in activeAvatar.Index())
        {
            // Ends a shuffle that is still running, which would otherwise pull the portrait
            // towards its old place while the new one starts.
            avatar.KillTweens();
            avatar.MoveLocalTo(origin_position[place], ShuffleTime);
            avatar.ScaleTo(Facing(place == 0 ? current_avatar_scale : other_avatar_scale), ShuffleTime).Eased(Ease.OutBack);
        }
    }

    public void ActiveAllDeath() => list_avatar_character.ForEach(avatar => avatar.AvatarDeath());

    /// <summary>Shows the party in a new order, with the first of them alive again.</summary>
    public void Revival(List<IDCharacter> characters)
    {
        // Goes by the rotated order, so the first character lands on the portrait now in front.
        // There may be no more characters than portraits in use. SetOwnedHero keeps the crosses,
        // hence the separate call that clears the front one.
        for (var i = 0; i < characters.Count; i++)
            activeAvatar[i].SetOwnedHero(characters[i]);
        activeAvatar[0].NoneDeath();
    }

    public void Dispose() => (activeAvatar, origin_position) = ([], []);

    /// <summary>
    /// A negative width mirrors whatever it scales: 0.55 becomes (0.55, 0.55) on the left and
    /// (-0.55, 0.55) on the right.
    /// </summary>
    private Vector2 Facing(float scale) => new(isLeft ? scale : -scale, scale);

    private void LineUp<T>(IReadOnlyList<T> fighters, Action<AvatarCharacter, T> show)
    {
        // The range makes a new list, so rotating the portraits in use never disturbs the
        // line-up's own order. More fighters than slots would throw here.
        activeAvatar = list_avatar_character[..fighters.Count];
        // Places are read as they are now, so this has to run while the portraits still stand
        // where Create put them.
        origin_position = activeAvatar.ConvertAll(avatar => avatar.Entity.LocalPosition);
        for (var i = 0; i < fighters.Count; i++)
            show(activeAvatar[i].Shown(), fighters[i]);
    }
}
