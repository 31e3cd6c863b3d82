namespace Quelbrin.Game.Core.Audio;

/// <summary>The battle's one-shot sounds. The skill table picks each skill's charge, shot and hit sound from these.</summary>
public enum SoundInGame
{
    /// <summary>Plays nothing.</summary>
    None,

    /// <summary>A teleport.</summary>
    Blink,

    /// <summary>A combo hit.</summary>
    Hit_Normal,

    /// <summary>The combo's final hit.</summary>
    Hit_Immortal,
    Kameha_Recharge,
    Kameha_Shoot,
    Sokidan_Shoot,
    SolarFlare_Recharge,
    SolarFlare_Shoot,
    Destructo_Recharge,
    Destructo_Shoot,
    Laze_Recharge,
    Laze_Shoot,
    SpiritBomb_Recharge,
    SpiritBomb_Shoot,
    Sword,
    Bullet,

    /// <summary>A punch starts.</summary>
    Pounch,
    Explosion_Bullet,
    Explosion_Ombrel,
    Ninja_Recharge,
    Waypoint_Recharge,

    /// <summary>A fighter dies.</summary>
    Fall,
}
