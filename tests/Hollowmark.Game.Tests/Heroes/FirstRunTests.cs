/*
 * Plays the start of a run and checks that it can be survived, then checks how a run is summed up.
 * The two fighting tests drive a live scenario through a Pilot, which plays until a condition on
 * the game holds and hands back a FloorReport whose Outcome the test reads. The last test needs no
 * game: it builds FloorReports from short strings and passes them to FirstRun, which works out its
 * flags from the list.
 */
namespace Hollowmark.Game.Tests;

public class FirstRunTests
{
    /// <summary>
    /// Spreads the whole class list into theory rows, so a class added to HeroClasses.All is tested
    /// with no edit here.
    /// </summary>
    public static TheoryData<CharacterClasses> Classes => [.. HeroClasses.All];

    [Theory]
    [MemberData(nameof(Classes))]
    public void A_hero_who_has_bought_nothing_holds_plain_arms_and_wins_the_first_fights(CharacterClasses heroClass)
    {
        using var game = Home.Fortress(() =>
        {
            // The chained assignment gives both keys 1: the class has its building and the
            // catacombs are open, while no purchase is recorded.
            Progress.ClassBuilding(heroClass).Value = Progress.LocationOpened(Locations.catacombs).Value = 1;
            Progress.Greeted.Value = true;
        });
        game.Work("Next");
        game.UntilScene(SceneNames.Characters);
        game.Work("Classes/" + heroClass, "Next");
        game.UntilScene("floor_catacombs");
        game.Picture("first-run-" + heroClass);

        // Weapon stays null while the hand still has a sprite, so the plain arms are only shown
        // and are no item that he owns.
        Assert.Equal((heroClass, null), (game.Hero.charClass, game.Hero.Weapon));
        Assert.NotNull(game.Hero.RightHandSprite.Sprite);
        Assert.Equal(FloorOutcome.Left, new Pilot(game).PlayUntil(() => game.Hero.GetKilledMobsSum() >= 3).Outcome);
    }

    /// <summary>
    /// Fresh from the tutorial, a newcomer who stands and fights, never blocking or stepping back, beats three of the first
    /// floor's monsters at the level that they mostly have there, and has health to spare.
    /// </summary>
    [Theory]
    [InlineData(CharacterClasses.WARRIOR)]
    [InlineData(CharacterClasses.ARCHER)]
    [InlineData(CharacterClasses.WIZARD)]
    public void A_newcomer_wins_a_first_floor_fight_against_several(CharacterClasses heroClass)
    {
        using Scenario game = NewPlayer.Begin(heroClass, seed: 3, thorough: false);
        // Clears the floor's own monsters first, so that the fight is against the pack alone.
        foreach (Mob other in Scenes.FindAll<Mob>().Where(mob => mob.faction == c.Factions.Monster))
            other.Object.Destroy();
        game.Wait(0.3f);
        // The search below tries eight directions, 45 degrees apart. A direction passes when the
        // floor is open at 0.5 to 4 units along both rays 30 degrees to either side of it. First
        // throws if none passes, so a floor too cramped for the fight fails the test early.
        Vec2 hero = game.Hero.Position;
        // The pack comes from a side with open floor, not out of a wall.
        Vec2 open = Enumerable
            .Range(0, 8)
            .Select(eighth => Vec2.FromAngle(45 * eighth))
            .First(way =>
                Enumerable
                    .Range(1, 8)
                    .All(step =>
                        GameManager.Floor!.floor!.IsFloor((hero + 0.5f * step * way.Rotated(-30)).Round())
                        && GameManager.Floor.floor.IsFloor((hero + 0.5f * step * way.Rotated(30)).Round())
                    )
            );
        List<Mob> pack =
        [
            .. new[] { "Zombie", "Skeleton", "Spider1" }.Select(
                (id, i) =>
                {
                    // The indices 0, 1 and 2 turn the direction by -25, 0 and 25 degrees at 2.5
                    // units, which keeps the pack inside the wedge checked above. The negated
                    // offset makes each monster face the hero.
                    Vec2 offset = 2.5f * open.Rotated(-25 + 25 * i);
                    Mob mob = Catalogue.Template(id).Spawn(hero + offset, (-offset).Angle).Require<Mob>();
                    mob.upperWasUsed = true;
                    mob.InitAt(4);
                    mob.Mind.JoinSession();
                    return mob;
                }
            ),
        ];

        FloorReport fight = Pilot.As(Playing.Novice, game, seed: 3).PlayUntil(() => pack.TrueForAll(mob => !mob.alive));
        Assert.Equal(FloorOutcome.Left, fight.Outcome);
        // The bound is strict: exactly 25% health left fails.
        Assert.True(game.Hero.HP_persent > 25, $"{game.Hero.HP_persent:F0}% health left.");
    }

    /// <summary>Floors as "scene:outcome"; the figures of the new player's table are read from them.</summary>
    [Theory]
    [InlineData("floor_catacombs:Left floor_catacombs:Died", true, false, false)]
    [InlineData("floor_catacombs:Left _treasury1:Left _ambush2:Left _shop:Left floor_catacombs:Died", true, false, false)]
    [InlineData("floor_catacombs:Left floor_catacombsBoss:Died", true, true, false)]
    [InlineData("floor_catacombs:Left floor_catacombsBoss:Left floor_prison:Died", true, true, true)]
    [InlineData("floor_catacombs:Died", false, false, false)]
    public void A_run_counts_a_boss_only_in_its_arena(string floors, bool clearedFirst, bool reachedBoss, bool beatBoss)
    {
        // "floor_catacombs:Left floor_catacombs:Died" becomes two reports at depths 1 and 2. The
        // pattern takes exactly one colon per item; anything else throws with the item as its
        // message.
        var played = floors
            .Split(' ')
            .Select(
                (floor, depth) =>
                    floor.Split(':') is [var scene, var outcome]
                        ? new FloorReport(scene, depth + 1, Enum.Parse<FloorOutcome>(outcome), 0, 0, 0, 100, 60)
                        : throw new FormatException(floor)
            )
            .ToList();
        var run = new FirstRun(CharacterClasses.WARRIOR, 1, played, 100);
        // Dying in the boss arena counts as reaching the boss but not beating it, and leaving the
        // arena counts as both. Rooms such as _ambush2 count as neither.
        Assert.Equal((clearedFirst, reachedBoss, beatBoss), (run.ClearedFirstFloor, run.ReachedBoss, run.BeatBoss));
    }
}
