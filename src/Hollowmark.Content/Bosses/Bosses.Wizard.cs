/*
 * Sets up the dark wizard, a mini boss that fights with beams, spheres, fire and a shield. Define
 * calls DressWizard last; it builds the dormant beams, shield and aura, lays the marks, then lets
 * AnimateWizard fill the graph, whose clips switch some of these directly and call the mind's
 * methods for the rest. Beam makes each ray, and BuildWizardFire builds the template of a flame
 * that shoots. The Aura and GiantBeam constants tie child objects to the clips that look them up
 * by name.
 */
using static Hollowmark.Content.ObjectKit;

namespace Hollowmark.Content;

public sealed partial class Bosses
{
    const string Aura = "Aura";
    const string GiantBeam = "GiantBeam";

    static Breed Wizard =>
        Boss("DarkWizard", Mob.MobPriority.miniBoss, Rigs.Wraith, "wizard", size: 1.8f)
            .Stats(level: 1, health: 620, damage: 9, speed: 5)
            .Kind(Mob.MobClassess.humanoid, "demon", new Remains("#a584d6", "ash", "puff"))
            .Glows("#b06ad1")
            .FoundIn(Locations.obsidianTower);

    static void DressWizard(BossAI_M_DarkWizard boss)
    {
        SceneObject root = boss.Object;
        (boss.arrowGo, boss.archPoint) = (Catalogue.Template("DarkWiz_Sphere"), root.AddChild("Staff", (0.8f, -0.2f)));
        (boss.beamL, boss.beamR) = (
            Beam(root, "BeamL", left: 0.24f, width: 0.35f),
            Beam(root, "BeamR", left: -0.24f, width: 0.35f)
        );
        boss.beamGiant = Beam(root, GiantBeam, left: 0, width: 1.1f);
        boss.FireTemplate = SceneObject.Template("WizardFire", BuildWizardFire);
        boss.selfEffectGo = root.Attach(Fx.Vortex(Witchfire, 1.3f)).Dormant();
        // Calming looks the child up by this name and takes it to exist, so the renaming has to
        // stay.
        boss.selfEffectGo.Name = Aura;
        boss.trailEffectGo = root.Attach(Fx.Wake(Witchfire, 0.9f)).Dormant();
        boss.TeleportationEffectTemplate = Fx.Magic(Witchfire, 1.4f);
        boss.wizShield = root.AddChild("Shield").Dormant();
        boss.wizShield.LocalScale = Vec2.One * (BossAI_M_DarkWizard.ShieldRadius + 0.2f);
        boss.wizShield.Show("bosses/mark_disc", SortingLayer.Effects).Color = Witchfire;
        (boss.wallsOnDestroy, boss.wallsOnDestroy_fire) = (
            [Fx.Debris(Skin.Stone, pieces: 24), Fx.Explosion(Witchfire)],
            Fx.Blaze(0.5f, Witchfire)
        );
        boss.wallDestroySFX = Sfx.Get("break_stone");

        root.Mark("Blast", BossAI_M_DarkWizard.BlastRadius, ahead: 1);
        root.Lane("Path", length: 9, width: 1.2f);
        AnimateWizard(boss, Animate(boss, Rigs.Wraith, "MoveSpeed", "StrafeSpeed"));
    }

