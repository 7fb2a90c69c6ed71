/*
 * Checks how a monster's stats grow with level, elite modifier and captain rank, and how its price
 * becomes piles of coins. The level formulas are called straight on MobLevels; the other tests
 * spawn a monster in an Arena and read the fields that set-up left behind. Where a test needs a
 * certain modifier or price, it writes it in the prepare callback of Arena.Add, and the asserted
 * stats must reflect it.
 */
using static Hollowmark.Game.AIController.BEHAVIORS;
using static Hollowmark.Game.Mob;

namespace Hollowmark.Game.Tests;

public sealed class GrowthTests
{
    [Theory]
    [InlineData(23, 59.1f, 26.1f, 21)]
    [InlineData(30, 107, 46, 25)]
    [InlineData(150, 635, 190, 90)]
    public void A_level_raises_health_damage_and_experience(int level, float health, float damage, int experience)
    {
        // The rows pin a curve, not one straight line: from level 23 to 30 health gains 47.9,
        // about 6.8 a level, but from 30 to 150 it gains 528, which is 4.4 a level.
        Assert.Equal(health, MobLevels.Health(20, level), 0.01f);
        Assert.Equal(damage, MobLevels.Damage(10, level), 0.01f);
        Assert.Equal(experience, MobLevels.Experience(10, level));
    }

    [Fact]
    public void Setting_a_monster_up_twice_keeps_the_level_that_its_stats_were_made_for()
    {
        using var arena = new Arena();
        Device.CurrentDepth.Value = 30;
        var rat = Catalogue.Template("Rat").Spawn(Arena.Middle + (4, 0)).Require<Mob>();
        rat.Init();
        // The first Init settles level and health. If a later one picked the level anew, the rat
        // could show one level and carry the stats of another.
        var (level, health) = (rat.lvl, rat.HP_max);
        for (var i = 0; i < 5; i++)
        {
            rat.Init();
            Assert.Equal((level, health), (rat.lvl, rat.HP_max));
        }
    }

    [Theory]
    [InlineData(MobUppers.ghostly, NO_BODY, 10)]
    [InlineData(MobUppers.big, STRENGTH_ATTACK, 14.6f)]
    [InlineData(MobUppers.poison_1, POISON_ATTACK, 6.4f)]
    [InlineData(MobUppers.poison_2, SPAWN_SELF_ON_DIE, 5.6f)]
    [InlineData(MobUppers.mad, COMBAT_MELEE, 5.6f)]
    [InlineData(MobUppers.vampire, VAMPIRE, 6.4f)]
    [InlineData(MobUppers.strong, MELEE_ATTACK_DEBUFF, 9.6f)]
    [InlineData(MobUppers.demonic, COMBAT_MELEE, 14.8f)]
    public void An_elite_rat_is_changed_and_still_fights(MobUppers upper, AIController.BEHAVIORS gained, float health)
    {
        using var arena = new Arena();
        Progress.RealDepth.Value = 0;
        // A base health of 8 makes the modifier's effect readable: 6.4 is 0.8 of it and 9.6 is 1.2
        // of it.
        var rat = arena.Add("Rat", level: 0, prepare: mob => (mob.upper, mob.upperWasUsed, mob.hpMax) = (upper, false, 8));
        Assert.Equal(MobPriority.upper, rat.mobPriority);
        Assert.Equal(health, rat.HP_max, 0.01f);
        Assert.True(rat.Mind.Has(gained));
        // The wait is itself a check: a modifier that changes the behaviours must still leave the
        // rat able to hurt the hero.
        arena.Game.Until(() => arena.HarmDone > 0);
    }

    [Fact]
    public void A_captain_is_tougher_and_holds_the_stairs_shut()
    {
        using var arena = new Arena();
        // The stairs are put on Generation.Instance before SetHeroCaptain runs, because the
        // captain is tied to the stairs registered there.
        var stairs = Generation.Instance!.stairsOnThisFloor = Catalogue.Template("Stairs").Spawn(Arena.Middle + (0, 3));
        var breed = Roster.Monsters.First(breed => breed.Id == "OrkWarrior");
        var captain = SceneObject
            .Template("Captain", root => CreatureBuilder.Build<Mob, BossAI>(root, breed))
            .Spawn((15, 8))
            .Require<Mob>();
        captain.SetHeroCaptain();

        Assert.Equal((MobPriority.hero, 75, 58f), (captain.mobPriority, captain.Armor, captain.HP_max));
        Assert.Same(captain, stairs.GetInChildren<UO_Stairs>()!.mustBeKilled);
    }

    [Fact]
    public void An_archer_cannot_be_a_vampire()
    {
        using var arena = new Arena();
        var archer = arena.Add("SkeletonArcher", prepare: mob => (mob.upper, mob.upperWasUsed) = (MobUppers.vampire, false));
        // The refused modifier leaves a plain archer, with no other elite kind put in its place.
        Assert.Equal((MobUppers.normal, MobPriority.normal), (archer.upper, archer.mobPriority));
    }

    [Theory]
    [InlineData(100, 1, 10)]
    [InlineData(700, 17, 66)]
    public void Coins_come_in_a_few_piles_whose_size_follows_the_price(int price, int least, int most)
    {
        using var arena = new Arena();
        for (var i = 0; i < 20; i++)
        {
            // With the item, trash and heal lists empty, what is left in dropedGo can be read as
            // coins.
            var rat = arena.Add(
                "Rat",
                level: 0,
                prepare: mob => (mob.mobPrice, mob.minLoot, mob.dropItems, mob.dropTrash, mob.dropHeals) = (price, -1, [], [], [])
            );
            Assert.InRange(rat.dropedGo.Count, 1, 4);
            Assert.All(rat.dropedGo, pile => Assert.InRange(pile.Require<ItemDrop>().Value, least, most));
            // The piles exist from set-up on but stay inactive while the rat lives.
            Assert.All(rat.dropedGo, pile => Assert.False(pile.Active));
        }
    }
}
