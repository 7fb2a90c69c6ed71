namespace Hollowmark.Game;

/// <summary>Brings forth monsters around itself, one at a time, while a hero is near.</summary>
public abstract class MobSpawner : Component
{
    const int PlacementTries = 5;

    /// <summary>Spawned monsters are frailer than those that a floor starts with.</summary>
    const float SpawnHealth = 0.7f;

    /// <summary>Seconds from a spawn, or from the loss of one, to the next.</summary>
    public float timer;
    public float next = 10;

    /// <summary>Half the width of the square in which monsters appear.</summary>
    public float range;

    /// <summary>Per physics step, once the wait is over.</summary>
    public float spawnChance;

    /// <summary>0 for no limit.</summary>
    public int maxCreatures_OneTime;

    /// <summary>0 for no limit.</summary>
    public int maxCreatures_All;
    public bool killAllOnDestroy;
    public LayerMask obstacles = Layers.Solids;
    public List<SceneObject> mobsList = [];
    public int spawnedCount;

    protected SceneObject? player;

    /// <summary>The session ticks only enemies, so the spawner looks after the friends that it makes.</summary>
    readonly List<AIController> mobsFriendly = [];

    protected virtual bool RunsHere => true;

    /// <summary>Forgets the spawns that are gone. Losing one starts the wait again.</summary>
    public void ClearList()
    {
        if (mobsList.RemoveAll(static mob => mob == null || !mob.ActiveInScene) > 0)
            RestartWait();
    }

    protected abstract SceneObject? FindHero(GameManager session);

    protected abstract bool MaySpawn(float heroDistance, int mobsOnFloor);

    protected abstract Vec2? PickPlace();

    protected abstract Mob Spawn(Vec2 place);

    protected abstract void SetLoose(AIController mind, bool hostile);

    protected override void OnEnable()
    {
        mobsList.Clear();
        mobsFriendly.Clear();
        RestartWait();
    }

    protected override void OnFrame()
    {
        for (var i = 0; RunsHere && i < mobsFriendly.Count; i++)
            if (mobsFriendly[i] != null && mobsFriendly[i].IsRunning)
                mobsFriendly[i].creature.UpdateTick();
    }

    protected override void OnPhysicsStep()
    {
        var session = GameManager.Instance;
        if (!RunsHere || session == null)
            return;
        if (player == null)
            player = FindHero(session);
        if (player == null)
            return;

        for (var i = 0; i < mobsFriendly.Count; i++)
            if (mobsFriendly[i] != null && mobsFriendly[i].IsRunning)
                mobsFriendly[i].FixedUpdateTick();
        if (
            IsDue()
            && MaySpawn(Vec2.DistanceSquared(Position, player.Position), session.mobsGo.Count)
            && PickPlace() is { } place
        )
            Bear(Spawn(place));
    }

    protected override void OnDestroy()
    {
        if (!killAllOnDestroy || Scenes.IsUnloading)
            return;
        foreach (var spawn in mobsList.ToArray())
            if (spawn != null && spawn.ActiveInScene)
                spawn.Require<Mob>().Slay();
    }

    protected static void Weaken(Mob mob) => mob.hpMax = mob.HP_max * SpawnHealth;

    /// <summary>A free place around the spawner, or failing that its own, if that is free.</summary>
    protected Vec2? PlaceFor(float bodyRadius, float rim = 0) =>
        Position + Scatter.FreeOffset(Position, range, bodyRadius, obstacles, PlacementTries, rim)
        ?? (Physics.FirstInCircle(Position, 0.15f, obstacles) != null ? null : Position);

    bool IsDue()
    {
        if (maxCreatures_All >= 1 && spawnedCount >= maxCreatures_All)
            return false;
        if (maxCreatures_OneTime != 0)
        {
            ClearList();
            if (mobsList.Count >= maxCreatures_OneTime)
                return false;
        }
        return Clock.Time > next && Rng.Chance(spawnChance);
    }

    void Bear(Mob mob)
    {
        mob.BurstForth(mob.Position);
        var hostile = mob.faction != c.Factions.Human;
        if (!hostile)
            mobsFriendly.Add(mob.Mind);
        SetLoose(mob.Mind, hostile);
        spawnedCount++;
        RestartWait();
    }

    void RestartWait() => next = Clock.Time + timer;
}