    static void AnimateWizard(BossAI_M_DarkWizard boss, AnimatorGraph graph)
    {
        const string spray = nameof(boss.ChangeState_SpawnRandomDirSphere);
        graph.Deed(
            "AttackMelee1",
            BipedClips
                .Thrust(0.55, 0.4)
                .Warns("Blast", 0.55)
                .Event(0.55, nameof(boss.AttackEvent_Melee))
                .Voiced(0.55, "push")
                .Throws(0.55, Fx.Magic(Witchfire), 1)
        );
        graph.Deed("AttackDist1", BipedClips.Thrust(0.55, 0.35).Event(0.55, nameof(boss.AttackEvent_Dist)));
        graph.Deed("AttackDist3Spheres", BipedClips.Cast(0.75, 0.4).Event(0.75, nameof(boss.AttackEvent_Dist3)));

        // A beam hits in every physics step and kills in two seconds. So the pair part, and the giant one comes in bursts.
        graph.Deed(
            "AttackBeamTwoHands",
            Beaming(0.9, 1.5)
                .Turn("BeamL", (1, 0), (1.7, 24))
                .Turn("BeamR", (1, 0), (1.7, -24))
                .Between(0.9, nameof(boss.BeamSetActive_True), 2, nameof(boss.BeamSetActive_False))
        );
        // Three bursts of 0.25 seconds start at 1.4, 2.35 and 3.3, which makes 0.75 seconds of
        // fire in all. Clip keys switch this beam, whereas the mind's events switch the pair.
        // Beaming already sounds the first burst, so just the later two are voiced here.
        graph.Deed(
            "AttackBeamGiant",
            Calming(Beaming(1.4, 2.6))
                .Show(GiantBeam, (0, false), (1.4, true), (1.65, false), (2.35, true), (2.6, false), (3.3, true), (3.55, false))
                .Voiced(2.35, "beam")
                .Voiced(3.3, "beam")
        );
        graph.Deed(
            "ActivateShield",
            Calming(BipedClips.Cast(0.6, 0.5).Voiced(0.5, "magic_shield").Event(0.6, nameof(boss.Event_EnableShield)))
        );
        // The shield goes up at 0.8 and comes down at 5.2 within this clip, whereas ActivateShield
        // only raises it and leaves the lowering to other code.
        graph.Deed(
            "StartFireArea",
            Calming(
                BodyClips
                    .Rear(0.8, 4.6)
                    .Voiced(0.6, "flame")
                    .Between(0.8, nameof(boss.Event_EnableShield), 5.2, nameof(boss.Event_DisableShield))
            )
        );
        graph.Deed(
            "Teleportation",
            BodyClips.Spin(0.3, 0.4).Voiced(0.3, "teleport").Event(0.3, nameof(boss.RandomTeleportation))
        );
        // The spray comes 0.1 after the walls are destroyed, which keeps the two events in a fixed
        // order.
        graph.Deed(
            "ChangeState",
            BossKit.Roar(Witchfire, "scream", windUp: 1.8).Event(1.8, nameof(boss.ChangeState_DestroyWall)).Event(1.9, spray, 7)
        );

        // The warning ends and the beam sounds at windUp, so a caller has to light its beam at
        // that same time, as the 0.9 and 1.4 above do.
        static Clip Beaming(double windUp, double held) =>
            BipedClips.Cast(windUp, held).Warns("Path", windUp).Voiced(0, "charge").Voiced(windUp, "beam");

        // The call is placed at the length the clip has when it is wrapped, so settle the length
        // first. It puts the aura out and doesn't light it.
        static Clip Calming(Clip clip) => clip.Call(clip.Length, owner => owner.Child(Aura)!.Active = false);
    }

    /// <summary>
    /// A positive left puts the ray on the wizard's left. The ray starts dormant, and the caller
    /// gets its controller, not the object. The glow child doubles as the beam's end, so the fire
    /// hangs there and not at the ray's origin.
    /// </summary>
    static BeamController Beam(SceneObject root, string name, float left, float width)
    {
        SceneObject ray = root.AddChild(name, (0.7f, left)).Dormant();
        var line = new Line
        {
            Sprite = Art.Get("fx/beam"),
            Color = Witchfire,
            Width = width,
            SortingLayer = SortingLayer.Effects,
            Material = SpriteMaterial.Glow,
        };
        ray.Attach(Fx.Vortex(Witchfire, width));
        SceneObject end = ray.Glow(Witchfire);
        end.Attach(Fx.Fire(width, Witchfire));
        return ray.Add(
            new BeamController
            {
                _beamRenderer = ray.Add(line),
                _beamEnd = end,
                _addDistanceSpeed = 0.75f,
                parentFaction = c.Factions.Monster,
            }
        );
    }

    static void BuildWizardFire(SceneObject root)
    {
        root.Flame(size: 1.1f, radius: 2.5f, Witchfire);
        // The flame is its own launcher: its root is the single arrow position.
        root.Add(
            new TrapArrow
            {
                Arrow = Catalogue.Template("FireballMini"),
                arrowPositions = [root],
                timeOffset = 1.8f,
                timeNext = 0.8f,
                enablePooling = false,
                arrowController = true,
            }
        );
    }
}
