using static Hollowmark.Game.Mob;

namespace Hollowmark.Content;

/// <summary>The templates of the ten bosses, a file to each. docs/bosses.md says how one is put together.</summary>
public sealed partial class Bosses : IContentModule
{
    /// <summary>A roaming boss has to fit a corridor one cell wide.</summary>
    const float RoamingRadius = 0.42f;

    const string Roamers = "Hero_ZombieGuardian Hero_SkeletonGiant Hero_Butcher Hero_JackKiller Hero_JackHunter";
    const string Worm = "Hero_DirtDungWorm";

    /// <summary>One of each, for the bestiary.</summary>
    public static IEnumerable<Mob> Catalogued =>
        FloorScenes
            .Templates($"Boss_Slime Boss_Ghost Boss_Paladin MiniBoss_GIANT_SPIDER MiniBoss_DARK_WIZARD {Roamers} {Worm}")
            .Select(template => template.Require<Mob>());

    /// <summary>Gives a floor generator the bosses that may roam it. The worm needs walls that can be dug.</summary>
    public static void Populate(Generation generator, DungeonTheme theme)
    {
        generator.MonsterHeroes = FloorScenes.Templates(Roamers);
        generator.MonsterHeroes_OnWall = theme.IsSoft ? FloorScenes.Templates(Worm) : [];
    }

    public void Register()
    {
        Define<BossAI_Slime>("Boss_Slime", SlimeKing, radius: 0.72f, DressSlime);
        Define<BossAI_Ghost>("Boss_Ghost", Warden, radius: 0.6f, DressGhost);
        Define<BossAI_Paladin>("Boss_Paladin", Paladin, radius: 0.42f, DressPaladin);
        Define<BossAI_M_GiantSpider>("MiniBoss_GIANT_SPIDER", Spider, radius: 0.8f, DressSpider);
        Define<BossAI_M_DarkWizard>("MiniBoss_DARK_WIZARD", Wizard, radius: 0.45f, DressWizard);
        Define<BossAI_M_Butcher>("MiniBoss_BUTCHER", Butcher, radius: 0.6f, DressButcher);
        Define<BossAI_M_Butcher>("Hero_Butcher", Roaming(Butcher), RoamingRadius, DressButcher);
        Define<BossAI_H_ZombieGuardian>("Hero_ZombieGuardian", Roaming(Guardian), RoamingRadius, DressGuardian);
        Define<BossAI_H_SkeletonGiant>("Hero_SkeletonGiant", Roaming(Giant), RoamingRadius, DressGiant);
        Define<BossAI_H_DirtDungWorm>(Worm, WallWorm.FoundIn(Locations.dirtDung, from: 3), radius: 0.55f, DressWorm);
        RegisterJacks();
        Catalogue.AddTemplate("Projectiles/PaladinHummer", BuildHammer);

        // A dose of stone comes twenty times a second, and eight fill a hero's gauge.
        Effects.Add("GardenStone", DebuffTypes.Pertification, value: 0.22f, time: 2.5f);
    }

    static Breed Boss(string id, MobPriority rank, Rig rig, string drawing, float size) =>
        new(id, rig, Look.Drawn("bosses/" + drawing) with { Size = size }) { Rank = rank };

    /// <summary>Smaller and frailer than in an arena, since it has a floor's monsters about it and a floor's level.</summary>
    static Breed Roaming(Breed breed) =>
        Roster.Dungeons.Aggregate(
            breed with
            {
                Rank = MobPriority.hero,
                Health = MathF.Min(breed.Health, 360),
                Damage = MathF.Min(breed.Damage, 9),
                Look = breed.Look with { Size = MathF.Min(breed.Look.Size, 1.75f) },
                Homes = [],
            },
            (found, dungeon) => found.FoundIn(dungeon, from: 3)
        );

