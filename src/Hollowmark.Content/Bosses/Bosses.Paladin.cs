/*
 * Sets up the paladin boss and its hammer projectile. Register hands the breed and DressPaladin to
 * Define, which builds the creature, applies the shared Enlarge and Endow settings, then calls
 * DressPaladin, so what is set here wins. DressPaladin lays the ground marks and passes the
 * installed graph to AnimatePaladin, whose clips refer to those marks by name and call the mind's
 * methods at set times. BuildHammer is registered as a template of its own.
 */
namespace Hollowmark.Content;

public sealed partial class Bosses
{
    static Breed Paladin =>
        Boss("Paladin", Mob.MobPriority.boss, Rigs.Brute, "paladin", size: 1.5f)
            .Stats(level: 1, health: 3400, damage: 28, speed: 4.2f, armor: 40, cooldown: 2.4f)
            .Kind(Mob.MobClassess.humanoid, "brute")
            .Behaves(AIController.ADDITIONAL_BEHAVIORS.POIS_RESIST)
            .FoundIn(Locations.waterDung, from: 5, to: 5);

    static void DressPaladin(BossAI_Paladin boss)
    {
        SceneObject root = boss.Object;
        // Enlarge has just reset the scale to one, so this has to run after it. In the same way
        // the stopping distance of 1.2 below replaces Enlarge's 0.3.
        root.LocalScale = Vec2.One * 1.3f;
        (boss.mob.attackDistance, boss.mob.attackRange) = (1.05f, 0.8f);
        (boss.arrowGo, boss.shieldCD, boss.useSkillCD, boss.speed_rotate) = (Catalogue.Template("LightSword"), 3, 6, 2.2f);
        boss.Require<PathFollower>().EndDistance = 1.2f;
        boss.HummerChild = boss.Limb("weapon");
        (boss.SecondHandLeft, boss.SecondHandRight) = (boss.Limb("foreL").Dormant(), boss.Limb("foreR").Dormant());

        boss.RockDebuff = Catalogue.Require<Debuff>("GardenStone");
        boss.RockParticles = root.AddChild("Stone").Dormant();
        boss.RockParticles.Show("bosses/mark_disc", BossKit.MarkLayer, BossKit.MarkOrder).Color = Skin.Bone;
        boss.RockParticles.AddChild("Sigil").Show("bosses/sigil", SortingLayer.Effects).Color = Skin.Dim.WithAlpha(0.4f);
        (boss.Particles2, boss.RockParticlesBack) = (Fx.Debris(Skin.Dim, pieces: 22), Fx.Shockwave(Skin.Bone, radius: 5));
        (boss.SFX_Scream, boss.SFX_Abyss, boss.SFX_StoneCrashes) = (Sfx.Get("scream"), Sfx.Set("taint"), Sfx.Set("slam"));

        boss.mob.MarkSwing("Swing");
        boss.mob.MarkSwing("Heavy", reach: 2);
        root.Lane("Jab", length: 1.9f, width: 0.9f);
        root.MarkAim();
        // The radius comes from the mind's own constant, as does that of the poison burst in
        // AnimatePaladin, so the warning and the burst change together.
        root.Mark("Blast", BossAI_Paladin.BlastRadius);
        root.Mark("Smash", radius: 0.8f, ahead: 1.1f).Hurts(20);
        root.Mark("Claws", radius: 0.7f, ahead: 0.9f).Hurts(12);
        AnimatePaladin(boss, Animate(boss, Rigs.Brute, "Move"));
    }

