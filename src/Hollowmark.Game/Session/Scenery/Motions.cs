namespace Hollowmark.Game;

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
