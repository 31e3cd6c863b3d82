namespace Quelbrin.Playtest.Battles;

/// <summary>A player at the keyboard: it flies to the opponent, punches, casts what is lit and blocks specials.</summary>
public sealed class KeyPilot(HeldKeys keys)
{
    /// <summary>A key is down for one beat and up for the next: about as fast as a finger taps.</summary>
    private const double Beat = 0.07;

    private const float PunchRange = 1.4f;

    private static readonly Key[] SkillKeys = [Key.D3, Key.D4, Key.Q, Key.W];

    private double nextBeat;
    private int beats;

    public KeyPilot(TestGame game) : this(new HeldKeys(game.Driver))
    {
    }

    /// <summary>Call it every frame.</summary>
    public void Steer()
    {
        var (hero, enemy) = (GameController.instance!.characterHeroCurrent!, GameController.instance.characterMonsterCurrent!);
        if (GameTime.UnscaledNow < nextBeat || hero.IsDestroyed || enemy.IsDestroyed)
            return;
        nextBeat = GameTime.UnscaledNow + Beat;
        beats++;

        var way = enemy.Entity.Position - hero.Entity.Position;
        var slack = hero.hightCharecter / 4;
        keys.Hold(Key.Right, way.X > PunchRange);
        keys.Hold(Key.Left, way.X < -PunchRange);
        keys.Hold(Key.Up, way.Y > slack);
        keys.Hold(Key.Down, way.Y < -slack);
        keys.Hold(Key.D5, enemy is { statusChar: StatusChar.AttackSkill, modeSkillLive: ModeSkill.Importal });

        var inReach = MathF.Abs(way.X) <= PunchRange && MathF.Abs(way.Y) <= slack;
        keys.Hold(Key.Space, inReach && beats % 2 == 0);
        foreach (var (slot, key) in SkillKeys.Index())
            keys.Hold(key, !inReach && beats % 23 == slot && UIGamePlay.instance!.dataButtonSkills[slot].uiButtonSkill.blReady);
    }

    public void LetGo() => keys.LetGo();
}
