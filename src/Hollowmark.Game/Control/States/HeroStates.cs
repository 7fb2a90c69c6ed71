namespace Hollowmark.Game;

/// <summary>Refuses new attacks until the present one has landed, since they would overwrite its modifiers.</summary>
/// <param name="strike">The share of the clip for which it refuses; the blow must lie within it.</param>
public sealed class WindUp(float strike) : StateBehaviour
{
    public override void OnUpdate(Animator animator)
    {
        var ctrl = animator.Require<Controller>();
        if (ctrl.controlled && Progress < strike)
            ctrl.nextAttack = MathF.Max(ctrl.nextAttack, Clock.Time + 2 * Clock.RealDelta);
    }
}

/// <summary>Undoes, however a state ends, what the press that started it took from the hero.</summary>
public sealed class Afterwards(Action<Controller> undo) : StateBehaviour
{
    public override void OnExit(Animator animator)
    {
        if (animator.Get<Controller>() is { } ctrl)
            undo(ctrl);
    }
}
