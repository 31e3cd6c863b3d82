/*
 * Gathers what sets the three radars apart in presentation, as three shared instances that the
 * screen's cards and the odds table read. Piece takes a named part of the one radar drawing and
 * applies the look's palette, so the same shapes serve each radar in its own colours.
 */
namespace Quelbrin.Game.Economy.Radar;

/// <summary>How one of the three radars is presented.</summary>
/// <param name="Skin">Picks the dish's crest in content/art/ui/radar.svg.</param>
public sealed record RadarLook(
    string Name, string Skin, Tone Tone, IDReward Currency, IReadOnlyList<(float Weight, RewardInformation Outcome)> Odds, Palette Palette)
{
    /// <summary>
    /// Odds refers to the table in CUtils, not to a list kept here.
    /// </summary>
    public static readonly RadarLook Normal = new("NORMAL RADAR", "rd1", Tone.Green, IDReward.Coin, CUtils.RadarNormalOdds,
        Palette.Parse("metal=#d9953c metal-light=#ffdf9e metal-shade=#8f5320 glass=#3fd98f deep=#0b4a48 jewel=#5de0c0"));

    public static readonly RadarLook Gold = new("GOLD RADAR", "rd2", Tone.Gold, IDReward.Coin, CUtils.RadarGoldOdds,
        Palette.Parse("metal=#ffc62e metal-light=#fff8c2 metal-shade=#d97a12 glass=#45c4ff deep=#12308a jewel=#ff4d6d"));

    public static readonly RadarLook Super = new("SUPER RADAR", "rd3", Tone.Violet, IDReward.Gem, CUtils.RadarSuperOdds,
        Palette.Parse("metal=#f0cf8a metal-light=#ffffff metal-shade=#a9765e glass=#d276ff deep=#35127a jewel=#b56bff"));

    public Sprite Piece(string name) => Sprite.Named($"ui/radar#{name}").With(Palette);
}
