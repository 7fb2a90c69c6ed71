/*
 * Sets up the slime king. Define builds the creature from the SlimeKing breed, applies the shared
 * boss settings and last calls DressSlime, which assigns the spit and spawn templates, lays the
 * marks and fills the graph. The clips then call the mind's attack events by name at the moment
 * each warning ends.
 */
namespace Hollowmark.Content;

public sealed partial class Bosses
{
    /// <summary>Not a mutant, or its own puddles would dye it and hide the colour of its phase.</summary>
    static Breed SlimeKing =>
        Boss("SlimeKing", Mob.MobPriority.boss, Rigs.Blob, "slime", size: 2.1f)
            .Stats(level: 1, health: 900, damage: 10, speed: 4.2f, cooldown: 1.9f)
            .Kind(Mob.MobClassess.OTHER, "slime", Remains.Ooze)
            .FoundIn(Locations.catacombs, from: 5, to: 5);

    static void DressSlime(BossAI_Slime boss)
    {
        (boss.mob.attackDistance, boss.mob.attackRange) = (0.7f, 0.95f);
        (boss.arrowGo, boss.slimeMob) = (Catalogue.Template("SlimeSpit"), Catalogue.Template("Slime_spawned"));
        (boss.NotGetArrows, boss.mob.bloodType) = (true, BloodManager.BloodType._none);
        boss.mob.MarkSwing("Swing");
        boss.Object.MarkAim();

        AnimatorGraph graph = Animate(boss, Rigs.Blob, "Move");
        graph.Deed("Init", BossKit.Roar(Skin.Venom));
        // Warning, blow and splash share the time 0.62 and have to move together; the sound leads
        // them by 0.02.
        graph.Deed(
            "Attack",
            BodyClips
                .Slam(0.62, 0.35)
                .Warns("Swing", 0.62)
                .Event(0.62, "AttackEvent", 1f)
                .Voiced(0.6, "splat")
                .Throws(0.62, Fx.Splash(Skin.Venom), 1)
        );
        graph.Deed("Arch", BodyClips.Spit(0.7, 0.35).Warns("Aim", 0.7).Voiced(0, "slime_alert").Event(0.7, "ArchEvent", 1f));
    }
}
