using Quelbrin.Playtest.Battles;

namespace Quelbrin.Playtest.Campaign;

/// <summary>
/// An ordinary player who knows the controls: closes in and punches, shields what is coming, casts at a distance, charges in a lull and
/// eats a bean in need. It answers the screen as it was a quarter of a second ago, and its taps are uneven, so it drops combos.
/// </summary>
public sealed class Regular(Random random) : IPilot
{
    private const double ReactionTime = 0.25;
    private const float PunchRange = 2;
    private const float DashRange = 4.5f;
    private const float LowHealth = 0.35f;
    private const float LowEnergy = 0.15f;
    private const float EnoughEnergy = 0.65f;

    /// <summary>How often it thinks of the shield when a special comes, and when it is being punched.</summary>
    private const float SpecialBlockChance = 0.75f, PunchBlockChance = 0.4f;

    /// <summary>The chance at each tap of casting instead.</summary>
    private const float CastChanceNear = 0.06f, CastChanceFar = 0.35f;

    /// <summary>In the order of the display's buttons.</summary>
    private static readonly Key[] SkillKeys = [Key.D3, Key.D4, Key.Q, Key.W];

    private readonly Queue<Glimpse> unseen = [];
    private Glimpse seen;
    private double nextTap;
    private double shieldUntil;
    private bool isCharging;

    private enum Threat
    {
        None,
        Punch,
        Special,
    }

    private static double Now => GameTime.UnscaledNow;

    public void Steer(Character hero, Character enemy, HeldKeys keys)
    {
        Watch(hero, enemy);
        if (Now < nextTap || seen.Time == 0)
            return;
        nextTap = Now + random.Range(0.11f, 0.19f);

        var way = seen.EnemyAt - hero.Entity.Position;
        var slack = hero.hightCharecter / 2;
        var inReach = MathF.Abs(way.X) <= PunchRange && MathF.Abs(way.Y) <= slack;
        var blocks = Now < shieldUntil;
        isCharging = !blocks && way.Length() > DashRange && seen.Energy < (isCharging ? EnoughEnergy : LowEnergy);

        keys.Hold(Key.D5, blocks);
        keys.Hold(Key.D1, isCharging);
        keys.Hold(Key.Right, way.X > PunchRange);
        keys.Hold(Key.Left, way.X < -PunchRange);
        keys.Hold(Key.Up, way.Y > slack);
        keys.Hold(Key.Down, way.Y < -slack);
        Eat(keys);
        if (!blocks && !isCharging)
            Attack(keys, inReach, way.Length());
    }

    private static Threat ThreatOf(Character enemy) => enemy switch
    {
        { statusChar: StatusChar.AttackSkill, modeSkillLive: ModeSkill.Importal } => Threat.Special,
        { statusChar: StatusChar.AttackHit } => Threat.Punch,
        _ => Threat.None,
    };

    private void Watch(Character hero, Character enemy)
    {
        unseen.Enqueue(new(Now, enemy.Entity.Position, ThreatOf(enemy), hero.Health / hero.MaxHealth, hero.Energy / hero.MaxEnergy));
        while (unseen.Peek().Time <= Now - ReactionTime)
        {
            var before = seen;
            seen = unseen.Dequeue();
            if (seen.Threat == Threat.None)
                continue;

            // The shield goes up as an attack begins or not at all, and stays up while the attack lasts.
            var chance = seen.Threat == Threat.Special ? SpecialBlockChance : PunchBlockChance;
            if (seen.Threat != before.Threat ? random.NextSingle() < chance : Now < shieldUntil)
                shieldUntil = Now + ReactionTime;
        }
    }

    private void Attack(HeldKeys keys, bool inReach, float distance)
    {
        var lit = UIGamePlay.instance!.dataButtonSkills.Count(slot => slot.uiButtonSkill.blReady);
        if (lit > 0 && random.NextSingle() < (inReach ? CastChanceNear : CastChanceFar))
            keys.Tap(SkillKeys[Math.Max(random.Next(lit), random.Next(lit))]);
        else if (inReach)
            keys.Tap(Key.Space);
        else if (distance > DashRange)
            keys.Tap(Key.D2);
    }

    private void Eat(HeldKeys keys)
    {
        var display = UIGamePlay.instance!;
        if (seen.Health < LowHealth)
            keys.Tap(display.itemHeath.QuantityItem > 0 ? Key.A : Key.D);
        else if (seen.Energy < LowEnergy && seen.Health < 2 * LowHealth)
            keys.Tap(Key.S);
    }

    /// <summary>What one frame showed. Health and energy are the hero's, as shares of their bars.</summary>
    private readonly record struct Glimpse(double Time, Vector2 EnemyAt, Threat Threat, float Health, float Energy);
}
