/*
 * Runs the attack as a chain of callbacks: SetAnimationAttack waits, then Punch plays one
 * animation and calls the next step on completion, until the looping idle. A missing figure or a
 * cleared playAnimation ends the chain at the next step.
 */
namespace Quelbrin.Game.Screens.Home;

// The three punches that a hero shows off with. Each starts when the one before it has ended.
public sealed partial class SlotHeroes
{
    public bool playAnimation = true;

    public void SetAnimationAttack(float time) => StartRoutine(WaitAnimationAttack(time));

    public IEnumerable<Wait> WaitAnimationAttack(float time)
    {
        yield return Wait.Seconds(time);
        SetAnimationAttactk_1();
    }

    public void SetAnimationAttactk_1() => Punch("attack2", then: SetAnimationAttack_2);

    public void SetAnimationAttack_2() => Punch("attack2", then: SetAnimationAttack_3);

    public void SetAnimationAttack_3() => Punch("attack3", then: SetAnimationIdle);

    public void SetAnimationIdle()
    {
        if (playAnimation)
            cachedSekeleton?.Play(FighterAnimations.Idle, loop: true);
    }

    private void Punch(string animation, Action then)
    {
        if (!playAnimation || cachedSekeleton is not { } skeleton)
            return;
        skeleton.Completed += GoOn;
        skeleton.Play(animation);

        void GoOn()
        {
            // Unhooked before the next step, which adds its own handler to the same event. Left in
            // place, this one would start its step again at each later completion.
            skeleton.Completed -= GoOn;
            then();
        }
    }
}
