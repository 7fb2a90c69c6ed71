namespace Hollowmark.Game;

/// <summary>Has the guardian throw his spear, or take it back, as its state begins.</summary>
public sealed class MB_ZG_ThrowSpear(MB_ZG_ThrowSpear.Events Evnt) : StateBehaviour
{
    public enum Events
    {
        throwSpear,
        getSpear,
    }

    public override void OnEnter(Animator animator)
    {
        var guardian = animator.Require<BossAI_H_ZombieGuardian>();
        if (Evnt == Events.throwSpear)
            guardian.ThrowSpear();
        else
            guardian.ResetThrowSpear();
    }
}

/// <summary>Starts the butcher's fight when his introduction is over.</summary>
public sealed class MB_StartFight : StateBehaviour
{
    public override void OnExit(Animator animator)
    {
        if (animator.Get<BossAI_M_Butcher>() is { IsRunning: true } butcher)
            butcher.InitFinish();
    }
}

/// <summary>Takes the steering from a boss who charges, and stops him short of the first obstacle.</summary>
public sealed class MB_StaingRunAttack : StateBehaviour
{
    const float StoppingDistance = 2.2f;

    bool ready;

    public override void OnEnter(Animator animator)
    {
        (ready, animator.Require<Controller>().staing) = (false, 0);
        animator.Get<BossAI>()?.ChangeRigidType(2);
    }

    public override void OnUpdate(Animator animator)
    {
        if (
            ready
            || Physics.Ray(animator.Position, animator.Object.Right, StoppingDistance, Layers.ObstaclesAndDestructibles) == null
        )
            return;
        ready = true;
        animator.SetTrigger("attackRunStop");
        animator.Get<BossAI>()?.ShakeScene(0.75f);
    }

    public override void OnExit(Animator animator)
    {
        ready = true;
        animator.Get<Controller>()?.staing = 1;
        animator.Get<BossAI>()?.ChangeRigidType(0);
    }
}
