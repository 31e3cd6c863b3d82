namespace Quelbrin.Playtest.Battles;

/// <summary>A player at the keyboard: it flies to the opponent, punches, casts what is lit and blocks specials.</summary>
public sealed class KeyPilot(TestGame game)
{
    /// <summary>A key is down for one beat and up for the next: about as fast as a finger taps.</summary>
    private const double Beat = 0.07;

    private const float PunchRange = 1.4f;

    private static readonly Key[] SkillKeys = [Key.D3, Key.D4, Key.Q, Key.W];

    private readonly HashSet<Key> held = [];
    private double nextBeat;
    private int beats;

    /// <summary>Call it every frame.</summary>
    public void Steer()
    {
        var (hero, enemy) = (game.Hero, game.Enemy);
        if (GameTime.UnscaledNow < nextBeat || hero.IsDestroyed || enemy.IsDestroyed)
            return;
        nextBeat = GameTime.UnscaledNow + Beat;
        beats++;

        var way = enemy.Entity.Position - hero.Entity.Position;
        var slack = hero.hightCharecter / 4;
        Hold(Key.Right, way.X > PunchRange);
        Hold(Key.Left, way.X < -PunchRange);
        Hold(Key.Up, way.Y > slack);
        Hold(Key.Down, way.Y < -slack);
        Hold(Key.D5, enemy is { statusChar: StatusChar.AttackSkill, modeSkillLive: ModeSkill.Importal });

        var inReach = MathF.Abs(way.X) <= PunchRange && MathF.Abs(way.Y) <= slack;
        Hold(Key.Space, inReach && beats % 2 == 0);
        foreach (var (slot, key) in SkillKeys.Index())
            Hold(key, !inReach && beats % 23 == slot && UIGamePlay.instance!.dataButtonSkills[slot].uiButtonSkill.blReady);
    }

    public void LetGo()
    {
        foreach (var key in held.ToArray())
            Hold(key, false);
    }

    private void Hold(Key key, bool down)
    {
        if (down ? held.Add(key) : held.Remove(key))
            game.Host.Engine.Post(down ? InputEvent.KeyDown(key) : InputEvent.KeyUp(key));
    }
}
