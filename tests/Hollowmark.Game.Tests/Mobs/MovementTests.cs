/*
 * Checks how monsters get about: along corridors, through obstacles, by teleport or burrow, back
 * to a post and out by the stairs. Except for the last test, which calls PathFinding on a
 * hand-made grid, a hero and monsters share an Arena and the game is stepped with Until until the
 * expected place or state is reached. A monster that gets stuck therefore shows up as a wait that
 * runs out.
 */
namespace Hollowmark.Game.Tests;

public sealed class MovementTests
{
    /// <summary>The hero's room, a far room, and between them a corridor one cell wide with two corners.</summary>
    static readonly Rect[] Warren = [new(7, 5, 7, 7), new(14, 8, 4, 1), new(17, 8, 1, 8), new(17, 15, 4, 1), new(21, 12, 6, 7)];

    [Theory]
    [InlineData("Skeleton", 4)]
    [InlineData("OgrWarrior", 4)]
    [InlineData("OgrWarrior", 150)]
    public void A_crowd_files_through_a_narrow_winding_corridor_and_its_open_door(string id, int level)
    {
        using var arena = new Arena(rooms: Warren);
        // The first to arrive would otherwise kill the hero, and the rest would lose their reason
        // to come.
        arena.Hero.Immortal = true;
        Catalogue.Template("Door").Spawn((15, 8)).Require<UO_Door>().ThrowOpen();
        // Offsets x 13 and 14 alternate while y runs from 5 to 9, so the five start side by side
        // and have to queue for the corridor.
        var crowd = Enumerable.Range(0, 5).Select(i => arena.Add(id, x: 13 + i % 2, y: 5 + i, level)).ToList();
        crowd.ForEach(monster => monster.Mind.HuntLocalHero());
        // The hero's room covers x 7 to 13 and the corridor starts at 14, so below 14 a monster is
        // through.
        arena.Game.Until(() => crowd.All(monster => monster.Position.x < 14), seconds: 30);
    }

    [Theory]
    [InlineData("Skeleton", "Barrel")]
    [InlineData("OgrWarrior", "DestrWall_Catacombs")]
    public void A_monster_breaks_what_blocks_the_only_way(string id, string obstacle)
    {
        using var arena = new Arena(rooms: Warren);
        // Cell (15, 8) lies in the first stretch of the corridor, which is one cell high there, so
        // there is no way round.
        Catalogue.Template(obstacle).Spawn((15, 8));
        arena.Add(id, x: 7, y: 3).Mind.HuntLocalHero();
        arena.Game.Until(() => arena.HarmDone > 0, seconds: 30);
    }

    [Fact]
    public void A_wall_hides_the_hero_from_the_living_but_not_from_a_ghost()
    {
        using var arena = new Arena(rooms: [new(7, 5, 5, 7), new(13, 5, 5, 7)]);
        var (rat, ghost) = (arena.Add("Rat"), arena.Add("Ghost", y: 1));
        arena.Game.Until(() => arena.HarmDone > 0);
        // The rooms end at x 12 and start again at 13, so a ghost left of 12 has gone through the
        // wall.
        Assert.True(ghost.Position.x < 12);
        Assert.False(rat.Mind.firstTarget);
    }

    [Fact]
    public void An_idle_monster_wanders_and_a_guard_goes_back_to_his_post()
    {
        using var arena = new Arena();
        // With the hero out of consideration as a target, the idle behaviours can show.
        arena.Hero.lockAsTarget = false;
        var (rat, guard) = (arena.Add("Rat", x: -3), arena.Add("Guardsman_Warrior"));
        var (nest, post) = (rat.Position, guard.Position);
        rat.Mind.b_walkable = true;
        // The guard is pushed about 3.6 away from his post and has to come back to within 0.75 of
        // it.
        guard.Position += (-2, 3);
        arena.Game.Until(() => Vec2.Distance(rat.Position, nest) > 1.5f);
        arena.Game.Until(() => Vec2.Distance(guard.Position, post) < 0.75f);
    }

    [Fact]
    public void A_teleporter_appears_beside_its_target()
    {
        using var arena = new Arena();
        var reaper = arena.Add("SkeletonReaper", x: 6);
        // Closing from 6 to under 2 in half a second would take a speed of 8, which is meant to
        // rule out walking.
        arena.Game.Until(() => Vec2.Distance(reaper.Position, Arena.Middle) < 2, seconds: 0.5f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_burrower_is_safe_and_unseen_until_it_arrives_or_loses_its_target(bool heroVanishes)
    {
        using var arena = new Arena();
        var bug = arena.Add("BugDirt", x: 6, prepare: mob => mob.Mind.RA_mainCD = 0);
        arena.Game.Until(() => bug.Immortal);
        Assert.False(bug.heroSprite!.Object.Active);
        // Clearing lockAsTarget alone would leave the target already chosen, so _target is dropped
        // as well.
        if (heroVanishes)
            (arena.Hero.lockAsTarget, bug.Mind._target) = (false, null);
        else
        {
            arena.Game.Until(() => Vec2.Distance(bug.Position, Arena.Middle) < 2);
            arena.Game.Picture("BugDirt-burrowing");
        }

        arena.Game.Until(() => !bug.Immortal, seconds: 3);
        Assert.True(bug.heroSprite.Object.Active);
        Assert.Equal(Layers.Mobs, bug.Object.Layer);
    }

    [Theory]
    [InlineData("GemsLizard", 1f)]
    [InlineData("GoblinThief", 0.2f)]
    public void A_runaway_leaves_by_the_stairs_with_its_loot(string id, float health)
    {
        using var arena = new Arena();
        arena.AddStairs(x: -5, y: 4);
        var runaway = arena.Add(id);
        arena.Game.Step();
        runaway.HP = health * runaway.HP_max;
        // The comparison with null turns true once the monster has been destroyed, although the
        // variable still holds a reference.
        arena.Game.Until(() => runaway == null);
        Assert.Empty(arena.Session.mobsGo);
        Assert.Empty(Scenes.FindAll<ItemDrop>());
    }

    [Fact]
    public void The_short_range_finder_goes_round_a_wall_and_answers_far_targets_with_a_line()
    {
        var field = new bool[20, 5];
        // Column 3 is blocked except at y = 4, so the way from (2, 2) to (4, 2) climbs to that gap
        // and comes down again, seven points in all.
        for (var x = 0; x < 20; x++)
        for (var y = 0; y < 5; y++)
            field[x, y] = x != 3 || y == 4;

        var path = PathFinding.FindPath(field, (2, 2), (4, 2))!;
        Assert.Equal<Vec2>([(2, 2), (2, 3), (2, 4), (3, 4), (4, 4), (4, 3), (4, 2)], path);
        // Thirteen cells away, the answer is just the two ends, although the wall lies between
        // them: a caller must not take it for a walkable path.
        Assert.Equal<Vec2>([(2, 2), (15, 2)], PathFinding.FindPath(field, (2, 2), (15, 2))!);
        // A new array is false throughout, so no cell can be walked on and the result is null, not
        // an empty list.
        Assert.Null(PathFinding.FindPath(new bool[3, 3], (1, 1), (2, 2)));
    }
}
