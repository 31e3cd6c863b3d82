namespace Quelbrin.Game.Shell;

/// <summary>The templates that the switchboard hands out by id.</summary>
public static class ObjectTemplates
{
    public static Template For(IDObject id) => id switch
    {
        IDObject.EffectTouchGround => BattleEffects.TouchGround,
        IDObject.FX_Hit_Attack_Final => BattleEffects.HitFinal,
        IDObject.FX_Hit_Attack_Normal => BattleEffects.HitNormal,
        IDObject.Headstone => BattleEffects.Headstone,
        IDObject.ArrowCharacter => BattleEffects.ArrowCharacter,
        _ => throw new NotSupportedException($"not supported type {id}"),
    };

    /// <summary>The effect of eating a bean, or null for any other item.</summary>
    public static Template? BeanEffect(IDItem item) => item switch
    {
        IDItem.BeanHeath or IDItem.BeanHealth_1 => BattleEffects.HealthBean,
        IDItem.BeanEnergy or IDItem.BeanEnegry_1 => BattleEffects.EnergyBean,
        IDItem.BeanSpecial or IDItem.BeanSpecial_1 => BattleEffects.SpecialBean,
        _ => null,
    };
}
