namespace Hollowmark.Game;

/// <summary>A projectile that hatches where it first meets a wall or a container.</summary>
public sealed class ArrowController_SpawnOnCollision : ArrowController
{
    public bool spawnObjectOnEnterWall = true;
    public SceneObject? SpawnedObject;

    /// <summary>Degrees between the projectile's heading and that of what it leaves.</summary>
    public float rotationMod;
    bool done;

    public override void OnContactEnter(Collider other)
    {
        var isWall = (other.Object.Tag == Tags.Wall || obstacles.Contains(other.Object.Layer)) && !other.Object.Has<Creature>();
        if (inited && !done && spawnObjectOnEnterWall && (isWall || other.Object.Has<Container>()))
            Hatch();
        base.OnContactEnter(other);
    }

    void Hatch()
    {
        done = true;
        var hatched = CustomNetNetwork.Instantiate(SpawnedObject, Position - Object.Right * 0.5f, Object.Angle + rotationMod);
        if (hatched?.Get<Mob>() is not { } mob || GameManager.Instance is not { } session)
            return;
        mob.BurstForth(Position);
        session.AddMob(mob.Mind);
        mob.Mind._target = session.Player_Nearest(mob.Position)?.Object;
    }
}
