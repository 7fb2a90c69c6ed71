/*
 * Prepares a creature when it is created and enabled, and lets go of what it holds when it is
 * hidden or destroyed. The controlled flag is set at once offline or when the network has already
 * confirmed ownership; otherwise WaitNet_Enable settles it once the entity is attached. OnBump
 * handles collisions for creatures that do harm by touch.
 */
namespace Hollowmark.Game;

// From creation to removal, and which device runs the creature meanwhile.
public partial class Controller : IBump
{
    /// <summary>Turns the speeds that templates state into those of play.</summary>
    const float AuthoredSpeedScale = 0.725f;

    protected override void OnCreate()
    {
        if (!Net.IsConnected)
            controlled = true;
        // Scales the field in place, so it belongs in OnCreate: repeated on each enabling, a speed
        // of 2 would sink to 1.45 and then to 1.05.
        speed_move *= AuthoredSpeedScale;
        attackTrail = Object.Child("AttackTrail") ?? (Object.Children.Count > 0 ? Object.Child(0).Child("AttackTrail") : null);
        if (attackTrail == null)
            return;
        attackTrail.SetParent(Object);
        (attackTrail.LocalPosition, attackTrail.LocalAngle) = (Vec2.Zero, TrailAngle);
    }

    protected override void OnEnable()
    {
        (rigid, anim, _creature) = (Get<Body>()!, Get<Animator>()!, Get<Creature>()!);
        if (anim != null)
        {
            anim.SetFloat("speed", animSpeed);
            anim.SetFloat("speedAttack", 1);
        }
        if (!Net.IsConnected || creature.NetConfirm)
            controlled = true;
        else if (!controlled)
            Run(WaitNet_Enable());
        if (controlled && this is PlayerController)
            LoadPrefs();
    }

    /// <summary>Routines die with a hidden object, so whatever they were holding is let go here.</summary>
    protected override void OnDisable()
    {
        if (Scenes.IsUnloading)
            return;
        // A push cut short never reaches its own last line, and without this canMove would stay
        // false when the creature is shown again.
        StopPush();
        StopDash();
        StopVolley();
        if (this is PlayerController)
            ReleaseHeldSkills();
    }

    protected override void OnDestroy()
    {
        foreach (var companion in Companions)
            companion.Destroy();
    }

    /// <summary>Ends the spin and the flames as if their buttons had been let go.</summary>
    public void ReleaseHeldSkills()
    {
        StopSpin();
        Necr_AttackSpd_Health(false);
        if (wizFireCoroutine != null)
            EndBlackFire();
    }

    IEnumerator<Wait> WaitNet_Enable()
    {
        // The pattern also fails on a null entity, so this waits both for the entity to appear and
        // for it to attach. Losing the connection ends the wait with ownership unchanged.
        while (creature.Entity is not { IsAttached: true })
        {
            if (!Net.IsConnected)
                yield break;
            yield return Wait.PhysicsStep;
        }
        controlled = creature.NetConfirm;
        if (controlled && this is AIController { autoAddToGM: true } mind)
            mind.JoinSession();
    }

    public virtual void OnBump(Collider other)
    {
        if (!damageOnColliderEnter)
            return;
        if (Enemy(other) is { } enemy)
            Push(enemy, 0.5f * (1 + PushBonus));
        else if (other.Get<Container>() is { hide: false, canBeDestroyedByTrap: true } container)
            Smash(container);
        if (other.Object.Tag is Tags.Wall or Tags.Boss)
            anim.SetTrigger("Reset");
    }
}
