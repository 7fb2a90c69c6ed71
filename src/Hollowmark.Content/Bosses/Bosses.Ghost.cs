/*
 * Defines the warden of the prison, a bodiless ghost, and the orbs that circle him. DressGhost
 * sets his reach and his projectiles, lays out the warning marks, and then adds a state for each
 * attack, whose clip shows a mark and calls a method of BossAI_Ghost at the moment the mark runs
 * out. The sizes of the rings and the blast come from constants of that class, so that the warning
 * and the attack can agree.
 */
namespace Hollowmark.Content;

public sealed partial class Bosses
{
    static Breed Warden =>
        Boss("Warden", Mob.MobPriority.boss, Rigs.Wraith, "ghost", size: 2)
            .Stats(level: 1, health: 2200, damage: 20, speed: 4.4f, cooldown: 2)
            .Kind(Mob.MobClassess.undead, "ghost", Remains.Mist)
            .Behaves(AIController.BEHAVIORS.NO_BODY)
            .Sheds(() => Fx.Aura(Skin.Frost, 0.8f))
            .FoundIn(Locations.prison, from: 5, to: 5);

    static void DressGhost(BossAI_Ghost boss)
    {
        (boss.mob.attackDistance, boss.mob.attackRange) = (1.1f, 0.95f);
        (boss.arrowGo, boss.fireExpl) = (Catalogue.Template("GhostChainArrow"), Fx.Vortex(Skin.Frost, radius: 3));
        (boss.NotGetArrows, boss.speed_rotate) = (true, 2.5f);
        boss.circleOrb = SceneObject.Template("GhostOrb", BuildOrb);
        // The rotator turns this empty node, so whatever is parented to it is carried round the
        // boss.
        boss.circleParent = boss.Object.AddChild("Orbs");
        boss.circleParent.Add(new AutoRotator { speed = 0.9f });
        // MarkSwing reads attackRange and attackDistance from the mob, so both must be set before
        // this call; here the mark gets a radius of 0.95.
        boss.mob.MarkSwing("Swing");
        boss.Object.MarkAim();
        boss.Object.MarkRing("Outer", BossAI_Ghost.OuterRing);
        boss.Object.MarkRing("Inner", BossAI_Ghost.InnerRing);
        boss.Object.Mark("Blast", BossAI_Ghost.BlastRadius);

        AnimatorGraph graph = Animate(boss, Rigs.Wraith, "Move");
        graph.Deed("Init", BossKit.Roar(Skin.Frost, "soul_wail"));
        graph.Deed("Attack", BipedClips.HeavySwing(0.65, 0.45).Warns("Swing", 0.65).Event(0.65, "AttackEvent", 1f));
        graph.Deed("Arch", BipedClips.Throw(0.7, 0.4).Warns("Aim", 0.7).Voiced(0, "chain").Event(0.7, "ArchEvent", 1f));
        // Both rings fill over the same 0.9 seconds, and UseSkill is called as they reach full
        // brightness.
        graph.Deed(
            "Skill",
            BipedClips
                .Cast(0.9, 0.5)
                .Warns("Outer", 0.9)
                .Warns("Inner", 0.9)
                .Voiced(0.2, "summon")
                .Event(0.9, nameof(boss.UseSkill))
        );
        // InstanceExpl is called as the wind-up starts and ExplEffect at 1.7, together with the
        // sound and the burst. The mark gives the whole 1.7 seconds to get out of the radius.
        graph.Deed(
            "Expl",
            BodyClips
                .Rear(1.7, 0.6)
                .Warns("Blast", 1.7)
                .Voiced(0, "soul_wail")
                .Between(0, nameof(boss.InstanceExpl), 1.7, nameof(boss.ExplEffect))
                .Voiced(1.7, "explosion")
                .Throws(1.7, Fx.FrostBurst(BossAI_Ghost.BlastRadius))
        );
    }

    /// <summary>
    /// Fills the template for one orb: a kinematic trigger that deals its harm as an arrow does.
    /// </summary>
    static void BuildOrb(SceneObject root)
    {
        root.Layer = Layers.EnemyProjectile;
        root.Add(new Body { Kind = BodyKind.Kinematic });
        root.Add(new CircleCollider { Radius = 0.28f, IsTrigger = true });
        root.AddChild("Core").Show("missiles/soul", SortingLayer.Effects).Object.LocalScale = Vec2.One * 1.5f;
        root.Glow(Skin.Frost).Attach(Fx.Wake(Skin.Frost));
        // No layer counts as an obstacle and containers are ignored, because an orb circling the
        // boss has to sweep past walls and furniture. The first variant of the hit sound is the
        // main clip and the others are the alternatives.
        root.Add(
            new ArrowController
            {
                parent = c.Factions.Monster,
                dmg = 18,
                obstacles = LayerMask.None,
                ignoreContainers = true,
                leavesNoTrace = true,
                explParticles = Fx.Magic(Skin.Frost),
                HitSound = Sfx.Get("magic_hit"),
                HitSoundAlt = Sfx.Alternatives("magic_hit"),
            }
        );
    }
}
