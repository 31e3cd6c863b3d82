/*
 * Fills the row of party slots from the owner's heroes and runs one endless routine that lets a
 * randomly drawn hero attack. InitSlot can be called again: it stops the routine, refills the
 * slots, and the first figure to finish loading starts a new one. InitSlot and the routine share
 * cachedIndexAnimation, which names the next attacker.
 */
namespace Quelbrin.Game.Screens.Home;

/// <summary>Home's party row. Now and then it has one of the heroes throw a few punches.</summary>
public sealed class HomeSlotHeroController : Component
{
    private const float SlotPitch = 300;
    private const float FirstAttackDelay = 4;
    private const float RestAfterAttack = 5;

    public required IReadOnlyList<SlotHeroes> listSlotParty;

    /// <summary>The slot that attacks next, or -1 while one is being drawn.</summary>
    public int cachedIndexAnimation = -1;

    private RoutineHandle attacks;

    public static HomeSlotHeroController Create(Entity parent)
    {
        var row = parent.Area(Owner.PartySize * SlotPitch, SlotHeroes.Height, "party");
        // Slot 0 lands at -300, slot 1 at 0 and slot 2 at 300, which centres a row of three.
        return row.Add(new HomeSlotHeroController
        {
            listSlotParty = [.. Enumerable.Range(0, Owner.PartySize).Select(i => SlotHeroes.Create(row, i).At((i - 1) * SlotPitch, 0))],
        });
    }

    public void InitSlot()
    {
        attacks.Stop();
        var hasStarted = false;
        foreach (var (index, slot) in listSlotParty.Index())
        {
            if (Owner.HeroInSlot(index) is not { } hero)
            {
                slot.InitSlot(index);
                continue;
            }

            // With heroes in slots 0 and 2 this ends as 2. That figure may still be loading when
            // the attack is ordered, so Punch looks for it again after the delay.
            cachedIndexAnimation = index;
            slot.SetCharacter(hero.character, hero.rank, StartAttacks);
        }

        void StartAttacks()
        {
            // Each loaded hero calls this. A second routine would overwrite the handle, and the
            // first could no longer be stopped.
            if (hasStarted)
                return;
            hasStarted = true;
            listSlotParty[cachedIndexAnimation].SetAnimationAttack(FirstAttackDelay);
            attacks = StartRoutine(WaitForAnimaitonCharacter(FirstAttackDelay));
        }
    }

    public void Dispose()
    {
        foreach (var slot in listSlotParty)
            slot.Dispose();
    }

    /// <summary>After <paramref name="time"/> seconds, picks one attacker after another for as long as the row lives.</summary>
    public IEnumerable<Wait> WaitForAnimaitonCharacter(float time)
    {
        for (; ; time = RestAfterAttack)
        {
            yield return Wait.Seconds(time);
            yield return Wait.Seconds(Rng.Range(2, 8));
            do
            {
                var drawn = Rng.Range(0, listSlotParty.Count);
                cachedIndexAnimation = listSlotParty[drawn].cachedSekeleton is null ? -1 : drawn;
                // An empty or loading slot is drawn again after this second. Without the wait, a
                // row with no figures would spin here forever.
                yield return Wait.Seconds(1);
            }
            while (cachedIndexAnimation < 0);
            listSlotParty[cachedIndexAnimation].SetAnimationAttack(0);
        }
    }
}
