/*
 * Registers three breakable nests as scene templates. Each builder first makes its root breakable
 * with loot inside, then adds a Spawner through Spawns and a looping throb through Pulse. Spawns
 * looks up the Container on the root, so Breakable has to run before it.
 */
using static Hollowmark.Content.ObjectKit;

namespace Hollowmark.Content;

/// <summary>Things that keep bringing forth monsters until they are broken.</summary>
sealed class Nests : IContentModule
{
    public void Register()
    {
        Define("SpawnerCoffin", BuildCoffin);
        Define("SpawnerGhosts", BuildSoulUrn);
        Define("SpawnerSpiders", BuildEggs);
    }

    static void BuildCoffin(SceneObject root)
    {
        root.Breakable("nest_coffin", Stuff.Stone, hp: 8, new BoxCollider { Size = (0.6f, 1) }).Holds(60, Loot.Bones);
        Spawns(root, every: 7, atOnce: 2, "Skeleton", "SkeletonArcher", "SkeletonDog");
        Pulse(root, Venom);
    }

    static void BuildSoulUrn(SceneObject root)
    {
        root.Breakable("nest_souls", Stuff.Clay, hp: 6).Holds(60, Loot.Essences);
        // Spawns hands back its spawner so that one nest can differ from the rest: only the urn
        // sets killAllOnDestroy.
        Spawns(root, every: 9, atOnce: 2, "Ghost").killAllOnDestroy = true;
        Pulse(root, Coldfire);
    }

    static void BuildEggs(SceneObject root)
    {
        root.Breakable("nest_eggs", Stuff.Pulp with { Chips = "#eadfc4" }, hp: 4).Holds(30, Loot.Venoms);
        Spawns(root, every: 5, atOnce: 3, "Spider1_spawned");
        Pulse(root, glow: null);
        // Breaking the eggs releases spiders through this component, which has its own bounds of 2
        // and 4 and takes nothing from the Spawner's limits.
        root.Add(
            new SpawnOnDestroy
            {
                obj = [Catalogue.Template("Spider1_spawned")],
                minMobsCount = 2,
                maxMobsCount = 4,
                range = 0.8f,
            }
        );
        root.Add(
            new SpawnObjectsOnCreate
            {
                range = 2,
                chanceCurve = Curve.Linear(0.7f, 0),
                objPrefab = Catalogue.Template("SpiderWebObject"),
            }
        );
    }

    /// <summary>
    /// The total is four times the number allowed at once: 8 for the coffin and the urn, 12 for the
    /// eggs. Each name must be a template id that the Catalogue can find.
    /// </summary>
    static Spawner Spawns(SceneObject root, float every, int atOnce, params string[] monsters)
    {
        root.Require<Container>().canBeDestroyedByTrap = false;
        return root.Add(
            new Spawner
            {
                mobs = [.. monsters.Select(Catalogue.Template)],
                timer = every,
                spawnChance = 0.05f,
                range = 1.5f,
                obstacles = Layers.Obstacles,
                maxCreatures_OneTime = atOnce,
                maxCreatures_All = 4 * atOnce,
            }
        );
    }

    /// <summary>A nest throbs, so that it is not taken for furniture.</summary>
    static void Pulse(SceneObject root, Color? glow)
    {
        // The swell to 1.07 peaks at 0.2 and is gone by 0.6; the rest of the 1.4 is a pause before
        // the loop starts over.
        Clip throb = new Clip("throb", 1.4).Scale(ObjectKit.Face, (0, 1), (0.2, 1.07), (0.6, 1)).Loop();
        root.Add(new ClipPlayer(throb) { PlaysOnEnable = true });
        if (glow is { } color)
            root.Glow(color).Attach(Fx.Aura(color, 0.4f));
    }
}
