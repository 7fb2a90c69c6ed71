/*
 * Checks things that hurt, change or raise whoever is near them: puddles, kegs, a watching statue,
 * monster circles, portals and barrels under a tower modifier. A Yard is enough where only the
 * hero is concerned; an Arena is used where living monsters take part. The thing is put at a
 * chosen distance, set off by damage, approach or a kill, and judged by health, position or the
 * fields it changed.
 */
namespace Hollowmark.Game.Tests;

public sealed class HazardTests
{
    /// <summary>A puddle set up afresh poisons the usual kinds or only those added; only a default poison turns green and opens.</summary>
    [Theory]
    [InlineData(
        true,
        true,
        new[] { Mob.MobClassess.animal, Mob.MobClassess.humanoid, Mob.MobClassess.mutant, Mob.MobClassess.undead }
    )]
    [InlineData(false, false, new[] { Mob.MobClassess.undead })]
    public void A_puddle_set_up_afresh_poisons_the_kinds_it_is_given(
        bool defaultTargets,
        bool defaultPoison,
        Mob.MobClassess[] poisoned
    )
    {
        using Scenario game = Yard.Open();
        var puddle = new SceneObject("Puddle");
        // White has full red, so the check for r below 0.2 can pass only after the sprite was
        // recoloured; likewise the collider starts disabled.
        var sprite = puddle.Add(new SpriteRenderer { Color = Color.White });
        var collider = puddle.Add(new CircleCollider { IsTrigger = true, Enabled = false });
        var trigger = puddle.Add(new PoisonTrigger { defaultPoison = defaultPoison });

        trigger.Init(7, 2, defaultTargets);
        // In the first row undead must still be listed once after this; in the second it is the
        // only kind, because Init was told to leave out the usual ones.
        trigger.AddClass(Mob.MobClassess.undead);

        Assert.Equal((7f, 2f), (trigger.damage, trigger.time_));
        Assert.Equal(poisoned, trigger.classes);
        Assert.Equal((defaultPoison, defaultPoison), (collider.Enabled, sprite.Color.g > 0.5f && sprite.Color.r < 0.2f));
        Assert.False(trigger.UsePoisoning);
    }

    [Fact]
    public void A_broken_keg_gives_time_to_run_then_hurts_throws_back_and_sets_off_its_neighbour()
    {
        using Scenario game = Yard.Open();
        (SceneObject keg, SceneObject neighbour) = (game.Put("FireBomb", 1.2f), game.Put("FireBomb", 2.5f));
        Vec2 stood = game.Hero.Position;
        keg.Require<Container>().SetDamage(1);

        // The hero must be unhurt for a whole second, and the blast has to come within the 0.35
        // seconds after that.
        Assert.False(game.Within(1, () => game.Hero.HP < game.Hero.HP_max));
        game.Picture("keg_fuse");
        game.Wait(0.35f);
        game.Picture("keg_blast");
        Assert.InRange(game.Hero.HP_max - game.Hero.HP, 0.1f * game.Hero.HP_max, 0.5f * game.Hero.HP_max);
        // The keg stands to the hero's right, so he is thrown to the left; the neighbour, 1.3
        // beyond the keg, must have gone up too.
        Assert.True(game.Hero.Position.x < stood.x - 0.1f && neighbour == null);
    }

    [Fact]
    public void A_watcher_sends_souls_only_after_a_hero_who_is_near()
    {
        using Scenario game = Yard.Open();
        SceneObject watcher = game.Put("Trap_ArchStatue", 8);
        Assert.False(game.Within(5, () => Scenes.Find<ArrowController>() != null));

        // About 3.6 away, against the 8 at which nothing was sent for five seconds.
        game.StandAt(watcher.Position + (-3, 2));
        game.Until(() => game.Hero.HP < game.Hero.HP_max);
    }

    [Fact]
    public void A_monster_in_a_mirror_circle_returns_blows_until_the_idol_is_broken()
    {
        using var arena = new Arena();
        SceneObject idol = arena.Game.Put("MonsterPentagram_MirrorDamage", 2);
        // Without behaviours the zombie cannot strike by itself, so harm to the hero can only be
        // his own blow coming back.
        Mob zombie = arena.Add("Zombie", x: 1, level: 20, prepare: mob => mob.Mind.behaviorsList.Clear());
        arena.Game.Wait(0.2f);
        // The source has to be given, or there would be nobody to return the damage to.
        zombie.SetDamage(5, source: arena.Hero.ctrl);
        Assert.True(arena.HarmDone > 0);

        idol.Require<Container>().SetDamage(10);
        arena.Game.Wait(0.2f);
        Assert.Equal(0, zombie.mirrorDamageMod);
    }

    [Fact]
    public void A_monster_slain_in_a_raising_circle_rises_once()
    {
        using var arena = new Arena();
        arena.Game.Put("MonsterPentagram_Ress", 2);
        arena.Add("Zombie", x: 1);
        // The values are the zombies left after each kill: the first death is undone, the second
        // is final. The wait before each kill gives the circle time to act.
        foreach (int left in (int[])[1, 0])
        {
            arena.Game.Wait(0.3f);
            arena.Kill(Arena.Living("Zombie").Single());
            Assert.Equal(left, Arena.Living("Zombie").Count);
        }
    }

    [Fact]
    public void A_shot_into_a_portal_comes_out_of_its_partner_weaker_and_on_nobodys_side()
    {
        using Scenario game = Yard.Open();
        game.Put("Portal_Yellow", 3, angle: 180);
        SceneObject exit = game.Put("Portal_Yellow", 7, angle: 90);
        ArrowController arrow = game.Put("Arrow", 1).Require<ArrowController>();
        arrow.Init(Vec2.Right, c.Factions.Human, dmg: 8);

        // The arrow flies right into the first portal, and the partner is turned by 90 degrees, so
        // it has to leave upwards.
        game.Until(() => arrow.Position.y > exit.Position.y + 1, seconds: 1);
        // Half of the 8 damage is left, and the arrow has lost the Human side it was shot for.
        Assert.Equal((4, c.Factions._NoFaction), (arrow.dmg, arrow.parent));
    }

    [Fact]
    public void The_towers_barrels_blow_up_when_they_break()
    {
        using Scenario game = Yard.Open(() => Yard.SwitchOn(TowerMod.ModTypes.ContainersExplosion));
        Container barrel = game.Put("Barrel", 0.9f).Require<Container>();
        barrel.SetDamage(1);
        // The first point of damage leaves the barrel standing; only the one that breaks it may
        // hurt.
        Assert.Equal(game.Hero.HP_max, game.Hero.HP);
        barrel.SetDamage(1);
        Assert.True(game.Hero.HP < game.Hero.HP_max);
    }
}
