/*
 * Registers the projectiles that bosses throw. DarkSphere and Spell build the ordinary shots, and
 * Spell takes a callback that adjusts the finished controller; Fumes makes that callback for the
 * two poison clouds. Hatching builds its own template, for lumps that turn into another object,
 * such as a web or a pumpkin.
 */
namespace Hollowmark.Content;

// What bosses and their like throw.
public sealed partial class Missiles
{
    static void RegisterBossShots()
    {
        DarkSphere("NecroArrow_11_20_Witch", Skin.Venom, size: 1, DebuffTypes.Slowly, DebuffTypes.Poison);
        Spell("PoisonCloud", "void", Skin.Venom, "spit", speed: 0.3f, Fumes(radius: 0.5f));
        Spell("PoisonCloud2", "void", Skin.Venom, "spit", speed: 0.22f, Fumes(radius: 0.8f), size: 1.4f);
        Hatching("SpiderWeb", "missiles/web", Skin.Bone, "web", leaves: "SpiderWebObject");
        Hatching("SpiderWebGiant", "missiles/web", Skin.Bone, "web", leaves: "SpiderWebObjectGiant");
        Hatching("ArrowPumpkin_Spawner", "skills/pumpkin", Skin.Fire, "hit_slime", leaves: "Pumpkin");
        Spell("DarkWiz_Sphere", "void", Skin.Magic, "cast_dark", speed: 0.35f, it => it.followMaxAngle = 70, size: 1.3f);
        Spell("SlimeSpit", "comet", Skin.Venom, "spit", speed: 0.45f, it => it.explParticles = Fx.Splash(Skin.Venom));
    }

    /// <summary>
    /// Adding the two delegates makes one that runs both in order on the same controller: first the
    /// poison, then the cloud.
    /// </summary>
    static Action<ArrowController> Fumes(float radius) =>
        Ails(DebuffTypes.Poison, chance: 100)
        + (
            it =>
            {
                it.Object.Attach(Fx.Cloud(radius: radius));
                // The collider must already exist, since it is resized and not added. It is
                // smaller than the cloud on show: a radius of 0.5 gives a hit radius of 0.3 and a
                // burst of 1, and 0.8 gives 0.48 and 1.6.
                it.Require<CircleCollider>().Radius = radius * 0.6f;
                it.explParticles = Fx.PoisonBurst(radius * 2);
            }
        );

    /// <summary>A lump that leaves something behind where it meets a wall.</summary>
    static void Hatching(string name, string art, Color color, string hit, string leaves) =>
        Catalogue.AddTemplate(
            "Projectiles/" + name,
            root =>
            {
                MakeFlyer(root, Layers.Projectile);
                Tumble(root, art, seconds: 0.8);
                // The name in leaves must be that of a template in the catalogue, and it is looked
                // up when the projectile is built.
                var it = root.Add(
                    new ArrowController_SpawnOnCollision { speedMod = 0.55f, SpawnedObject = Catalogue.Template(leaves) }
                );
                (it.leavesNoTrace, it.explParticles) = (true, Fx.Debris(color));
                // One sound serves for both kinds of hit, on a wall or on a creature.
                Voice(it, "throw", hit, wall: hit);
                NetWiring.Projectile(root);
            }
        );
}
