namespace Hollowmark.Game;

/// <summary>Hides monsters around a breakable thing, and lets them out when it is broken.</summary>
public sealed class SpawnOnDestroy : Component
{
    const int PlacementTries = 30;

    /// <summary>Templates that are not monsters come as extras and do not count, so the draws need a bound of their own.</summary>
    const int MostDrawsForAMonster = 8;

    public SceneObject[] obj = [];
    public int minMobsCount;

    /// <summary>Exclusive, unless it equals the minimum.</summary>
    public int maxMobsCount;
    public float range;
    public LayerMask obstacles = Layers.Obstacles;
    public List<SceneObject> objects = [];

    /// <summary>Every offset tried for the last hidden thing, for a look in the editor.</summary>
    public List<Vec2> poss = [];

    protected override void OnStart()
    {
        objects = [];
        var wanted = obj.Length == 0 ? 0 : Rng.Range(minMobsCount, maxMobsCount);
        for (var draws = wanted * MostDrawsForAMonster; wanted > 0 && draws > 0; draws--)
        {
            var offset = FreeOffset();
            var hidden = Rng.Pick(obj).Spawn(Position + offset, 0);
            hidden.Active = false;
            objects.Add(hidden);
            if (hidden.Has<Mob>())
                wanted--;
        }
    }

    /// <summary>
    /// Room for a body, and nothing in the way along the offset for the whole range: a spot close under a wall is passed
    /// over, so the hidden things burst out into open floor. The centre itself when none is found.
    /// </summary>
    Vec2 FreeOffset()
    {
        poss = [];
        for (var attempt = 0; attempt < PlacementTries; attempt++)
        {
            var offset = Scatter.InSquare(range);
            poss.Add(offset);
            if (
                Physics.FirstInCircle(Position + offset, 0.3f, obstacles) == null
                && Physics.Ray(Position, offset, range, obstacles) == null
            )
                return offset;
        }
        return Vec2.Zero;
    }

    protected override void OnDestroy()
    {
        // A floor that is already cleared stays so.
        var session = GameManager.Instance;
        if (Scenes.IsUnloading || Clock.Scale == 0 || maxMobsCount < minMobsCount || session == null || session.mobsGo.Count == 0)
            return;

        foreach (var hidden in objects.Where(hidden => hidden != null))
        {
            hidden.Active = true;
            if (hidden.Get<Mob>() is not { } mob)
                continue;
            mob.BurstForth(Position);
            mob.Mind.JoinSession();
        }
    }
}
