/*
 * Carries a creature in a straight line at raised speed until something stops it. RunAttack takes
 * movement away from the path finder and plays the wind-up, whose clip event calls RunAttackEvent
 * to start the coroutine. The flag runAttack links the parts: the coroutine runs while it is set,
 * and OnBump, which deals the damage on the way, clears it on meeting something solid.
 */
namespace Hollowmark.Game;

public partial class AIController
{
    const float ChargePace = 7;

    /// <summary>A charge starts only at a target further than this.</summary>
    public float RA_distance = 10;
    public float RA_collisionDamage = 5;
    public float RA_collisionCrit = 10;
    public float RA_maxTime = 6;

    /// <summary>When the present charge gives out.</summary>
    public float RA_timer;

    /// <summary>Suffered by whoever it runs into, and by itself when it runs into a wall.</summary>
    public Debuff? RA_stanOnWallRun;
    public Sound? RA_OnWallSFX;
    public bool runAttack;

    /// <summary>Winds up for a charge; the clip's event sets it off.</summary>
    public void RunAttack()
    {
        TakeOverFromPath();
        anim.SetTrigger("WizHeal");
        RestAfterCharge();
    }

    public void RunAttackEvent() => Run(RunAttackCoroutine());

    public override void OnBump(Collider other)
    {
        base.OnBump(other);
        if (!runAttack)
            return;

        // Hitting an enemy or a container does not clear runAttack, so the charge can go on
        // through several of them.
        if (other.Get<Creature>() is { } victim && victim.faction != creature.faction)
        {
            Jolt(shakeTime: 0.15f, shake: 0.12f, rumble: 0.4f, rumbleTime: 0.07f);
            victim.SetDamage(RA_collisionDamage, RA_collisionCrit, notPlayerDamage: true);
            victim.AddEffect(RA_stanOnWallRun);
        }
        else if (other.Get<Container>() is { } container)
        {
            Jolt(shakeTime: 0.15f, shake: 0.12f, rumble: 0.3f, rumbleTime: 0.05f);
            container.SetDamage(5, notPlayerDamage: true);
        }
        else if (Layers.Solids.Contains(other.Object.Layer))
        {
            Jolt(shakeTime: 0.15f, shake: 0.2f, rumble: 0.6f, rumbleTime: 0.12f);
            runAttack = false;
        }
    }

    IEnumerator<Wait> RunAttackCoroutine()
    {
        TakeOverFromPath();
        // The animation speed must be saved before the next statement overwrites it, since the end
        // of the charge restores it from here.
        defaultAnimSpeed = animSpeed;
        (run, speed_mod, animSpeed) = (true, ChargePace, 1.3f);
        var previous = Vec2.Zero;
        RA_timer = Now + RA_maxTime;
        // An unchanged position since the last physics step means that the creature is stuck,
        // which ends the charge even where the probe ahead finds no wall.
        while (runAttack && !IsWallAhead && Now <= RA_timer && Position != previous)
        {
            UpdateAnimator();
            previous = Position;
            yield return Wait.PhysicsStep;
        }

        // Must be worked out before the next statement clears runAttack. A charge that merely runs
        // out of time in the open ends without the stun.
        var hitWall = runAttack && IsWallAhead;
        (run, runAttack, speed_mod, animSpeed) = (false, false, 1, defaultAnimSpeed);
        rigid.Velocity = Vec2.Zero;
        // Counts the rest from the end of the run, replacing the one set at the wind-up. A
        // useSkillCD of 5 gives 4 to 6 seconds.
        RestAfterCharge();
        if (!hitWall)
            yield break;
        PlayHere(RA_OnWallSFX);
        Jolt(shakeTime: 0.25f, shake: 0.4f, rumble: 0.6f, rumbleTime: 0.12f);
        creature.AddEffect(RA_stanOnWallRun);
    }

    bool IsWallAhead => ObstacleToTarget(Position + Object.Right, checkOnlyView: false);

    void TakeOverFromPath()
    {
        runAttack = true;
        LetPathTurn(false);
        if (_ai != null)
            _ai.CanMove = false;
    }

    void RestAfterCharge() => curUseSkillTime = Now + useSkillCD * Rng.Range(0.8f, 1.2f);

    static void Jolt(float shakeTime, float shake, float rumble, float rumbleTime)
    {
        CameraController.Instance.OrNull()?.Shake(shakeTime, shake);
        KeyBinding.Vibrate(rumble, rumbleTime);
    }
}
