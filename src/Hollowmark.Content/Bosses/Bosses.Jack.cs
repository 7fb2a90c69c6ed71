/*
 * Defines Jack the pumpkin head in his two forms, killer and hunter, with the minions and spikes
 * that he calls up. RegisterJacks puts each form in the catalogue twice, as a boss for an arena
 * and as a roaming one, and adds the templates that DressJack looks up when a Jack is built.
 * DressJack equips him and then adds the moves of both forms to one state machine. The form
 * decides his gear and what happens at the change of phase. Spikes come in two templates, a
 * warning on the ground and the thorns themselves, and both play their clip when enabled.
 */
using static Hollowmark.Game.BossAI_M_PumpkinHead;

namespace Hollowmark.Content;

public sealed partial class Bosses
{
    /// <summary>
    /// Shared by the warning and by the zone that hurts, so that the circle shown is the circle
    /// hit.
    /// </summary>
    const float SpikeRadius = 0.6f;

    /// <summary>
    /// The position of a colour is the number in its template's name. Registering and dressing both
    /// walk this array, so a colour added here needs no other change.
    /// </summary>
    static readonly string[] SpikeColours = ["#eadfc4", "#d8c8a0", "#e8a060", "#b8c890"];
    static readonly Remains Pulp = new("#e8792f", "goo", "chip");

    static Breed Jack =>
        (Boss("pumpkin_head", Mob.MobPriority.miniBoss, Rigs.Biped, "jack", size: 1.9f) with { Faction = c.Factions.Demons })
            .Stats(level: 1, health: 540, damage: 12, speed: 4.6f, cooldown: 1.7f)
            .Kind(Mob.MobClassess.demon, "demon", Pulp)
            .Glows("#ffb066");

    static Breed PumpkinMinion =>
        new Breed("PumpkinMinion", Rigs.Crawler, Look.Drawn("bosses/pumpkin")) { Faction = c.Factions.Demons }
            .Stats(level: 1, health: 9, damage: 3, speed: 5)
            .Kind(Mob.MobClassess.demon, "goblin", Pulp)
            .Fights()
            .Glows("#ffb066", radius: 1.5f);

    static void RegisterJacks()
    {
        foreach (Phases form in (Phases[])[Phases.Killer, Phases.Hunter])
        {
            string name = form.ToString();
            // Both forms come from one breed, so each roaming one needs an Id of its own, made by
            // adding the form's name in lower case.
            Breed roaming = Roaming(Jack) with { Id = $"{Jack.Id}_{name.ToLowerInvariant()}" };
            // Gives MiniBoss_JACK_KILLER and MiniBoss_JACK_HUNTER, the names that the arenas ask
            // for.
            Define<BossAI_M_PumpkinHead>(
                "MiniBoss_JACK_" + name.ToUpperInvariant(),
                Jack,
                radius: 0.55f,
                boss => DressJack(boss, form)
            );
            Define<BossAI_M_PumpkinHead>("Hero_Jack" + name, roaming, RoamingRadius, boss => DressJack(boss, form));
        }
        // Registered with a folder, but looked up in DressJack by the last part of the name alone.
        Catalogue.AddTemplate("Bosses/PumpkinMinion", root => CreatureBuilder.Build(root, PumpkinMinion));
        Catalogue.AddTemplate("Bosses/Jack_SpikeWarning", BuildSpikeWarning);
        foreach ((int index, string colour) in SpikeColours.Index())
            Catalogue.AddTemplate($"Bosses/Jack_Spikes_{index}", root => BuildSpikes(root, colour));
    }