    static void Define<TMind>(string name, Breed breed, float radius, Action<TMind> dress)
        where TMind : BossAI, new() =>
        Catalogue.AddTemplate(
            "Bosses/" + name,
            root =>
            {
                Mob mob = CreatureBuilder.Build<Mob, TMind>(root, breed);
                Enlarge(root, breed, radius);
                Endow(mob, root.Require<TMind>());
                dress(root.Require<TMind>());
            }
        );

    static void Enlarge(SceneObject root, Breed breed, float radius)
    {
        root.LocalScale = Vec2.One;
        root.Require<CircleCollider>().Radius = radius;
        (root.Require<Body>().Mass, root.Require<Body>().FreezeRotation) = (60, true);
        var follower = root.Require<PathFollower>();
        (follower.Radius, follower.EndDistance, follower.TurnSpeed, follower.Turns) = (
            MathF.Min(radius, 0.45f),
            0.3f,
            200,
            false
        );

        SceneObject slash = root.Child(Figure.Trail)!;
        (slash.LocalPosition, slash.LocalAngle, slash.LocalScale) = (
            (0.55f * breed.Look.Size, 0),
            -90,
            Vec2.One * breed.Look.Size
        );

        // Its marks lie on the floor, where they would be lost in the dark. An arena has lights of its own.
        float glow = breed.Rank == MobPriority.hero ? 0.25f : 0.08f;
        root.Add(
            new Light
            {
                Color = Skin.Bone,
                Radius = 6,
                Intensity = glow,
                CastsShadows = false,
            }
        );
        root.Get<ShadowCaster>()?.DestroyNow();
    }

    static void Endow(Mob mob, BossAI boss)
    {
        bool roams = mob.mobPriority == MobPriority.hero;
        mob.autoSetLvl = mob.autoSetScale = false;
        (mob.ST, mob.stMax, mob.st_reg) = (200, 200, 40);
        (mob.minLoot, mob.maxLoot) = (roams ? 1 : 2, 8);
        mob.dropItems = [.. Loot.Equipment, .. Loot.Rings, .. Loot.Artifacts, .. Loot.Relics];
        if (!roams)
            mob.DeathSound = Sfx.Get("boss_death");
        (boss.gems, boss.dropModsList) = (Catalogue.Template("Drop_Gems"), TowerModifiers.Findable);
        (boss.battleTactics, boss.speed_rotate, boss.ignoreSurface) = (false, 4, ~FloorSurfaceTypes.Ground);
        // Listed with the session, a boss that hunts the hero makes it a battle, for the boots that care.
        boss.autoAddToGM = true;
    }

    static AnimatorGraph Animate(BossAI boss, Rig rig, params string[] paces) =>
        boss.Require<Animator>().Graph = BossKit.Moves(boss.Object.Name, rig, paces);

    /// <summary>A weapon that leaves a boss's hand.</summary>
    static SceneObject Thrown(string drawing, float speed, Action<ArrowForTrap, SceneObject> adjust) =>
        SceneObject.Template(
            drawing,
            root =>
            {
                SceneObject picture = Flyer(root, drawing, radius: 0.22f);
                var weapon = root.Add(
                    new ArrowForTrap
                    {
                        speed = speed,
                        faction = c.Factions.Monster,
                        ignoreTowerMod = true,
                        destroyDelay = 0,
                    }
                );
                (weapon.DestroyParticles, weapon.initSound, weapon.destroySound) = (
                    Fx.Sparks(),
                    Sfx.Get("throw"),
                    Sfx.Get("hit_metal")
                );
                adjust(weapon, picture);
            }
        );

    /// <returns>Its picture.</returns>
    static SceneObject Flyer(SceneObject root, string drawing, float radius)
    {
        root.Layer = Layers.EnemyProjectile;
        root.Add<Body>();
        root.Add(new CircleCollider { Radius = radius, IsTrigger = true });
        return root.AddChild("Picture").Show("bosses/" + drawing, SortingLayer.Projectiles).Object;
    }
}
