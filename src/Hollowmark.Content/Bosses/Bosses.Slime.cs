namespace Hollowmark.Content;

public sealed partial class Bosses
{
    static Breed SlimeKing =>
        Boss("SlimeKing", Mob.MobPriority.boss, Rigs.Blob, "slime", size: 2.1f)
            .Stats(level: 1, health: 420, damage: 11, speed: 4.2f, cooldown: 1.9f)
            .Kind(Mob.MobClassess.mutant, "slime")
            .FoundIn(Locations.catacombsBoss);

    static void DressSlime(BossAI_Slime boss)
    {
        (boss.mob.attackDistance, boss.mob.attackRange) = (0.7f, 0.95f);
        (boss.arrowGo, boss.slimeMob) = (Catalogue.Template("SlimeSpit"), Catalogue.Template("Slime_spawned"));
        boss.NotGetArrows = true;
        boss.mob.MarkSwing("Swing");

        AnimatorGraph graph = Animate(boss, Rigs.Blob, "Move");
        graph.Deed("Init", BossKit.Roar(Skin.Venom));
        graph.Deed(
            "Attack",
            BodyClips.Slam(0.62, 0.35).Warns("Swing", 0.62).Event(0.62, "AttackEvent", 1f).Voiced(0.6, "splat").Throws(0.62, Fx.Splash(Skin.Venom), 1)
        );
        graph.Deed("Arch", BodyClips.Spit(0.7, 0.35).Voiced(0, "slime_alert").Event(0.7, "ArchEvent", 1f));
    }
}
