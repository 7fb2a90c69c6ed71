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

/// <summary>Turns by so many degrees each physics step about the way it faces.</summary>
public sealed class AutoRotateObject : Component
{
    public float speed = 45;

    protected override void OnPhysicsStep() => Object.LocalAngle += speed;
}

/// <summary>Sways from side to side about where it began, on the game's clock.</summary>
public sealed class SimpleAnimation : Component
{
    public float width = 8;
    public float speed = 1;
    public Vec2 pos;

    protected override void OnStart() => pos = Object.Position;

    protected override void OnFrame() => Object.Position = pos + Vec2.Right * (MathF.Sin(Clock.Time * speed) * width);
}

/// <summary>Moves itself under another object as the scene starts, at a given place among its siblings.</summary>
public sealed class ChangeParent : Component
{
    public SceneObject? newParent;
    public int newParentIndex;

    protected override void OnStart()
    {
        Object.SetParent(newParent);
        Object.SiblingIndex = newParentIndex;
    }
}
