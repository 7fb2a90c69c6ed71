/*
 * Defines the giant skeleton, who fights with two blades and can throw one and fetch it back.
 * DressGiant finds the blades among his limbs, prepares flames and projectiles, and lays zones to
 * his right, left, front and rear. Each melee clip switches on one of these by name through
 * Strikes; the ranged ones call methods of the boss through events.
 */
namespace Hollowmark.Content;

public sealed partial class Bosses
{
    static Breed Giant =>
        Boss("SkeletonGiant", Mob.MobPriority.hero, Rigs.Brute, "giant", size: 1.75f)
            .Stats(level: 1, health: 300, damage: 6, speed: 4.2f)
            .Kind(Mob.MobClassess.undead, "skeleton");

    static void DressGiant(BossAI_H_SkeletonGiant boss)
    {
        SceneObject root = boss.Object;
        (boss.realSwordTransform, boss.speed_rotate) = (boss.Limb("weapon"), 2.8f);
        (boss.bladeR, boss.bladeL) = (
            boss.Limb("weapon").Require<SpriteRenderer>(),
            boss.Limb("shield").Require<SpriteRenderer>()
        );
        // The flames are built now but stay dormant until something lights the blades.
        foreach (SpriteRenderer blade in (SpriteRenderer[])[boss.bladeR, boss.bladeL])
            blade.Object.Flame(size: 0.6f, radius: 2, at: (0.45f, 0)).Dormant();
        (boss.defaultArrowTemplate, boss.fireArrowTemplate) = (
            Catalogue.Template("ArrowSpike"),
            Catalogue.Template("FireballMini")
        );
        // The thrown sword outlasts hits on walls and creatures, and flies without spinning, so
        // that it is still there for GetSwordFromWall.
        boss.throwSwordTemplate = Thrown(
            "sword",
            speed: 420,
            (sword, _) => (sword.destroyOnHit, sword.destroyOnHitCreature, sword.removeRotator) = (false, false, true)
        );

        // The zones are made with 0 damage, so these lines decide where a blow lands but not how
        // much it hurts.
        root.Mark("Right", radius: 1, ahead: 1.3f, left: -0.3f).Hurts(0);
        root.Mark("Left", radius: 1, ahead: 1.3f, left: 0.3f).Hurts(0);
        root.Mark("Both", radius: 1.1f, ahead: 1.4f).Hurts(0);
        SceneObject behind = root.Mark("Behind", radius: 1.4f, ahead: -1.3f).Hurts(0).Object;
        // Must come after Hurts, which takes its radius from the first child of the zone and
        // expects the mark there.
        behind.AddChild("Thorns").Dormant().Show("bosses/spikes", SortingLayer.Objects).Object.LocalScale = Vec2.One * 2;
        root.Lane("Path", length: 4.5f, width: 1);

        AnimatorGraph graph = Animate(boss, Rigs.Brute, "MoveSpeed", "StrafeSpeed");
        // Strikes warns until 0.55, sounds at 0.5 and keeps the collider on from 0.55 to 0.69.
        graph.Deed("AttackFast1", BipedClips.Swing(0.55, 0.45).Strikes("Right", 0.55));
        graph.Deed("AttackFast2", BipedClips.Throw(0.55, 0.45).Strikes("Left", 0.55));
        graph.Deed("AttackScissors", BodyClips.Lunge(0.75, 0.6).Strikes("Both", 0.75, "blade_rend"));
        // The lane warns until the body sets off at 0.65. He covers 1.6 by 0.9, and the zone in
        // front of him hurts from 0.75 to 0.95, so the blow lands on the move.
        graph.Deed(
            "AttackLunge",
            BipedClips.Thrust(0.75, 0.7).Warns("Path", 0.65).Travel((0.65, 0), (0.9, 1.6)).Strikes("Both", 0.75, "thrust", 0.2)
        );
        graph.Deed(
            "AttackArch",
            BipedClips.Cast(0.75, 0.45).Warns("Path", 0.75).Voiced(0, "skeleton_alert").Event(0.75, nameof(boss.MultiArch))
        );
        graph.Deed("AttackThrow", BipedClips.HeavySwing(0.9, 0.5).Warns("Path", 0.9).Event(0.9, nameof(boss.ThrowSword)));
        graph.Deed("GetSword", BipedClips.Thrust(0.6, 0.7).Voiced(0.9, "hit_stone").Event(0.9, nameof(boss.GetSwordFromWall)));
        graph.Deed("FireSwords", BipedClips.Cast(0.9, 0.5).Voiced(0.8, "flame").Event(0.9, nameof(boss.FireSwords)));
        // The thorns stay in sight from 0.7 to 1.2, but the zone hurts only until 0.84.
        graph.Deed(
            "AttackSpikes",
            BodyClips
                .Slam(0.7, 0.7)
                .Strikes("Behind", 0.7, "trap_spikes")
                .Show("Behind/Thorns", (0, false), (0.7, true), (1.2, false))
                .Shakes(0.7)
        );
    }
}
