namespace Quelbrin.Game.Battle.Fighters;

// The hero's beans, which refill health and energy in small steps whatever the hero does meanwhile.
public partial class Player
{
    private const int RefillSteps = 20;
    private const float RefillInterval = 0.05f;
    private const float SecondNoticeDelay = 0.3f;

    private static readonly Color HealthNoticeColor = new(1, 61 / 255f, 25 / 255f);
    private static readonly Color EnergyNoticeColor = new(25 / 255f, 146 / 255f, 1);

    /// <summary>Eats a bean. False, with nothing changed, when it would do no good or the item is no bean.</summary>
    public bool CTL_RegisterUseItem(IDItem item)
    {
        var (health, energy) = BeanAmounts(item);
        var heals = health > 0 && !CheckFullHealth();
        var energizes = energy > 0 && !CheckFullEnergy();
        if (statusChar == StatusChar.Death || !(heals || energizes)) return false;

        var top = GetPossitionHighterstCRT();
        if (heals)
        {
            StartRoutine(TimeEatBeanHealth(health));
            EventManager.RegisterNotificationInGame(top, $"+{health}", HealthNoticeColor);
        }

        if (energizes)
        {
            StartRoutine(TimeEatBeanEnergy(energy));
            if (health > 0) StartRoutine(TimeWaitShowNotificationInGame(top, $"+{energy}", EnergyNoticeColor, SecondNoticeDelay));
            else EventManager.RegisterNotificationInGame(top, $"+{energy}", EnergyNoticeColor);
        }

        ShowEffectItem(item);
        return true;
    }

    /// <summary>True when a health bean would be wasted: at full health, or with none left.</summary>
    public bool CheckFullHealth() => Health == MaxHealth || Health <= 0;

    public bool CheckFullEnergy() => Energy == MaxEnergy;

    public void ShowEffectItem(IDItem item) => EventManager.GetEffectItemPrefab(item)?.Create(Entity.Position, Entity);

    private static (int Health, int Energy) BeanAmounts(IDItem item) => item switch
    {
        IDItem.BeanHeath => (100, 0),
        IDItem.BeanHealth_1 => (500, 0),
        IDItem.BeanEnergy => (0, 100),
        IDItem.BeanEnegry_1 => (0, 500),
        IDItem.BeanSpecial => (150, 100),
        IDItem.BeanSpecial_1 => (700, 500),
        _ => (0, 0),
    };

    private IEnumerable<Wait> TimeEatBeanHealth(float amount) => Refill(() => UpdateHP(amount / RefillSteps), CheckFullHealth);

    private IEnumerable<Wait> TimeEatBeanEnergy(float amount) => Refill(() => UpdateEnergy(amount / RefillSteps), CheckFullEnergy);

    // Death ends a refill: health gained after it would make a fallen hero count as a survivor.
    private IEnumerable<Wait> Refill(Action addOneStep, Func<bool> isFull)
    {
        var beat = new Metronome();
        for (var step = 0; step < RefillSteps && statusChar != StatusChar.Death; step++)
        {
            addOneStep();
            if (isFull()) yield break;
            yield return beat.After(RefillInterval);
        }
    }

    private static IEnumerable<Wait> TimeWaitShowNotificationInGame(Vector2 point, string text, Color color, float seconds)
    {
        yield return Wait.Seconds(seconds);
        EventManager.RegisterNotificationInGame(point, text, color);
    }
}
