namespace Quelbrin.Game.Core.Rewards;

/// <summary>Inventory items: beans in two grades, seven orbs (Ngoc), four chests (Ruong) and battle buffs. Saved by number.</summary>
public enum IDItem
{
    BeanHeath,
    BeanEnergy,
    BeanSpecial,
    Ngoc_1,
    Ngoc_2,
    Ngoc_3,
    Ngoc_4,
    Ngoc_5,
    Ngoc_6,
    Ngoc_7,
    Ruong_1,
    Ruong_2,
    Ruong_3,
    Ruong_4,
    BeanHealth_1,
    BeanEnegry_1,
    BeanSpecial_1,
    Buff_Stronger_25,
    Buff_Stronger_50,
    Buff_Stronger_80,
}
