namespace Quelbrin.Game.Battle.Fighters;

// Reeling, being thrown, being stunned and dying.
public partial class Player
{
    private const float KnockoutEndSpeed = 0.5f;
    private const float DeadGravityScale = 4.8f;

    /// <summary>Seconds of stun still owed. What an interruption leaves is paid after the next hit.</summary>
    public float m_TimeStun;

    /// <summary>The fighter is flying from a knockout.</summary>
    public bool blKnockout;

    /// <summary>False only while a dead body drops to the ground.</summary>
    public bool blTrueDeath = true;

    public RoutineHandle IETimeStun;

    /// <summary>What follows the reaction that is playing, unless it is interrupted.</summary>
    private Action? afterAnimation;

    private InformationStunLive StunSlot => dataStunLive.StatusStun[(int)statusMove];

    /// <summary>Starts the reaction to a hit, cutting short any that is under way.</summary>
    public void TriggerTakeHit(Vector2 force, bool knockout, float timeStun)
    {
        m_TimeStun = MathF.Max(m_TimeStun, timeStun);
        if (statusChar == StatusChar.TakeHit) rgb2d.Velocity = Vector2.Zero;
        SwitchStatus(StatusChar.TakeHit);
        TakeHit(force, knockout);
    }

    /// <summary>A knockout throws the body; any other hit only makes it reel where it is.</summary>
    public void TakeHit(Vector2 force, bool knockout)
    {
        if (!knockout)
        {
            TimeTakeHit();
            return;
        }

        blKnockout = ghost.Enabled = true;
        rgb2d.AddImpulse(force);
        SetAniamtionKnockout();
    }

    public void SetAniamtionKnockout() => Play(inforKnockoutLive.animations[(int)statusMove]);

    public void TimeTakeHit()
    {
        var reel = dataTakeHitLive.StatusTakeHit[(int)statusMove];
        reel.Effect.Play();
        Play(reel.Animation);
        afterAnimation = TakeHitReturnStatus;
    }

    public void TakeHitReturnStatus()
    {
        if (m_TimeStun > 0) TriggerStun(m_TimeStun);
        else ReturnStatus();
    }

    public void StopTakeHit()
    {
        afterAnimation = null;
        if (!blKnockout) return;

        blKnockout = ghost.Enabled = false;
        rgb2d.Velocity = Vector2.Zero;
    }

    /// <summary>Throws the fighter again, with its velocity mirrored by the factor.</summary>
    public void Reflective(Vector2 reflectiveAngle) => TriggerTakeHit(rgb2d.Velocity * reflectiveAngle, knockout: true, timeStun: 0);

    /// <summary>Stuns for <paramref name="t"/> seconds, unless a longer stun is already running.</summary>
    public void TriggerStun(float t)
    {
        if (statusChar == StatusChar.Stun)
        {
            if (t <= m_TimeStun) return;
            IETimeStun.Stop();
        }
        else
        {
            SwitchStatus(StatusChar.Stun);
            StunSlot.Effect.SetActive(true);
            SetAnimationStun();
        }

        m_TimeStun = t;
        IETimeStun = StartRoutine(TimeStun());
    }

    public void SetAnimationStun() => Play(StunSlot.Animation);

    public void StopStun()
    {
        IETimeStun.Stop();
        StunSlot.Effect.SetActive(false);
    }

    /// <summary>Begins the death: the other side stands by while the fighter collapses, drops and lies still.</summary>
    public void Dead()
    {
        StopStatusLive();
        statusChar = StatusChar.Death;
        EventManager.RegisterDeath(idCategory, Entity);
        if (IsHero) EventManager.AISleep();
        else EventManager.CTLSleep();
        SetAnimationFall();
        TurnOff_RXRank();
        marker?.SetActive(false);
    }

    public void TurnOff_RXRank()
    {
        foreach (var rank in dataFXRank.fxRank) rank.FX.SetActive(false);
    }

    /// <summary>Lands a dropping body.</summary>
    public void StatusDeath()
    {
        if (blTrueDeath || rgb2d.Position.Y > m_minY) return;

        blTrueDeath = true;
        rgb2d.Velocity = Vector2.Zero;
        rgb2d.GravityScale = 0;
        rgb2d.Position = rgb2d.Position with { Y = m_minY };
        CenterAudio.Instance.PlaySoundInGame(SoundInGame.Fall);
        RaiseDust();
        SetAnimationDeath();
    }

    /// <summary>Leaves the battle; a headstone takes the body's place.</summary>
    public void TrueDead()
    {
        boxCollider.Enabled = false;
        EventManager.RegisterTrustDeath(idCategory, idInstance);
        EventManager.RegisterHeadstone(Entity);
    }

    protected void OnAnimationCompleted()
    {
        var next = afterAnimation;
        afterAnimation = null;
        next?.Invoke();
    }

    /// <summary>One step of a knockout: the fighter bounces off the edges of its box until it has slowed to a halt.</summary>
    private void SlideInside(MoveBox box)
    {
        rgb2d.Position = box.Clamp(rgb2d.Position);
        if (!blKnockout) return;

        if (rgb2d.Velocity.Length() <= KnockoutEndSpeed)
        {
            blKnockout = ghost.Enabled = false;
            TakeHitReturnStatus();
        }
        else if (box.Bounce(rgb2d.Position, rgb2d.Velocity) is var mirror && mirror != Vector2.Zero)
        {
            Reflective(mirror);
        }
    }

    private IEnumerable<Wait> TimeStun()
    {
        while (m_TimeStun > 0)
        {
            m_TimeStun = MathF.Max(0, m_TimeStun - GameTime.FixedStep);
            yield return Wait.Step;
        }

        StunSlot.Effect.SetActive(false);
        ReturnStatus();
    }

    private void SetAnimationFall()
    {
        Play(inforDieLive.animationFall);
        afterAnimation = TimeFall;
    }

    private void TimeFall()
    {
        if (rgb2d.Position.Y <= m_minY)
        {
            SetAnimationDeath();
            return;
        }

        blTrueDeath = false;
        SetAnimationFreeFall();
        rgb2d.GravityScale = DeadGravityScale;
    }

    private void SetAnimationFreeFall() => Play(inforDieLive.animationFreeFall);

    private void SetAnimationDeath()
    {
        Play(inforDieLive.animationDead);
        afterAnimation = TrueDead;
    }
}
