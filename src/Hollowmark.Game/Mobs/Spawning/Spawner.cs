/*
 * Supplies the choices that the base class asks for on its physics step: the nearest player as the
 * hero, whether to spawn, where, what, and how the newcomer is set loose. Monsters are made
 * through the network, so RunsHere keeps peers that do not own the entity from spawning as well.
 */
namespace Hollowmark.Game;

/// <summary>A nest of given monsters. Online it works only for the peer that owns it.</summary>
public sealed class Spawner : MobSpawner
{
    /// <summary>
    /// Measured against a squared distance, so the hero must come within about 7 units.
    /// </summary>
    const float WakingDistance = 50;
    const int MostMobsOnFloor = 34;

    public SceneObject[] mobs = [];
    public bool ignoreMobsCountOnFloor;

    /// <summary>Its monsters must be killed to clear the floor.</summary>
    public bool addToGameManager = true;

    NetEntity? entity;

    /// <summary>
    /// Without a NetEntity on the object, every peer counts as the one that runs it.
    /// </summary>
    protected override bool RunsHere => !Net.IsConnected || entity == null || entity.IsOwner;

    protected override void OnEnable()
    {
        base.OnEnable();
        entity = Get<NetEntity>();
    }

    protected override SceneObject? FindHero(GameManager session) => session.Player_Nearest(Position).OrNull()?.Object;

    protected override bool MaySpawn(float heroDistance, int mobsOnFloor) =>
        mobs.Length > 0 && heroDistance < WakingDistance && (ignoreMobsCountOnFloor || mobsOnFloor <= MostMobsOnFloor);

    protected override Vec2? PickPlace() => PlaceFor(bodyRadius: 0.5f);

    protected override Mob Spawn(Vec2 place)
    {
        var mob = CustomNetNetwork.Instantiate(Rng.Pick(mobs), place, 0).Require<Mob>();
        Weaken(mob);
        mobsList.Add(mob.Object);
        return mob;
    }

    protected override void SetLoose(AIController mind, bool hostile)
    {
        // Friends need nothing here: the base class has already listed them and ticks them itself.
        if (!hostile)
            return;
        if (addToGameManager)
            mind.JoinSession();
        else
            GameManager.Instance!.mobsAI.Add(mind);
        mind.OverlapTargets(false);
    }
}
