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
        TrapShot("DarkWiz_Sphere", damage: 8, speed: 260, BuildDarkOrb);
        TrapShot("PaladinHummer", damage: 12, speed: 420, BuildHammer);
    }

    static Action<ArrowController> Fumes(float radius) =>
        Ails(DebuffTypes.Poison, chance: 100)
        + (
            it =>
            {
                it.Object.Attach(Fx.Cloud(radius: radius));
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
                var it = root.Add(new ArrowController_SpawnOnCollision { speedMod = 0.55f, SpawnedObject = Catalogue.Template(leaves) });
                (it.leavesNoTrace, it.explParticles) = (true, Fx.Debris(color));
                Voice(it, "throw", hit, wall: hit);
                NetWiring.Projectile(root);
            }
        );

    static void BuildDarkOrb(ArrowForTrap it)
    {
        Glow(it.Object, "void", Skin.Magic, size: 1.3f);
        (it.faction, it.ignoreTowerMod, it.DestroyParticles) = (c.Factions.Monster, true, Fx.Magic());
        (it.initSound, it.destroySound) = (Sfx.Get("cast_dark"), Sfx.Get("magic_hit"));
    }

    /// <summary>It mows down whoever is in its way, and stays in the wall.</summary>
    static void BuildHammer(ArrowForTrap it)
    {
        Tumble(it.Object, "skills/hammer", seconds: 0.35);
        (it.faction, it.ignoreTowerMod, it.DestroyParticles) = (c.Factions.Monster, true, Fx.Sparks());
        (it.destroyOnHit, it.destroyOnHitCreature, it.removeRotator) = (false, false, true);
        (it.initSound, it.destroySound) = (Sfx.Get("swing_heavy"), Sfx.Get("hit_metal"));
    }
}
