using System.Diagnostics.CodeAnalysis;

namespace Hollowmark.Game;

public partial class AIController
{
    const float SearchRange = 8;

    /// <summary>The pursuit distance of a creature that hunts across the whole floor.</summary>
    const float EndlessPursuit = 9999;

    public SceneObject? _target;
    public float agrRange = 5;

    /// <summary>A target further than this is let go.</summary>
    public float pursuitDistance = 10;

    /// <summary>It has had a target at some time.</summary>
    public bool firstTarget;

    /// <summary>Once hit, a mechanism attacks even a hero whose ring hides him from it.</summary>
    public bool wasAttackedFromPlayer;

    [MemberNotNullWhen(true, nameof(_target))]
    public bool HasTarget()
    {
        if (_target != null && _target.ActiveInScene && (!Net.IsConnected || IsAlive(_target)))
            return true;
        _target = null;
        return false;
    }

    /// <summary>Sets the creature on someone, wherever they go.</summary>
    public void Hunt(SceneObject? prey) => (_target, pursuitDistance) = (prey, EndlessPursuit);

    public void HuntLocalHero() => Hunt(Prey.LocalHero);

    /// <summary>Turns to the nearest enemy in range, and lets go of a target that it can no longer see.</summary>
    public void UpdateTarget()
    {
        if (trigger == null || !trigger.IsRunning || trigger.targetsList.Count == 0)
            return;

        var nearest = TakeNearestCandidate(trigger.targetsList);
        if (_target == null)
            return;
        if (!CanKeep(_target, nearest))
        {
            _target = null;
            return;
        }

        targetPos = Vec2.Zero;
        if (firstTarget)
            return;
        speed_mod = 1;
        firstTarget = true;
        if (creature is Mob mob)
            SFXController.Instance.OrNull()?.PlaySFX(mob.SeeTargetSound);
    }

    /// <summary>Looks around at once, instead of waiting for someone to walk into range.</summary>
    /// <param name="callToFind">The enemies that it finds look around too.</param>
    public void OverlapTargets(bool callToFind)
    {
        if (trigger == null || !trigger.IsRunning)
            return;

        trigger.targetsList.Clear();
        foreach (var collider in Physics.InCircle(Position + Object.Right, SearchRange, targets))
        {
            if (collider.Get<Creature>() is not { alive: true } other || !WouldAttack(other))
                continue;
            trigger.targetsList.Add(other);
            if (callToFind && other.ctrl is AIController mind)
                mind.OverlapTargets(false);
        }
        UpdateTarget();
    }

    /// <summary>Forgets every enemy and stands still for a moment.</summary>
    public void ResetTarget(float timeDelay)
    {
        _target = null;
        StandDown(followPaths: false);
        After(timeDelay, ResetTargetFunction);
    }

    void ResetTargetFunction() => StandDown(followPaths: true);

    void StandDown(bool followPaths)
    {
        if (_ai != null)
            (_ai.Destination, _ai.Enabled) = (Vec2.Infinity, followPaths);
        if (trigger != null)
            trigger.targetsList.Clear();
        rigid.Velocity = Vec2.Zero;
        anim.SetBool("Move", false);
    }

    /// <summary>Returns the distance of the candidate taken, or that of the range when none is.</summary>
    float TakeNearestCandidate(List<Creature> candidates)
    {
        var best = agrRange * agrRange;
        for (var i = candidates.Count - 1; i >= 0; i--)
        {
            var candidate = candidates[i];
            if (candidate == null || !candidate.Object.ActiveInScene)
                candidates.RemoveAt(i);
            else if (DistanceTo(candidate.Position) is var distance && distance < best && WouldAttack(candidate))
                (best, _target) = (distance, candidate.Object);
        }
        return best;
    }

    bool WouldAttack(Creature other) =>
        other.faction != creature.faction
        && other.lockAsTarget
        && (
            wasAttackedFromPlayer
            || !creature.Is(Mob.MobClassess.mechanism)
            || other is not Character { ringEff_ignoreMechanisms: true }
        );

    bool CanKeep(SceneObject target, float nearest)
    {
        if (target.Get<Controller>() is { stealth: true } || IsAlly(target))
            return false;
        return CanSee(target.Position) || (Has(BEHAVIORS.NO_BODY) && DistanceTo(target.Position) <= 0.3f * nearest);
    }

    bool IsAlly(SceneObject other) => other.Get<Creature>() is { } found && found.faction == creature.faction;

    bool IsBeyondLeash(float distance) => distance > pursuitDistance * pursuitDistance;
}
