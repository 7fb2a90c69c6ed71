/*
 * Defines the zombie guardian, who strengthens his friends, throws an axe, and throws a spear on a
 * chain and draws it back. DressGuardian prepares the projectiles, the chain and the zones, then
 * builds the state machine. Most attacks are a single clip, but the spear needs a chain of states
 * that waits on the ThrowState parameter, since its flight has no fixed length.
 */
namespace Hollowmark.Content;

public sealed partial class Bosses
{
    static Breed Guardian =>
        Boss("ZombieGuardian", Mob.MobPriority.hero, Rigs.Biped, "guardian", size: 1.7f)
            .Stats(level: 1, health: 320, damage: 6, speed: 4.4f, armor: 30)
            .Kind(Mob.MobClassess.undead, "zombie", Remains.Rot);

    static void DressGuardian(BossAI_H_ZombieGuardian boss)
    {
        SceneObject root = boss.Object;
        (boss.realSpearTransform, boss.realAxeTransform) = (boss.Limb("weapon"), root.AddChild("AxeHand", (0.5f, 0.1f)));
        // The spear must survive its hits, because it is drawn back afterwards.
        boss.throwSpearTemplate = Thrown(
            "spear",
            speed: 650,
            (spear, _) => spear.destroyOnHit = spear.destroyOnHitCreature = false
        );
        // The rotator goes on the picture and not on the projectile, so the axe spins without its
        // own direction turning.
        boss.throwAxeTemplate = Thrown("axe", speed: 330, (_, picture) => picture.Add(new AutoRotator { speed = 22 }));
        boss.chain = root.AddChild("Chain", (0.3f, -0.5f))
            .Add(
                new Line
                {
                    Sprite = Art.Get("bosses/links"),
                    Tiled = true,
                    Width = 0.2f,
                    SortingLayer = SortingLayer.Projectiles,
                    Enabled = false,
                }
            );
        boss.spawnTimeOffset = 0;
        boss.MagicBuffsList = [Catalogue.Require<Buff>("WarFrenzy"), Catalogue.Require<Buff>("StoneSkin")];
        // As made here these zones deal 0 damage; they set the place and size of the blow.
        root.Mark("Sweep", radius: 1.05f, ahead: 1).Hurts(0);
        root.Mark("Point", radius: 0.65f, ahead: 1.3f).Hurts(0);
        root.Lane("Path", length: 5, width: 0.6f);

        AnimatorGraph graph = Animate(boss, Rigs.Biped, "MoveSpeed", "StrafeSpeed");
        // The buff comes at 0.8, the default wind-up of Roar, and so together with the shake and
        // the shockwave.
        graph.Deed("FriendsBuff", BossKit.Roar(Skin.Venom, "war_cry").Event(0.8, nameof(boss.BuffFriends)));
        graph.Deed("AttackRange", BipedClips.HeavySwing(0.65, 0.5).Strikes("Sweep", 0.65));
        graph.Deed("AttackRange2", BipedClips.Throw(0.55, 0.5).Strikes("Point", 0.55));
        graph.Deed("AttackLunge", BipedClips.Thrust(0.6, 0.6).Travel((0.5, 0), (0.7, 1)).Strikes("Point", 0.6, "thrust"));
        graph.Deed("AttackThrowAxe", BipedClips.Throw(0.7, 0.4).Warns("Path", 0.7).Event(0.7, nameof(boss.ThrowAxe)));

        const string state = BossAI_H_ZombieGuardian.ThrowState;
        // A mark is hidden 0.12 after its warning ends, so 0.68 makes it vanish at 0.8, just as
        // the clip is over. A later warning would be cut off by the change of state.
        Clip aim = new Clip("aim", 0.8)
            .Turn(Figure.Body, (0, 0), (0.6, -35))
            .ShiftX(Figure.RightHand, (0, 0), (0.6, -0.3))
            .Warns("Path", 0.68);
        graph.Sequel("AttackThrowSpear", aim.Voiced(0, "chain")).FromAny(When.Trigger("AttackThrowSpear")).Then("SpearOut");
        // Entering the state throws the spear, through its behaviour and not through an event in
        // the clip. He then channels for as long as ThrowState is 0.
        graph
            .Sequel("SpearOut", BipedClips.Channel())
            .With(new MB_ZG_ThrowSpear(MB_ZG_ThrowSpear.Events.throwSpear))
            .To("Pull", When.Above(state, 0));
        // Any value above 0 leads here, but only 2 leads on. At 1 he stays braced until the value
        // changes.
        graph.Sequel("Pull", BodyClips.Brace(0.35).Voiced(0, "chain")).Then("SpearBack", When.Equal(state, 2));
        graph
            .Sequel("SpearBack", BodyClips.Flinch(0.15))
            .With(new MB_ZG_ThrowSpear(MB_ZG_ThrowSpear.Events.getSpear))
            .Then("Idle");
    }
}
