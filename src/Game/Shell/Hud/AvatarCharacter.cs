/*
 * Builds a round portrait out of stacked layers and repaints it for whichever character a caller
 * passes. The hero and monster setters first clear the cross and the name through Dispose, then
 * set the picture and the rank's colours. SetOwnedHero, SetAvatar and SetColorRank leave the cross
 * and the name alone, so a caller that uses them directly decides when to clear those.
 */
namespace Quelbrin.Game.Shell.Hud;

/// <summary>A fighter's round portrait in its rank's colours, crossed out once it has fallen.</summary>
public sealed class AvatarCharacter : Component
{
    private const float Size = 112;
    private const float Rim = 9;

    public Label character_name = null!;
    public Image icon_avatar = null!;
    public Image border_avatar = null!;
    public Image background_avatar = null!;
    public Entity icon_checkmark = null!;
    public IDCharacter cachedCharacter;

    /// <param name="tone">Its colours until it is given a rank's.</param>
    public static AvatarCharacter Create(Entity parent, Tone tone)
    {
        var frame = parent.Area(Size, Size, "portrait");
        var avatar = new AvatarCharacter
        {
            background_avatar = frame.Cover(HudArt.Piece("portrait-back")).Tinted(tone.Bottom),
            icon_avatar = frame.Cover(null, Rim),
            border_avatar = frame.Cover(HudArt.Piece("portrait-ring")).Tinted(tone.Top),
            icon_checkmark = frame.Cover(HudArt.Piece("fallen")).Hidden().Entity,
            character_name = frame.Title("", 18, Size).At(Anchor.Bottom, 0, -8),
        };
        avatar.icon_avatar.IsRound = true;
        return frame.Add(avatar);
    }

    public void SetCharacterHero(HeroInfo heroInfo)
    {
        Dispose();
        SetOwnedHero(heroInfo.character);
    }

    public void SetCharacterMonster(EnemyInfo monsterInfo)
    {
        Dispose();
        SetAvatar(monsterInfo.character);
        // Every monster set through here gets rank D's colours; nothing in its EnemyInfo is
        // consulted for them.
        SetColorRank(IDRank.D);
    }

    /// <summary>Shows one of the player's heroes in the colours of the rank it holds.</summary>
    public void SetOwnedHero(IDCharacter character)
    {
        // Owner must have information for this character, as its rank is read straight from the
        // result.
        SetAvatar(character);
        SetColorRank(Owner.GetCharacterInfo(character)!.rank);
    }

    public void SetAvatar(IDCharacter character) => CUtils.SetAvatarCharacter(cachedCharacter = character, icon_avatar);

    public void SetColorRank(IDRank rank)
    {
        var colors = EventManager.GetInfomationRank(rank);
        (background_avatar.Color, border_avatar.Color) = (colors.ColorBackground, colors.ColorBorder);
    }

    public void SetNameCharacter(IDCharacter character) => character_name.Text = EventManager.GetNameCharacter(cachedCharacter = character);

    /// <summary>
    /// Readies the portrait for another character and keeps it usable: the picture, the colours and
    /// cachedCharacter stay until they are next set.
    /// </summary>
    public void Dispose()
    {
        NoneDeath();
        character_name.Text = "";
    }

    public void AvatarDeath() => icon_checkmark.Shown();

    public void NoneDeath() => icon_checkmark.Hidden();
}
