/*
 * Gives the butcher his stats, his weapon zones and his state machine. DressButcher hangs marked
 * zones on him, with their colliders off, and AnimateButcher adds clips that refer to those zones
 * by name, so a renamed mark must be renamed in its clips too. During a clip, events call
 * ChangeWeaponState with a weapon's number as the blow starts and with its negative as the blow
 * ends. The charge is a chain of states of its own, ending with a call that passes 0.
 */
namespace Hollowmark.Content;

public sealed partial class Bosses
{
    // The numbers of the butcher's weapons.
    const int Cleaver = 1;
    const int GreatAxe = 2;
    const int Hatchet = 3;

    static Breed Butcher =>
        Boss("Butcher", Mob.MobPriority.miniBoss, Rigs.Brute, "butcher", size: 2)
            .Stats(level: 1, health: 1900, damage: 14, speed: 4.8f)
            .Kind(Mob.MobClassess.humanoid, "brute");

    static void DressButcher(BossAI_M_Butcher boss)
    {
        SceneObject root = boss.Object;
        boss.arrowGo = Catalogue.Template("Knife");
        // The feet move under a node of their own, which changes their path in the figure to
        // legs/footL and legs/footR.
        boss.legsRoot = root.Child(0).AddChild("legs");
        boss.Limb("footL").SetParent(boss.legsRoot);
        boss.Limb("footR").SetParent(boss.legsRoot);
        boss.collBlade = root.Mark("Cleaver", radius: 1.15f, ahead: 1).Hurts(6);
        boss.collAxe1 = root.Mark("GreatAxe", radius: 2.1f).Hurts(8);
        boss.collAxe2 = root.Mark("Hatchet", radius: 0.7f, ahead: 1.4f, left: 0.2f).Hurts(9);
        (boss.collShaft_blade, boss.collShaft_axe1, boss.collShaft_axe2) = (Haft(root, -0.5f), Haft(root, 0), Haft(root, 0.5f));
        // The marks from here on have no collider and only warn. The kick pushes through an event,
        // and the lunge hurts with the hatchet's number.
        root.Mark("Kick", radius: 0.8f, ahead: 1);
        root.MarkAim();
        root.Lane("Lunge", length: 3.8f, width: 1.4f);
        root.Lane("Run", length: 7, width: 2);

        Rig gait = Rigs.Brute with { Walk = () => Stride(Stride(Rigs.Brute.Walk(), "footL", 0.2), "footR", -0.2) };
        AnimateButcher(boss, Animate(boss, gait, "MoveSpeed", "StrafeSpeed"));

        // Swings a foot from step to -step at half the walk and back again. Ending where it began
        // keeps the loop smooth, and opposite signs for the two feet keep them out of step.
        static Clip Stride(Clip walk, string foot, double step) =>
            walk.ShiftX($"{Figure.Body}/legs/{foot}", (0, step), (walk.Length / 2, -step), (walk.Length, step));
    }

    /// <summary>
    /// A zone along a weapon's shaft that pushes instead of hurting. It starts switched off, like
    /// the zones made by Hurts.
    /// </summary>
    static Collider Haft(SceneObject root, float left)
    {
        Collider haft = root.Zone("Haft", radius: 0.25f, at: (0.6f, left))
            .Add(new PushOnTrigger { pushPower = 3 })
            .Require<Collider>();
        haft.Enabled = false;
        return haft;
    }

    static void AnimateButcher(BossAI_M_Butcher boss, AnimatorGraph graph)
    {
        const string weapons = nameof(boss.ChangeWeaponState);
        graph.Deed("Init", BossKit.Roar(Skin.Blood, windUp: 1.2)).With(new MB_StartFight());
        graph.Deed(
            "blade180",
            Cuts(BipedClips.HeavySwing(0.8, 0.7).Warns("Cleaver", 0.8).Travel((0.7, 0), (0.9, 0.5)), Cleaver, 0.8, 0.25)
        );
        graph.Deed("blade180_short", Cuts(BipedClips.Swing(0.55, 0.5).Warns("Cleaver", 0.55), Cleaver, 0.55));
        graph.Deed("axeAttack", Cuts(BipedClips.Throw(0.6, 0.55).Warns("Hatchet", 0.6), Hatchet, 0.6));
        graph.Deed(
            "attack360",
            Cuts(BodyClips.Spin(0.9, 0.8).Warns("GreatAxe", 0.9).Travel((0.8, 0), (1.3, 1.2)), GreatAxe, 0.9, 0.4)
        );
        // The lane warns until 0.7, as the leap begins, and the hatchet cuts from 0.75 to 1.05.
        graph.Deed("attackLunge", Cuts(BodyClips.Leap(0.7, 0.3, 0.7, cells: 2.2).Warns("Lunge", 0.7), Hatchet, 0.75, 0.3));
        graph.Deed("attackKick", Kick(0.45));
        graph.Deed(
            "throwKnives",
            BipedClips.Throw(0.7, 0.4).Warns("Aim", 0.7).Voiced(0, "brute_alert").Event(0.7, nameof(boss.ArchEvent_3))
        );

        // The charge runs attackRun, Running, Winded, Idle. The first is a Sequel with its own
        // trigger, so that it can lead on to Running.
        graph
            .Sequel("attackRun", BodyClips.Brace(0.9).Warns("Run", 0.75).Voiced(0, "war_cry_mad"))
            .FromAny(When.Trigger("attackRun"))
            .Then("Running");
        Clip run = new Clip("run", 1.4)
            .Turn(Figure.RightArm, (0, 40))
            .Turn(Figure.LeftArm, (0, -40))
            .Travel((0, 0), (1.4, 8.5))
            .Linear();
        // Not a Sequel, since that would add the behaviour that holds the boss still. The run ends
        // early on attackRunStop, or else when the clip is over, and both ways lead to Winded.
        graph
            .State("Running", run.Event(0, weapons, Cleaver))
            .Unbroken()
            .With(new MB_StaingRunAttack())
            .To("Winded", When.Trigger("attackRunStop"))
            .Then("Winded");
        // Running sends the cleaver's number but never its negative, so Winded sends 0 at its
        // first moment, however the run ended.
        graph
            .Sequel("Winded", BodyClips.Flinch(1.3).Event(0, weapons, 0).Voiced(0, "slam").Throws(0, Fx.Dust(size: 2), 1))
            .Then("Idle");

        // Brackets a blow with two events. For blade180, with 0.8 and 0.25, the sound comes at
        // 0.75, the event with 1 at 0.8 and the one with -1 at 1.05. A weapon's number must not be
        // 0, which has no negative of its own.
        static Clip Cuts(Clip clip, int weapon, double at, double seconds = 0.15) =>
            clip.Voiced(at - 0.05, "swing_heavy").Event(at, weapons, weapon).Event(at + seconds, weapons, -weapon);
    }
}
