namespace Hollowmark.Game;

/// <summary>One of the things that may be spawned in a place, with its weight.</summary>
public sealed class ObjectWithChanceClass
{
    public SceneObject gameObject = null!;
    public int chance;
    public int maxCount;

    /// <summary>Seconds; 0 or less keeps the object.</summary>
    public float autoDestroyTimer;

    public bool rotateToTarget;
}
