/*
 * Runs the whole Roster through its paces, so that a breed added there is tested without a new
 * test. Monsters and Companions turn breed ids into theory rows, which are played out in an Arena:
 * a monster from spawn to death, a companion through a fight and a walk after the hero. The
 * remaining tests look at data alone: looks, homes, texts and the lists that Roster.Populate gives
 * a dungeon's floors.
 */
using static Hollowmark.Game.AIController.BEHAVIORS;

namespace Hollowmark.Game.Tests;

public sealed class RosterTests
{
    public static TheoryData<string> Monsters => [.. Roster.Monsters.Select(breed => breed.Id)];
    public static TheoryData<string> Companions => [.. Roster.Companions.Select(breed => breed.Id)];

    [Theory, MemberData(nameof(Monsters))]
    public void A_monster_closes_in_does_harm_dies_pays_out_and_is_counted_off(string id)
    {
        using var arena = new Arena();
        var monster = arena.Add(id);
        // Both are taken before the fight; the list is copied so that changes to dropedGo at death
        // cannot alter it.
        var (experience, loot) = (arena.Hero.xp_cur, monster.dropedGo.ToList());
        var isHarmless = monster.Mind.Has(ESCAPE_APPROACHING);
        // A monster with ESCAPE_APPROACHING is excused from doing harm, since it runs from the
        // hero.
        arena.Game.Until(() => isHarmless || arena.HarmDone > 1, seconds: 15);
        // Such a monster dies by its own attack, so it must be dead by now, and neither a kill nor
        // a payout is asked of it.
        if (monster.Mind.Has(EXPLORATION_ON_DISTANCE))
            Assert.False(monster.alive);
        else
        {
            arena.Kill(monster);
            arena.Game.Until(() => arena.Hero.xp_cur > experience);
            Assert.NotEmpty(loot);
            // A drop equal to null is already gone from the scene, which counts as paid out just
            // like one lying active.
            Assert.Contains(loot, drop => drop == null || drop.Active);
        }

        Assert.DoesNotContain(monster.Object, arena.Session.mobsGo);
        Assert.Equal(1, monster.Score);
        Assert.DoesNotContain(arena.Game.Logged, line => line.Contains("WARNING"));
    }

    [Theory, MemberData(nameof(Companions))]
    public void A_companion_fights_for_the_hero_and_then_follows_him(string id)
    {
        using var arena = new Arena();
        var companion = arena.AddCompanion(id);
        // The rat's tiny damage lets the companion outlive the fight and go on to the second half.
        var rat = arena.Add("Rat", x: 3, level: 1, prepare: rat => rat.attackDamage = 0.1f);
        arena.Game.Until(() => !rat.alive, seconds: 20);

        arena.Hero.Position = Arena.Middle + (-6, 4);
        arena.Game.Until(() => Vec2.Distance(companion.Position, arena.Hero.Position) < 2.5f);
        Assert.True(Texts.Has("mobName_" + companion.creatureID));
    }

    [Fact]
    public void Every_monster_has_its_own_look_a_home_and_a_page_in_the_bestiary()
    {
        using var game = Scenario.Empty();
        Assert.Distinct(Roster.Monsters.Concat(Roster.Companions).Select(breed => breed.Look));
        Assert.All(
            Roster.Catalogued,
            mob =>
            {
                // From miniBoss upwards a monster may live outside the listed dungeons.
                Assert.True(Roster.Dungeons.Contains(mob.mainLocation) || mob.mobPriority >= Mob.MobPriority.miniBoss);
                Assert.True(Texts.Has("mobName_" + mob.creatureID));
                Assert.True(Texts.Has("Bestiary/MobsDescriptions/dscr_" + mob.creatureID));
            }
        );
    }

    [Fact]
    public void Each_dungeon_is_varied_on_every_floor_and_worse_at_the_bottom()
    {
        using var game = Scenario.Empty();
        foreach (var dungeon in Roster.Dungeons)
        {
            var generator = new Generation();
            Roster.Populate(generator, dungeon);
            Assert.All(generator.monstersLevelLists, floor => Assert.True(floor.mobsList.Count >= 4, $"{dungeon} is too plain"));
            var worth = generator
                .monstersLevelLists.Select(floor => floor.mobsList.Average(mob => mob.Require<Mob>().XP_price))
                .ToList();
            // Compares the first, third and last floors, so the second may dip; a dungeon needs at
            // least four floors, or the third would be compared with itself.
            Assert.True(worth[0] < worth[2] && worth[2] < worth[^1], $"{dungeon}: {string.Join(' ', worth)}");
        }
    }
}
