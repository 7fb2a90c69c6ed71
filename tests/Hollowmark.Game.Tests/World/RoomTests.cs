/*
 * Checks the rooms a dungeon is made of at three stages: the hand-made designs, the weighted draw
 * among them and the sorting of walls on the finished grid. Designs are tested by flooding a
 * placed copy from a door, draws by counting many of them, and the grid by spelling a row and a
 * column in the first letters of its tile types.
 */
using static Hollowmark.Game.Generation;
using static Hollowmark.Game.Tests.FloorChecks;

namespace Hollowmark.Game.Tests;

public class RoomTests
{
    [Fact]
    public void Every_door_of_a_hand_made_room_leads_to_its_others_and_to_all_that_it_holds()
    {
        using var game = Scenario.Empty(() => SessionRig.Add(Locations.crypt, LocationTypes.staticLocation));
        var designs = Catalogue.All<SceneObject>("Rooms/").ConvertAll(template => template.Require<PalaceRoom>());
        // Guards against an empty catalogue, with which the loop below would pass without testing
        // anything.
        Assert.True(designs.Count > 30);
        foreach (var (i, design) in designs.Index())
        {
            // Earlier copies stay in the scene, so each room starts 20 cells further along to keep
            // them apart.
            var room = new Room(design.AreaAt(new(20 * i, 0)), design);
            var sides = Enum.GetValues<direction>().Where(side => design.Door(side) != PalaceRoom.NoDoor).ToList();
            var placed = SceneObject.Assemble(() =>
            {
                var copy = design.Spawn(room.Origin);
                sides.SelectMany(copy.HiddenByDoor).ToList().ForEach(thing => thing.Active = false);
                return copy;
            });
            // The wall cell less one step outwards is the floor cell just inside the door.
            var doors = sides.ConvertAll(side => room.WallCell(side, design.Door(side)) - side.Step());
            var floor = design.FloorCellsAt(room.Corner).ToHashSet();
            // One flood is enough: if the first door reaches all the others, any two of them are
            // joined through it.
            var reached = Flood(doors[0], cell => floor.Contains(cell) && CanBePassed(cell));
            var wanted = placed
                .Object.Children.Where(spot => spot.Has<MobFloorPoint>() || spot.Has<RandomChest>())
                .Select(spot => spot.Position.Round());

            Assert.All(sides, side => Assert.True(design.Door(side) > 0, design.Object.Name));
            Assert.All(
                doors.Concat(wanted),
                cell => Assert.True(reached.Contains(cell), $"{design.Object.Name} at {cell - room.Corner}")
            );
        }
    }

    /// <summary>Shares worked out by hand: the last room allowed counts as weighing one.</summary>
    [Theory]
    [InlineData("5 5", "5 1")]
    [InlineData("3 4 2", "3 4 1")]
    [InlineData("1 9", "1 1")]
    [InlineData("7", "1")]
    public void Rooms_are_drawn_by_their_weights_among_those_the_depth_allows_and_the_last_as_one(string weights, string shares)
    {
        using var game = Scenario.Empty();
        var allowed = weights.Split(' ').Select(weight => new ManualRoomChances(new() { DoorNorth = 1 }, int.Parse(weight)));
        // The last two entries must not be drawn: one needs a deeper floor, the other has no door.
        ManualRoomChances[] table = [.. allowed, new(new() { DoorEst = 1 }, minFloor: 2), new(new())];
        const int Draws = 4000;

        var drawn = Enumerable.Range(0, Draws).Select(_ => ManualRoomChances.GetRandomItem(table)).ToList();

        var expected = shares.Split(' ').Select(int.Parse).ToList();
        // `Zip` stops at the shorter list and so leaves out the two barred entries. For "3 4 2"
        // the shares 3, 4 and 1 of 4000 draws give 1500, 2000 and 500, and the last may come out
        // between 410 and 590.
        foreach (var (entry, share) in table.Zip(expected))
            Assert.InRange(
                drawn.Count(room => room == entry.ManualRoom),
                0.9 * Draws * share / expected.Sum() - 40,
                1.1 * Draws * share / expected.Sum() + 40
            );
        Assert.Equal(Draws, drawn.Count(room => table.Take(expected.Count).Any(entry => entry.ManualRoom == room)));
    }

    [Fact]
    public void A_wall_between_two_rooms_is_an_inner_one_and_the_ring_is_always_rock()
    {
        var floor = new Floor(13, 8);
        floor.FillArea(new(1, 2, 4, 4), c.TileTypes.floor);
        floor.FillArea(new(6, 2, 4, 4), c.TileTypes.floor);

        floor.NormalizeMap();

        // Column 5 parts the rooms at x 1 to 4 and 6 to 9, so it reads 'd' for y 2 to 5, where
        // floor lies on both sides. In row 3, x = 10 borders one room and is 'w', but x = 0 stays
        // 'e' although it borders one too, because it lies on the outer ring.
        Assert.Equal("ewddddwe", string.Concat(Enumerable.Range(0, 8).Select(y => floor.GetTile(5, y).ToString()[0])));
        Assert.Equal("effffdffffwee", string.Concat(Enumerable.Range(0, 13).Select(x => floor.GetTile(x, 3).ToString()[0])));
    }
}