    /// <summary>
    /// Equips either form. The limbs are looked up first, then moved and marked, and the animations
    /// come after the zones that they name.
    /// </summary>
    static void DressJack(BossAI_M_PumpkinHead boss, Phases form)
    {
        SceneObject root = boss.Object;
        (boss.BossType, boss.mob.ExplosionSound) = (form, Sfx.Get("laugh"));
        (boss.arrowGo, boss.arrowGoKnive) = (
            Catalogue.Template("Arrow_FireballDemonic"),
            Catalogue.Template("ArrowPumpkin_Spawner")
        );
        (boss.pumpkinTemplate, boss.particleLoop) = (
            Catalogue.Template("PumpkinMinion"),
            Catalogue.Template("Jack_SpikeWarning")
        );
        boss.Spikes = [.. SpikeColours.Select((_, index) => Catalogue.Template($"Jack_Spikes_{index}"))];

        (boss.leftDefHand, boss.leftKillerHand) = (boss.Limb("shield"), boss.Limb("claw").Dormant());
        (boss.crossbowOnBack, boss.crossbowInHand) = (boss.Limb("bowBack"), boss.Limb("bow").Dormant());
        // The claw and the crossbow in hand start dormant and are moved under the arm and the
        // weapon, so that they follow those limbs once shown.
        boss.leftKillerHand.SetParent(boss.Limb("armL"));
        boss.crossbowInHand.SetParent(boss.Limb("weapon"));
        boss.crossbowOnBack.Active = form == Phases.Hunter;

        boss.rightHandCollider = root.Mark("Sickle", radius: 0.85f, ahead: 1.1f).Hurts(2);
        boss.rightHandCollider_Box = root.Mark("Reap", radius: 1.7f).Hurts(3);
        boss.leftHandCollider_Box = root.Mark("Claw", radius: 1, ahead: 1.2f, left: 0.2f).Hurts(4);
        // The kick and the stamp have no collider: they push through events, and the marks only
        // warn.
        root.Mark("Kick", radius: 0.8f, ahead: 1);
        root.Mark("Stamp", radius: 2, ahead: 1);
        root.Mark("Flames", radius: 1.1f, ahead: 1.9f).Hurts(3);
        root.MarkAim();
        root.Lane("Path", length: 3.6f, width: 1.5f);
        // The name is what lets the atckFire clip find the jet and show it.
        root.Attach(Fx.Jet(3), at: (0.5f, 0)).Dormant().Name = Rig.BreathJet;

        AnimatorGraph graph = Animate(boss, Rigs.Biped, "Move", "rotate");
        // Both sets of moves are added whatever the form, so a state being in the graph does not
        // mean that this Jack uses it.
        AnimateJack(boss, graph);
        AnimateHunter(boss, graph);
        NetWiring.Pumpkinhead(root);
    }

    static void AnimateJack(BossAI_M_PumpkinHead boss, AnimatorGraph graph)
    {
        // The results of the calls below are dropped, so they rely on Event and Call changing this
        // clip itself. At 0.8, as the roar breaks out, the hunter loses the sickle and the
        // crossbow on his back, while the killer gains his left claw.
        Clip change = BossKit.Roar(Skin.Fire);
        if (boss.BossType == Phases.Hunter)
            change.Event(0.8, nameof(boss.DisableBackCrossbowHunter_Go)).Call(0.8, DropSickle);
        else
            change.Event(0.8, nameof(boss.EnableLeftKillerHand_Go));
        // The fight starts at 1.8, which is 0.6 after the roar's wind-up of 1.2 has ended.
        graph.Deed("Init", BossKit.Roar(Skin.Fire, "laugh", windUp: 1.2).Event(1.8, nameof(boss.StartFight)));
        graph.Deed("changePhase_Killer", change);
        graph.Deed("pumpkins", BipedClips.Cast(0.9, 0.5).Event(0.9, nameof(boss.SpawnPumpkins)));
        graph.Deed(
            "atckSpikes",
            BodyClips.Slam(0.7, 1.4).Between(0.1, nameof(boss.SFX_Scream), 0.7, nameof(boss.GenerateSpikes)).Shakes(0.7)
        );
        graph.Deed("atckStr", Sickle(BipedClips.HeavySwing(0.65, 0.5).Warns("Sickle", 0.65), 0.65, 0.8));
        graph.Deed("atckStr2", Claw(BodyClips.Lunge(0.6, 0.5).Warns("Claw", 0.6), 0.6));
        graph.Deed("atckKick", Kick(0.45));
        // Between merely sets two events, so it also serves to call two methods at the same
        // moment.
        graph.Deed(
            "atckShake",
            BodyClips
                .Slam(0.85, 0.5)
                .Warns("Stamp", 0.85)
                .Between(0.85, nameof(boss.PushEveryone), 0.85, nameof(boss.SFX_Store))
                .Shakes(0.85)
        );
        // The sickle is on from 0.72 to 1.05, which covers nearly all of the dash from 0.7 to 1.
        graph.Deed("atckDist", Sickle(BipedClips.Thrust(0.75, 0.8).Warns("Path", 0.7).Travel((0.7, 0), (1, 2.2)), 0.72, 1.05));
        graph.Deed("atckDist2", Claw(BodyClips.Leap(0.65, 0.35, 0.6, cells: 2.4).Warns("Path", 0.65), 0.95));
        graph.Deed(
            "atck360",
            BodyClips
                .Spin(0.7, 0.6)
                .Warns("Reap", 0.7)
                .Voiced(0.6, "whirlwind")
                .Between(0.7, nameof(boss.EnableRightHand_Box), 1, nameof(boss.DisableRightHand_Box))
        );

        // Hides the picture of the hand and leaves the object active, so that whatever hangs from
        // the hand can still be seen.
        static void DropSickle(SceneObject owner) => owner.Child(Figure.RightHand)!.Require<SpriteRenderer>().Enabled = false;

        Clip Sickle(Clip clip, double from, double to) =>
            clip.Voiced(from, "reap").Between(from, nameof(boss.EnableRightHand), to, nameof(boss.DisableRightHand));

        // Opens the claw's zone for 0.15 seconds; atckDist2 passes 0.95, so there it hurts until
        // 1.1.
        Clip Claw(Clip clip, double at) =>
            clip.Voiced(at, "blade_rend")
                .Between(at, nameof(boss.EnableRightHand_Box_L), at + 0.15, nameof(boss.DisableRightHand_Box_L));
    }