    /// <summary>
    /// Plain strings such as "AttackEvent" and "ArchEvent" aren't checked by the compiler as the
    /// nameof ones are, so renaming a handler means searching for its text here too.
    /// </summary>
    static void AnimatePaladin(BossAI_Paladin boss, AnimatorGraph graph)
    {
        SceneObject spores = Fx.PoisonBurst(BossAI_Paladin.BlastRadius);
        graph.Deed("Init", BossKit.Roar(Skin.Gold, "war_cry"));
        graph.Deed("Attack", BipedClips.Swing(0.55, 0.45).Warns("Swing", 0.55).Event(0.55, "AttackEvent", 1f));
        graph.Deed(
            "AttackStr",
            BipedClips.HeavySwing(1.05, 0.6).Warns("Heavy", 1.05).Event(1.05, "AttackEvent", 1.5f).Shakes(1.05)
        );
        graph.Deed(
            "AttackHunt",
            BipedClips.Thrust(0.5, 0.45).Warns("Jab", 0.5).Voiced(0.45, "thrust").Event(0.5, nameof(boss.DamageFront), 1.3f)
        );
        // The number given to Clawing has to be the time of the strike: with 0.8 the hands are
        // widest at 0.7 and closed at 0.8, just as Smash lands.
        graph.Deed(
            "AttackStr2",
            Clawing(BodyClips.Slam(0.8, 0.5), 0.8).Strikes("Smash", 0.8).Event(0.8, nameof(boss.InstParticles), 1)
        );
        graph.Deed("AttackHunt2", Clawing(BodyClips.Lunge(0.55, 0.4), 0.55).Strikes("Claws", 0.55, "blade_rend"));
        graph.Deed(
            "Attack360",
            BodyClips.Spin(0.8, 0.5).Warns("Blast", 0.8).Event(0.8, nameof(boss.Attack360Event)).Throws(0.8, spores)
        );
        graph.Deed(
            "Hummer",
            BipedClips.HeavySwing(0.7, 0.4).Warns("Aim", 0.7).Voiced(0.65, "throw").Event(0.7, nameof(boss.HummerSkillEvent))
        );
        graph.Deed("Arch", BipedClips.Throw(0.7, 0.4).Warns("Aim", 0.7).Voiced(0, "charge").Event(0.7, "ArchEvent", 1f));
        graph.Deed(
            "SecondPhase",
            BodyClips
                .Rear(1.6, 0.8)
                .Warns("Blast", 1.6)
                .Between(0.3, nameof(boss.PlaySFX_Scream), 1.6, nameof(boss.SecondPhaseEvent))
                .Throws(1.6, spores)
        );

        // A flag drives this, not a trigger: rockPhase going true enters Kneel from any state,
        // RockEvent fires at 0.9, and Stone then holds until the flag is cleared.
        graph
            .Sequel("Kneel", BodyClips.Slam(0.9, 0.3).Event(0.9, nameof(boss.RockEvent)))
            .FromAny(When.True("rockPhase"))
            .Then("Stone");
        graph.Sequel("Stone", BipedClips.Channel()).To("Idle", When.False("rockPhase"));
        // Blocking has a layer of its own, so Guard can follow the Block flag whatever move the
        // first layer is playing.
        graph.NextLayer().State("Open").To("Guard", When.True("Block"));
        graph.State("Guard", BipedClips.Block()).To("Open", When.False("Block"));
    }

    /// <summary>The two hands of his second form open wide, and close on the blow.</summary>
    static Clip Clawing(Clip clip, double at) =>
        clip.Turn(Figure.LeftFore, (0, 0), (at - 0.1, 45), (at, -50), (clip.Length, 0))
            .Turn(Figure.RightFore, (0, 0), (at - 0.1, -45), (at, 50), (clip.Length, 0));

    /// <summary>
    /// Flyer gives the root its layer, body and trigger collider and returns the picture child,
    /// which the component receives separately from the root.
    /// </summary>
    static void BuildHammer(SceneObject root)
    {
        SceneObject picture = Flyer(root, "hammer", radius: 0.45f);
        root.Glow(Skin.Gold).Attach(Fx.Vortex(Skin.Gold, PaladinHummer.WhirlRadius));
        root.Add(
            new PaladinHummer
            {
                hummer = picture,
                targetFaction = c.Factions.Human,
                timeToActive = 1.8f,
            }
        );
        NetWiring.Projectile(root);
    }
}
