/*
 * Picks monsters by the session's location and spawns them around the object whenever the base
 * class finds that one is due. Spawn draws from PickList, then either raises the monster's level
 * or weakens it, and SetLoose afterwards enrols the hostile ones and points some at the hero. It
 * spawns only while the floor still holds a monster, so it falls quiet once the floor is empty.
 */
namespace Hollowmark.Game;

/// <summary>Spawns whatever lives in the present location, as local objects.</summary>
public sealed class SpawnerByLocation : MobSpawner
{
    const int MostMobsOnFloor = 39;

    public float chanceToGenerateFromOtherLocation = 0.2f;
    public SceneObject[] mobsCatacombs = [];
    public SceneObject[] mobsCrypt = [];
    public SceneObject[] mobsPrison = [];
    public SceneObject[] mobsGarden = [];
    public SceneObject[] mobsHill = [];
    public SceneObject[] mobsBorderlands = [];
    public SceneObject[] mobsGrotto = [];
    public Mob.MobUppers MobUpper;

    /// <summary>Its monsters neither count toward its limit nor die with it.</summary>
    public bool ignoreForClear;

    /// <summary>Its monsters are several levels above the floor's, and need not be killed to clear it.</summary>
    public bool mobsAutoLvl;

    /// <summary>Half of its monsters hunt the hero wherever he is.</summary>
    public bool mobsAutoFindPlayer;
    /// <summary>
    /// Already squared: 320 is a reach of about 17.9 units.
    /// </summary>
    public float maxSqrDistance = 320;

    protected override SceneObject? FindHero(GameManager session) => Prey.LocalHero;

    protected override bool MaySpawn(float heroDistance, int mobsOnFloor) =>
        heroDistance < maxSqrDistance && mobsOnFloor is >= 1 and <= MostMobsOnFloor;

    /// <summary>
    /// With no collider the whole sum is null and the rim is 0; a radius of 0.4 gives 0.55, so that
    /// tries start just outside the body.
    /// </summary>
    protected override Vec2? PickPlace() => PlaceFor(bodyRadius: 0.3f, rim: Get<CircleCollider>()?.Radius + 0.15f ?? 0);

    protected override Mob Spawn(Vec2 place)
    {
        var mob = Rng.Pick(PickList()).Spawn(place, 0).Require<Mob>();
        // A template that already carries a modifier of its own keeps it.
        if (mob.upper == Mob.MobUppers.normal)
            mob.upper = MobUpper;
        if (mobsAutoLvl)
        {
            mob.uncheckInGM = true;
            mob.InitAt(Generation.GetRandomMobLvl(mob.faction != c.Factions.Human) + Rng.Range(5, 10));
        }
        else
            Weaken(mob);
        // Left off the list, a monster escapes maxCreatures_OneTime and killAllOnDestroy, but the
        // base class still adds it to spawnedCount, so maxCreatures_All holds for it.
        if (!ignoreForClear)
            mobsList.Add(mob.Object);
        return mob;
    }

    protected override void SetLoose(AIController mind, bool hostile)
    {
        if (hostile)
        {
            // The base class judged hostility by the faction before this call, so the change does
            // not affect that choice.
            mind.creature.faction = c.Factions.Monster;
            mind.JoinSession();
        }
        if (mobsAutoFindPlayer && Rng.Chance(0.5f))
            mind.Hunt(player);
        else
            mind.OverlapTargets(false);
    }

    /// <summary>
    /// The stray draw picks evenly among six lists, which leave out the grotto's and may include
    /// the present location's own. A location with no case of its own gets the prison's.
    /// </summary>
    SceneObject[] PickList() =>
        Rng.Chance(chanceToGenerateFromOtherLocation)
            ? Rng.Pick([mobsCatacombs, mobsCrypt, mobsPrison, mobsGarden, mobsHill, mobsBorderlands])
            : GameManager.Instance!.location switch
            {
                Locations.catacombs or Locations.catacombsBoss => mobsCatacombs,
                Locations.crypt => mobsCrypt,
                Locations.tomb => mobsHill,
                Locations.waterDung or Locations.waterDungBoss => mobsGarden,
                Locations.ruins => mobsBorderlands,
                Locations.dirtDung => mobsGrotto,
                _ => mobsPrison,
            };
}
