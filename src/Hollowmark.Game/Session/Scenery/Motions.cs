namespace Hollowmark.Game;

/// <summary>Sways from side to side about the place where it started.</summary>
public sealed class SimpleAnimation : Component
{
    public float width = 8;
    public float speed = 1;

    Vec2 pos;

    protected override void OnStart() => pos = Position;

    protected override void OnFrame() => Position = pos + Vec2.Right * (MathF.Sin(Clock.Time * speed) * width);
}

/// <summary>Turns by so many degrees each physics step.</summary>
public sealed class AutoRotator : Component
{
    public float speed = 1;

    protected override void OnPhysicsStep() => Object.LocalAngle += speed;
}

/// <summary>Stays upright however its parent turns.</summary>
public sealed class BillBoard : Component
{
    protected override void OnLateFrame() => Object.Angle = 0;
}

/// <summary>Hides the animated object when its state is left.</summary>
public sealed class DisableOnExit : StateBehaviour
{
    public override void OnExit(Animator animator) => animator.Object.Active = false;
}
