namespace Hollowmark.Game;

/// <summary>Looses an arrow from each of its muzzles at a steady beat. Online the host does it for both.</summary>
public sealed class TrapArrow : Component
{
    const int PooledPerMuzzle = 6;

    /// <summary>How long before a volley the <see cref="warning"/> shows.</summary>
    public const float WarningTime = 0.5f;

    public SceneObject Arrow = null!;

    /// <summary>Seconds between volleys; at 0 it never fires by itself.</summary>
    public float timeOffset;
    public SceneObject[] arrowPositions = [];

    /// <summary>The game time of the next volley; in a template, the wait before the first.</summary>
    public float timeNext;
    public bool enablePooling = true;
    public SceneObject? warning;

    /// <summary>The arrows home in on <see cref="customTarget"/>, and do <see cref="customDamage"/>.</summary>
    public bool arrowController;
    public SceneObject? customTarget;
    public float customDamage;

    SceneObject?[] arrowsPool = [];
    int poolIndex;

    /// <summary>Fires one volley.</summary>
    public void Arch()
    {
        foreach (SceneObject muzzle in arrowPositions)
        {
            float angle = customTarget == null ? muzzle.Angle : (customTarget.Position - muzzle.Position).Angle;
            if (arrowsPool.Length > 0)
                Reuse(muzzle.Position, angle);
            else
                Guide(CustomNetNetwork.Instantiate(Arrow, muzzle.Position, angle));
        }
    }

    protected override void OnCreate()
    {
        timeNext += Clock.Time;
        if (enablePooling && !Net.IsConnected)
            arrowsPool = new SceneObject?[arrowPositions.Length * PooledPerMuzzle];
    }

    protected override void OnPhysicsStep()
    {
        if (Net.IsClient || timeOffset <= 0)
            return;
        Cues.Switch(warning, Clock.Time > timeNext - WarningTime);
        if (Clock.Time <= timeNext)
            return;
        Arch();
        timeNext = Clock.Time + timeOffset;
    }

    protected override void OnDisable() => Cues.Switch(warning, false);

    void Reuse(Vec2 position, float angle)
    {
        if (arrowsPool[poolIndex].OrNull() is { } arrow)
        {
            arrow.Active = false;
            (arrow.Position, arrow.Angle) = (position, angle);
            arrow.Active = true;
        }
        else
            arrowsPool[poolIndex] = Arrow.Spawn(position, angle);
        poolIndex = (poolIndex + 1) % arrowsPool.Length;
    }

    void Guide(SceneObject arrow)
    {
        if (!arrowController || customTarget == null)
            return;
        ArrowController shot = arrow.Require<ArrowController>();
        shot.Init((customTarget.Position - Position).Normalized * 0.1f, c.Factions.Monster, customDamage);
        shot.followingForce /= 2;
        shot.followTarget = customTarget;
    }
}
