using Quelbrin.Playtest.Battles;

namespace Quelbrin.Playtest;

// Whole fights, played through the keys. To be sure of an outcome the side that is to lose is left with one point of health.
public sealed partial class TestGame
{
    private const float LongestFight = 600;

    public GameController Battle => GameController.instance ?? throw new InvalidOperationException("No battle is running.");

    /// <summary>The hero that came in last.</summary>
    public Character Hero => Battle.characterHeroCurrent!;

    /// <summary>The opponent that came in last.</summary>
    public Character Enemy => Battle.characterMonsterCurrent!;

    /// <summary>A new player who is being offered the buff. <paramref name="arrange"/> may change the profile first.</summary>
    public static TestGame BeforeBattle(Owner.PlayerMode mode = Owner.PlayerMode.Normal, Action? arrange = null, int seed = 0)
    {
        var game = AtHome(arrange, seed);
        Owner.Instance.Mode = mode;
        return game.Open(() => game.Root.LoadScene(IDScene.GamePlay));
    }

    /// <summary>A new player in a fight that has just begun, with no buff.</summary>
    public static TestGame InBattle(Owner.PlayerMode mode = Owner.PlayerMode.Normal, Action? arrange = null, int seed = 0) =>
        BeforeBattle(mode, arrange, seed).StartTheFight();

    /// <summary>Declines the buff if it is still on offer, and sits through the intro.</summary>
    public TestGame StartTheFight()
    {
        if (TopPopup is PopupBuffBosster)
            Click("JUST FIGHT");
        return Driver.RunUntil(() => !Find<UIGamePlay>().animationFight.Entity.IsActive)
            ? this
            : throw new TimeoutException("The intro does not end.");
    }

    /// <summary>Fights fairly until a popup opens, or until the condition holds.</summary>
    public TestGame PlayTheFight(Func<bool>? until = null) => Fight(new KeyPilot(this), until, rig: null);

    /// <summary>Beats every opponent and waits for the result. No hero falls.</summary>
    public TestGame WinTheFight() => Fight(new KeyPilot(this), until: null, FavourHero);

    /// <summary>Beats so many more opponents, and waits for the next to come in.</summary>
    public TestGame Defeat(int opponents)
    {
        var (last, left) = (Enemy, opponents);
        return Fight(new KeyPilot(this), AllBeaten, FavourHero);

        bool AllBeaten()
        {
            if (Enemy != last)
                (last, left) = (Enemy, left - 1);
            return left <= 0;
        }
    }

    /// <summary>Stands still until the party has fallen and a popup is open, or until the condition holds.</summary>
    public TestGame LoseTheFight(Func<bool>? until = null) => Fight(pilot: null, until, () => Weaken(Hero));

    private static void Weaken(Character fighter)
    {
        if (!fighter.IsDestroyed && fighter.Health > 1)
            fighter.UpdateHP(1 - fighter.Health);
    }

    private void FavourHero()
    {
        Weaken(Enemy);
        if (Hero.Health > 0 && Hero.Health < Hero.MaxHealth)
            Hero.UpdateHP(Hero.MaxHealth);
    }

    private TestGame Fight(KeyPilot? pilot, Func<bool>? until, Action? rig)
    {
        StartTheFight();
        return WaitUntil(
            () =>
            {
                if (TopPopup is not null || until?.Invoke() == true)
                {
                    pilot?.LetGo();
                    return true;
                }

                rig?.Invoke();
                pilot?.Steer();
                return false;
            },
            LongestFight);
    }
}