    static void AnimateHunter(BossAI_M_PumpkinHead boss, AnimatorGraph graph)
    {
        const string bolt = nameof(boss.ArchEvent_Bolt);
        graph.Deed("atckArch", BipedClips.Shoot(0.55, 0.3).Warns("Aim", 0.55).Event(0.55, bolt, 0f));
        // Three bolts, 0.15 apart, pass -28, 0 and 28 to the same method. The mark warns until the
        // first of them only.
        graph.Deed(
            "atckArchMulti",
            BipedClips.Shoot(0.8, 0.6).Warns("Aim", 0.8).Event(0.8, bolt, -28f).Event(0.95, bolt, 0f).Event(1.1, bolt, 28f)
        );
        graph.Deed("atckArchPumpk", BipedClips.Throw(0.65, 0.35).Warns("Aim", 0.65).Event(0.65, nameof(boss.ArchEvent_Pumpkin)));
        graph.Deed("dushBack", BodyClips.Leap(0.12, 0.3, 0.15, cells: -2.6).Voiced(0.12, "dash"));
        // The leap back of 2.6 is over at 0.4, so he stands still for 0.3 seconds before the bolt
        // leaves at 0.7.
        graph.Deed(
            "dushBackArch",
            BipedClips.Shoot(0.7, 0.25).Warns("Aim", 0.7).Travel((0.1, 0), (0.4, -2.6)).Voiced(0.1, "dash").Event(0.7, bolt, 0f)
        );
        // Borrows the sickle's zone for a bite. Strikes works the collider from the clip itself,
        // without the boss's enabling methods.
        graph.Deed("atckKus", BodyClips.Lunge(0.65, 0.5).Travel((0.5, 0), (0.65, 0.8)).Strikes("Sickle", 0.65, "bite"));
        // The jet shows from 0.7 to 1.6 and the zone hurts from 0.8 to 1.5, so the flames are in
        // sight a little before and after they burn.
        graph.Deed(
            "atckFire",
            BodyClips
                .Spit(0.8, 1)
                .Strikes("Flames", 0.8, "flame", seconds: 0.7)
                .Show(Rig.BreathJet, (0, false), (0.7, true), (1.6, false))
        );
    }

    /// <summary>It falls on the mark named "Kick".</summary>
    static Clip Kick(double at) =>
        new Clip("kick", at + 0.45)
            .ShiftX(Figure.RightFoot, (0, 0), (at - 0.08, -0.25), (at, 0.6), (at + 0.45, 0))
            .ShiftX(Figure.Body, (0, 0), (at - 0.08, -0.2), (at, 0.1), (at + 0.45, 0))
            .Turn(Figure.Body, (0, 0), (at - 0.08, -25), (at, 20), (at + 0.45, 0))
            .Warns("Kick", at)
            .Voiced(at, "push")
            .Event(at, nameof(BossAI.PushFront));

    static void BuildSpikeWarning(SceneObject root)
    {
        root.Mark("Ground", SpikeRadius);
        root.Glow(Skin.Fire).Attach(Fx.Aura(Skin.Fire, SpikeRadius));
        // The mark is at its brightest at 1 and gone at 1.12, within the clip's 1.2 seconds.
        root.Add(new ClipPlayer(new Clip("stir", 1.2).Warns("Ground", 1)) { PlaysOnEnable = true });
        NetWiring.Static(root);
    }

    /// <summary>
    /// One cluster of thorns, which starts to rise and to hurt as soon as it is enabled.
    /// </summary>
    static void BuildSpikes(SceneObject root, string colour)
    {
        // The palette replaces the bone colour of the drawing. The first entry of SpikeColours is
        // that same colour, so it leaves the drawing as it is.
        root.AddChild("Thorns")
            .Add(
                new SpriteRenderer
                {
                    Sprite = Art.Get("bosses/spikes", new Palette($"#eadfc4>{colour}")),
                    SortingLayer = SortingLayer.Objects,
                }
            );
        root.Zone("Points", SpikeRadius).Add(new TrapSpikesTrigger { damage = 3, ignoreTrapsPowerMod = true });
        // The thorns shoot up in 0.08 seconds, overshoot to 1.1, settle and sink by 1. The zone
        // hurts for the first half second only, so thorns still standing after that do no harm.
        Clip rise = new Clip("rise", 1)
            .Scale("Thorns", (0, 0.2), (0.08, 1.1), (0.7, 1), (1, 0.1))
            .Collide("Points", (0, true), (0.5, false));
        root.Add(new ClipPlayer(rise.Voiced(0, "trap_spikes")) { PlaysOnEnable = true });
        NetWiring.Static(root);
    }
}
