/*
 * Sets up a worm that fights from one spot and doesn't walk. DressWorm fixes the body in place,
 * then builds a graph of its own where other bosses call Animate: t_show slides the worm into Out,
 * each attack trigger plays its clip and returns to Out, and t_hide leads back to Hidden. The
 * breed names no home, since Register adds it.
 */
namespace Hollowmark.Content;

public sealed partial class Bosses
{
    static Breed WallWorm =>
        Boss("DirtDungWorm", Mob.MobPriority.hero, Rigs.Blob, "worm", size: 1.7f)
            .Stats(level: 1, health: 220, damage: 6, speed: 0, armor: 120, cooldown: 1.6f)
            .Kind(Mob.MobClassess.animal, "insect", Remains.Ooze);

    static void DressWorm(BossAI_H_DirtDungWorm boss)
    {
        SceneObject root = boss.Object;
        root.Require<Body>().Kind = BodyKind.Static;
        root.Require<CircleCollider>().Enabled = root.Require<PathFollower>().Enabled = false;
        (boss.arrowGo, boss.archSourceTransform, boss.NotGetArrows) = (Catalogue.Template("SlimeSpit"), boss.Limb("head"), true);
        boss.wormHoleTemplate = SceneObject.Template("WormHole", hole => hole.Show("bosses/hole", SortingLayer.Walls, order: 5));
        root.Mark("Bite", radius: 1.05f, ahead: 0.8f).Hurts(0);
        root.Mark("Lash", radius: 1.6f, ahead: 0.1f).Hurts(0);
        root.Mark("Reach", radius: 0.8f, ahead: 1.7f).Hurts(0);

        var graph = root.Require<Animator>().Graph = new AnimatorGraph(root.Name);
        // Scale 0 and shift -0.7 are where Sliding ends on the way down and starts on the way up,
        // so the change of state shows no jump.
        graph.State("Hidden", new Clip("hidden", 1).Scale(Figure.Body, (0, 0)).ShiftX(Figure.Body, (0, -0.7)));
        // The body turns against the sign of the angle: at -90 it plays Watching(55), which sways
        // between 50 and 60.
        graph
            .State("Out")
            .Blend("blend_signedAngle", (-90, Watching(55)), (90, Watching(-55)))
            .To("Flinch", When.Trigger(BossAI.FlinchTrigger));
        graph.State("Flinch", BodyClips.Flinch()).Then("Out");
        graph.State("Exposed", BodyClips.Stunned().ShiftX(Figure.Body, (0, -0.7))).Unbroken();
        graph.State("t_hide", Sliding(from: 1, to: 0)).FromAny(When.Trigger("t_hide")).Then("Hidden");
        Act("t_show", Sliding(from: 0, to: 1));
        Act("t_attack1", BodyClips.Lunge(0.6, 0.5).Strikes("Bite", 0.6, "bite"));
        Act("t_attack2", new Clip("lash", 1.3).Turn(Figure.Body, (0, 0), (0.65, 80), (0.9, -80), (1.3, 0)).Strikes("Lash", 0.75));
        Act(
            "t_attackLong",
            BodyClips.Lunge(0.7, 0.6).ScaleX(Figure.Head, (0.6, 1), (0.7, 2.2), (1.3, 1)).Strikes("Reach", 0.7, "bite")
        );
        Act("t_attackDist_L", Spit(turn: 50));
        Act("t_attackDist_R", Spit(turn: -50));
        Act("t_attackDist_F", Spit(turn: 0));

        // State and trigger share one name. The t_hide state isn't made through this, since it
        // ends in Hidden and not in Out.
        void Act(string trigger, Clip clip) => graph.State(trigger, clip).FromAny(When.Trigger(trigger)).Then("Out");

        static Clip Watching(double turn) =>
            new Clip("watch", 1.6).Turn(Figure.Body, (0, turn - 5), (0.8, turn + 5), (1.6, turn - 5)).Loop();

        // A static local function can't capture boss, but nameof only reads the name, so it is
        // allowed here.
        static Clip Spit(double turn) =>
            BodyClips.Spit(0.6, 0.35).Turn(Figure.Body, (0, turn)).Event(0.6, nameof(boss.DDW_ArchEvent));

        // From 0 to 1, the body grows from nothing while its shift goes from 0.7 * (0 - 1) = -0.7
        // to 0; hiding runs the same path backwards.
        static Clip Sliding(double from, double to) =>
            new Clip("slide", 0.5)
                .Scale(Figure.Body, (0, from), (0.5, to))
                .ShiftX(Figure.Body, (0, 0.7 * (from - 1)), (0.5, 0.7 * (to - 1)))
                .Voiced(0, "burrow")
                .Throws(0, Fx.Debris(Skin.Bronze), ahead: -0.4f);
    }
}
