/*
 * Checks the records a monster keeps of where it lives and how the session counts it. The first
 * test swaps the generator's lists for its own and lets the monster rewrite its notes for the
 * current location; the second adds a monster to the session by hand and then draws modifiers for
 * sixty others.
 */
namespace Hollowmark.Game.Tests;

public class BestiaryNotesTests
{
    /// <param name="depths">Which of three depth lists hold the monster; 'a' for the list of any floor.</param>
    [Theory]
    [InlineData("12", 1, 2)]
    [InlineData("23", 2, 99)]
    [InlineData("2", 2, 2)]
    [InlineData("a", 1, 99)]
    [InlineData("2a", 2, 99)]
    [InlineData("", 0, 0)]
    public void A_monster_notes_the_floors_of_this_location_where_the_generator_places_it(
        string depths,
        int minFloor,
        int maxFloor
    )
    {
        using var game = new Scenario("floor_catacombs", CharacterClasses.WARRIOR);
        game.UntilScene("floor_catacombs");
        var generator = Generation.Instance!;
        var mob = Catalogue.Template("GoblinAxeman").Spawn(game.Hero.Position + (30, 30), 0).Require<Mob>();
        var other = Catalogue.Template("GoblinAxeman").Spawn(game.Hero.Position + (30, 32), 0);
        // Builds one list per depth, with the monster in those whose digit appears in the text.
        // For "23" it is in the second and third, giving floors 2 to 99: the last list leaves the
        // range open, while "12" ends at 2.
        generator.monstersLevelLists =
        [
            .. "123".Select(depth => new LevelLists { mobsList = depths.Contains(depth) ? [other, mob.Object] : [other] }),
        ];
        generator.GenerateOnAnyFloor = new() { mobsList = depths.Contains('a') ? [mob.Object] : [] };
        GameManager.Instance!.location = Locations.crypt;
        // The crypt entry of 7 to 8 is out of date and must be replaced, or removed if no list
        // holds the monster. The other two stay but change places, as the result is ordered.
        mob.locations = [new(Locations.prison, 4, 6), new(Locations.crypt, 7, 8), new(Locations.catacombs, 1, 1)];

        mob.FindOnThisLocation();

        List<(Locations, int, int)> expected = [(Locations.catacombs, 1, 1), (Locations.prison, 4, 6)];
        if (minFloor != 0)
            expected.Insert(1, (Locations.crypt, minFloor, maxFloor));
        Assert.Equal(expected, mob.locations.Select(entry => (entry.location, entry.minFloor, entry.maxFloor)));
    }

    [Fact]
    public void A_monster_counted_by_hand_joins_the_floors_tally_but_not_its_ticking_and_a_drawn_modifier_is_an_elite_one()
    {
        using var arena = new Arena();
        var session = arena.Session;
        var mob = Catalogue.Template("GoblinAxeman").Spawn(Arena.Middle + (4, 0), 180).Require<Mob>();
        var count = session.mobsCount;

        mob.AddToGM_RPC();

        Assert.Equal(count + 1, session.mobsCount);
        Assert.Contains(mob.Object, session.mobsGo);
        Assert.DoesNotContain(mob.Mind, session.mobsAI);

        // Sixty draws make at least one elite modifier all but certain, and the set must not
        // contain the enum's end marker.
        var drawn = Enumerable
            .Range(0, 60)
            .Select(_ =>
            {
                var elite = Catalogue.Template("GoblinAxeman").Spawn(Arena.Middle + (-4, 0), 0).Require<Mob>();
                elite.GetUpper();
                return elite.upper;
            })
            .ToHashSet();
        Assert.DoesNotContain(Mob.MobUppers._endValue, drawn);
        Assert.Contains(drawn, upper => upper != Mob.MobUppers.normal);
    }
}
