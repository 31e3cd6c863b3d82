/*
 * Holds the battle controls, and carries out the use of a bean from the check to the new count.
 * LoadItem hands UseItem to each slot as its callback, and UseItem turns to SlotFor for the slot,
 * overlay and sound that belong to the bean. The skill buttons need InitButtonSkills before
 * UpdateStatusButtonSkills, as the first finds the images that the second recolours.
 */
namespace Quelbrin.Game.Shell.Hud;

// The stick, the buttons and the three bean slots.
public sealed partial class UIGamePlay
{
    public Entity Joyskick = null!;
    public Entity ButtonAttack = null!;
    public Entity ButtonFlash = null!;
    public Entity ButtonShield = null!;
    public Entity ButtonEnergy = null!;

    /// <summary>The two skills, then the two specials.</summary>
    public ButtonSkills[] dataButtonSkills = [];

    public IconItems itemHeath = null!;
    public IconItems itemEnergy = null!;
    public IconItems itemBeanSpecial = null!;
    public ButtonUseItem useItemHealth = null!;
    public ButtonUseItem useItemEnergy = null!;
    public ButtonUseItem useItemBean = null!;

    /// <summary>Feeds the hero a bean, if one is left and it would do any good. Endless allows one from each slot in a run.</summary>
    /// <param name="quantity">Not used: the slot is asked for its count.</param>
    public void UseItem(IDItem iDItem, int quantity)
    {
        var (slot, overlay, sound) = SlotFor(iDItem);
        // The order matters: the use is registered only once the stock and the slot's count are
        // both above zero, and nothing is spent if it is refused.
        if (Owner.GetQuantityItems(iDItem) <= 0 || slot.QuantityItem <= 0 || !EventManager.CTL_RegisterUseItem(iDItem))
            return;

        AnalyticsSystem.EventUseItem(iDItem);
        overlay.ActiveFillAmount();
        CenterAudio.Instance.PlaySoundUseItem(sound);
        Owner.AddItems(iDItem, -1);
        // Runs after the bean is taken off the stock. From a stock of 5, the slot shows 4 in a
        // normal battle but 0 in endless, where it turns grey although beans remain.
        slot.SetQuantity(IsEndless ? 0 : Owner.GetQuantityItems(iDItem));
        overlay.SetGray(slot.QuantityItem == 0);
    }

    /// <summary>
    /// Both variants of a bean share one slot, one overlay and the sound of the first variant. Any
    /// other item throws.
    /// </summary>
    private (IconItems Slot, ButtonUseItem Overlay, IDItem Sound) SlotFor(IDItem item) => item switch
    {
        IDItem.BeanHeath or IDItem.BeanHealth_1 => (itemHeath, useItemHealth, IDItem.BeanHeath),
        IDItem.BeanEnergy or IDItem.BeanEnegry_1 => (itemEnergy, useItemEnergy, IDItem.BeanEnergy),
        IDItem.BeanSpecial or IDItem.BeanSpecial_1 => (itemBeanSpecial, useItemBean, IDItem.BeanSpecial),
        _ => throw new NotSupportedException($"not supported type: {item}"),
    };

    private void LoadItem()
    {
        itemHeath.SetQuantityGamePlay(Owner.Instance.CarriedBean(IDItem.BeanHeath, IDItem.BeanHealth_1), UseItem);
        itemEnergy.SetQuantityGamePlay(Owner.Instance.CarriedBean(IDItem.BeanEnergy, IDItem.BeanEnegry_1), UseItem);
        itemBeanSpecial.SetQuantityGamePlay(Owner.Instance.CarriedBean(IDItem.BeanSpecial, IDItem.BeanSpecial_1), UseItem);
    }

    private void InitButtonSkills()
    {
        foreach (var slot in dataButtonSkills)
            slot.uiButtonSkill.InitData();
    }

    private void UpdateStatusButtonSkills(bool[,] usable)
    {
        // Flattens the table row by row, so index 2 reads row 1, column 0, the first special. The
        // table needs two columns and no more cells than there are buttons.
        for (var i = 0; i < usable.Length; i++)
            dataButtonSkills[i].uiButtonSkill.UpdateStatus(usable[i / 2, i % 2]);
    }

    /// <summary>
    /// Hides the stick and the action and skill buttons. The bean slots are not in the list, so
    /// they stay as they are.
    /// </summary>
    private void StartUITutorial()
    {
        Entity[] controls = [Joyskick, ButtonAttack, ButtonFlash, ButtonShield, ButtonEnergy];
        foreach (var control in controls.Concat(dataButtonSkills.Select(slot => slot.ButtonSkill)))
            control.Hidden();
    }

    public sealed record ButtonSkills(UIButtonSkill uiButtonSkill)
    {
        public Entity ButtonSkill => uiButtonSkill.Entity;
    }
}
