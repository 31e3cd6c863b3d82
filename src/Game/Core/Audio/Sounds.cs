/*
 * Maps the game's sounds to clips, looked up by a path-like name through SoundClip.Named. Fixed
 * sounds have a property, while the battle's one-shots go through Of, which turns a SoundInGame
 * into its clip. CenterAudio takes its music and loop clips from here when it is created, and asks
 * for its one-shots at the moment it plays them. The class holds no state, so each access calls
 * SoundClip.Named again.
 */
namespace Quelbrin.Game.Core.Audio;

/// <summary>The clips that the battle and the screens play.</summary>
public static class Sounds
{
    public static SoundClip Button => SoundClip.Named("interface/button");

    public static SoundClip Fight => SoundClip.Named("battle/fight");

    public static SoundClip Knockout => SoundClip.Named("battle/knockout");

    public static SoundClip Win => SoundClip.Named("jingles/win");

    public static SoundClip Lose => SoundClip.Named("jingles/lose");

    public static SoundClip OpenChest => SoundClip.Named("interface/open-chest");

    public static SoundClip OpenRadar => SoundClip.Named("interface/open-radar");

    public static SoundClip Wheel => SoundClip.Named("interface/wheel");

    public static SoundClip Upgrade => SoundClip.Named("interface/upgrade");

    public static SoundClip BuyGem => SoundClip.Named("interface/buy-gem");

    public static SoundClip BuyCoin => SoundClip.Named("interface/buy-coin");

    /// <summary>
    /// Serves two cases in CenterAudio: a purchase on the shop's item tab, and SoundReceiveItem,
    /// which passes that same tab.
    /// </summary>
    public static SoundClip BuyItem => SoundClip.Named("interface/buy-item");

    public static SoundClip HealthBean => SoundClip.Named("battle/bean-health");

    public static SoundClip EnergyBean => SoundClip.Named("battle/bean-energy");

    public static SoundClip SpecialBean => SoundClip.Named("battle/bean-special");

    /// <summary>
    /// CenterAudio puts this clip first and ShieldLoop second in its loop array, which is indexed
    /// by SoundInGameLoop, so that order has to match the enum's: Enerizing is 0 and Shield is 1.
    /// </summary>
    public static SoundClip ChargeLoop => SoundClip.Named("battle/charge-loop");

    public static SoundClip ShieldLoop => SoundClip.Named("battle/shield-loop");

    public static SoundClip MenuMusic => SoundClip.Named("music/menu");

    public static SoundClip BattleMusic => SoundClip.Named("music/battle");

    /// <summary>
    /// Gives null only for None, which PlaySoundInGame takes as nothing to play. Any other id needs
    /// an arm in the switch: a member added to SoundInGame without one throws when it is first
    /// asked for, even with the sound off, because PlaySoundInGame looks the clip up before the
    /// volume is checked.
    /// </summary>
    public static SoundClip? Of(SoundInGame id) => id == SoundInGame.None ? null : SoundClip.Named(id switch
    {
        SoundInGame.Blink => "battle/blink",
        SoundInGame.Hit_Normal => "battle/hit",
        SoundInGame.Hit_Immortal => "battle/finisher",
        SoundInGame.Kameha_Recharge => "skills/wave-charge",
        SoundInGame.Kameha_Shoot => "skills/wave-shot",
        SoundInGame.Sokidan_Shoot => "skills/ball-shot",
        SoundInGame.SolarFlare_Recharge => "skills/flare-charge",
        SoundInGame.SolarFlare_Shoot => "skills/flare-shot",
        SoundInGame.Destructo_Recharge => "skills/disc-charge",
        SoundInGame.Destructo_Shoot => "skills/disc-shot",
        SoundInGame.Laze_Recharge => "skills/laser-charge",
        SoundInGame.Laze_Shoot => "skills/laser-shot",
        SoundInGame.SpiritBomb_Recharge => "skills/bomb-charge",
        SoundInGame.SpiritBomb_Shoot => "skills/bomb-shot",
        SoundInGame.Sword => "skills/sword",
        SoundInGame.Bullet => "skills/bullet",
        SoundInGame.Pounch => "battle/punch",
        SoundInGame.Explosion_Bullet => "skills/burst",
        SoundInGame.Explosion_Ombrel => "skills/blast",
        SoundInGame.Ninja_Recharge => "skills/shadow-charge",
        SoundInGame.Waypoint_Recharge => "skills/swarm-charge",
        SoundInGame.Fall => "battle/fall",
        _ => throw new NotSupportedException($"not supported type {id}"),
    });
}
