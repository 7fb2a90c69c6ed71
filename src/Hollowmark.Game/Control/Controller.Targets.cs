namespace Hollowmark.Game;

// Choosing whom to face.
public partial class Controller
{
    readonly List<Collider> colls = [];

    static bool InvertsLockOn => PlayerInputManager.Instance != null && PlayerInputManager.Instance.tempInverseLockOn;
    protected static bool LocksOn => SettingsManager.AutoLockOn != InvertsLockOn;

    /// <summary>Arenas are wide, so targets are found and kept further off.</summary>
    protected static bool InArena => GameManager.Instance is { BossArena: true, location: not Locations.tutorial };

    /// <summary>Refreshes a hero's lock and, when asked, faces the target at once.</summary>
    public void RotateToTarget(bool rotate)
    {
        if (Clock.Scale == 0 || !canMove)
            return;
        if (this is PlayerController && LocksOn)
            SetTarget();
        if (rotate && target != null)
            Object.Angle = (target.Position - Position).Angle;
    }

    /// <summary>Picks the enemy in view that is nearest to a point beside the creature.</summary>
    public void SetTarget(Vec2 offset = default)
    {
        var nearest = SettingsManager.AutoLockOn || InvertsLockOn ? NearestEnemy(Position + offset) : null;
        target = nearest?.Object;
        if (Object.Tag == Tags.Player)
            LockOn(nearest);
    }

    public void UpdTarget(Vec2 offset = default)
    {
        if (LocksOn)
            LockOn(null);
        SetTarget(offset);
    }

    protected void LockOn(Creature? enemy)
    {
        (playerTarget.OrNull() as Mob)?.UpdateTargetProperties(selected: false, torch: false);
        playerTarget = enemy;
        (enemy as Mob)?.UpdateTargetProperties(selected: true, creature.torch);
    }

    Creature? NearestEnemy(Vec2 centre)
    {
        var (nearest, minRange) = ((Creature?)null, float.MaxValue);
        foreach (var collider in Physics.InCircle(centre, 1.2f * attackRotateRange * (InArena ? 2 : 1), targets, colls))
        {
            if (Enemy(collider) is not { lockAsTarget: true } enemy)
                continue;
            var distance = Vec2.DistanceSquared(centre, enemy.Position);
            if (distance < minRange && Sees(enemy.Position))
                (nearest, minRange) = (enemy, distance);
        }
        return nearest;
    }
}
