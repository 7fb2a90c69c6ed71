/*
 * Checks what a saved raid floor must bring back: coins, an unfound secret room, broken and
 * standing walls, and a record with an earlier build's fields. Each test notes cells or positions,
 * calls Save and Resume, and compares them with the floor that the resume made. Generator and
 * Scenes are asked again after Resume, because objects taken before it belong to the old floor.
 */
using System.Text.Json.Nodes;
using static Hollowmark.Game.Tests.FloorChecks;
using static Hollowmark.Game.Tests.Raids;

namespace Hollowmark.Game.Tests;

public partial class FloorSaveTests
{
    [Fact]
    public void A_resumed_floor_keeps_its_coins_and_its_unfound_secret_room_behind_a_wall_that_still_opens_it()
    {
        using var game = Start();
        var floor = game.EnterOneWhere(Catacombs, floor => floor.secretRoomsArray.Count > 0);
        game.Wait(0.5f);
        var before = floor.secretRoomsArray[0];
        // Copied out as plain cells and positions, since the resume makes other wall objects that
        // could not be compared with these.
        var (cells, mouth) = (before.secretTiles.ToList(), before.destrWalls.Select(wall => wall.Position).ToList());
        var gold = ScatterCoins(game);
        Save();

        Resume(game, Catacombs);
        game.Wait(0.5f);

        var secret = Generator.secretRoomsArray.Single();
        Assert.Equal(cells, secret.secretTiles);
        Assert.Equal(mouth, secret.destrWalls.Select(wall => wall.Position));
        // An unfound room must be marked as hidden and must not count as floor, or the hero could
        // walk into it before its wall is broken.
        Assert.All(
            cells,
            cell => Assert.True(Generator.floor!.GetTile(cell) == c.TileTypes.hidden && !Generator.floor.IsFloor(cell))
        );
        Assert.NotEmpty(secret.overlayList);
        Assert.False(secret.contentRoot!.Active);
        Assert.Equal(gold, Coins());

        secret.destrWalls[0].GetInChildren<Container>()!.SetDamage(10_000);
        game.Wait(0.6f);
        // Spreads from the hero's cell over floor cells only, so finding each secret cell in the
        // result proves that the broken wall really joined the room to the rest.
        var reached = Flood(Generator.charPos.Round(), Generator.floor!.IsFloor);
        Assert.All(cells, cell => Assert.Contains(cell, reached));
    }

    [Fact]
    public void A_resumed_floor_keeps_its_thin_walls_knocked_through_and_the_walls_they_bared_shaded()
    {
        using var game = Start();
        // With no secret room on the floor, knocking down each ChangeFloorMap wall uncovers no
        // hidden cells, and the shadows compared later come from the thin walls alone.
        var floor = game.EnterOneWhere(Catacombs, floor => floor.secretRoomsArray.Count == 0);
        game.Wait(0.5f);
        var holes = Scenes.FindAll<ChangeFloorMap>().Select(wall => wall.Position.Round()).ToList();
        Assert.NotEmpty(holes);
        Scenes.FindAll<ChangeFloorMap>().ForEach(wall => wall.Require<Container>().SetDamage(10_000));
        game.Wait(0.5f);
        var shaded = floor.shadowsList.OrderBy(cell => (cell.x, cell.y)).ToList();
        Save();

        Resume(game, Catacombs);
        game.Wait(0.5f);

        Assert.Empty(Scenes.FindAll<ChangeFloorMap>());
        // The floor and the passage map are separate records of where one can walk, and both must
        // know the hole.
        Assert.All(holes, hole => Assert.True(Generator.floor!.IsFloor(hole) && Session.WG!.passageMap[hole.x, hole.y]));
        Assert.Equal(shaded, Generator.shadowsList.OrderBy(cell => (cell.x, cell.y)));
    }

    [Fact]
    public void A_resumed_floor_raises_its_breakable_walls_where_they_stood_and_the_rock_bared_behind_a_broken_one_stays_plain()
    {
        using var game = Start();
        List<ChangeFloorMap> walls = Scenes.FindAll<ChangeFloorMap>();
        walls.Take(2).ToList().ForEach(wall => wall.Require<Container>().SetDamage(10_000));
        game.Wait(0.5f);
        var standing = BreakableWalls();
        // With five walls, one to four must be left. None would make the comparison below pass on
        // two empty lists, and five would mean that nothing broke.
        Assert.InRange(standing.Count, 1, walls.Count - 1);
        Save();

        Resume(game, Catacombs);
        game.Wait(0.5f);

        Assert.Equal(standing, BreakableWalls());

        static List<Vec2Int> BreakableWalls() =>
            [.. Scenes.FindAll<ChangeFloorMap>().Select(wall => wall.Position.Round()).OrderBy(cell => (cell.x, cell.y))];
    }

    [Fact]
    public void A_save_of_an_earlier_build_that_kept_its_dressing_still_resumes_and_is_strewn_anew()
    {
        using var game = Start();
        game.EnterOneWhere(Catacombs, floor => floor.rooms.Count(room => room.manualRoom != null) >= 2);
        Save();
        string record = SaveSet.Floor.Paths.First();
        var older = JsonNode.Parse(File.ReadAllText(record))!.AsObject();
        // These fields are added to a fresh record. Names such as "no such room" match nothing, so
        // the resume must get past them without a fault.
        older["look"] = JsonNode.Parse("""{"seed": 77, "corner": {"x": 0, "y": 0}, "clutter": ["1a1", "b1s"]}""");
        older["handMadeRooms"] = JsonNode.Parse("""[{"room": "no such room", "corner": {"x": 4, "y": 4}, "parts": []}]""");
        older["wallFeet"] = JsonNode.Parse("""[{"cell": {"x": 2, "y": 2}, "name": "no such foot", "rotation": 90}]""");
        older["bareCells"] = JsonNode.Parse("""[{"x": 5, "y": 5}]""");
        File.WriteAllText(record, older.ToJsonString());

        Resume(game, Catacombs);
        game.Wait(0.5f);

        Assert.Empty(Faults(game));
        Assert.NotEmpty(Generator.Object.Child("Decortations Root")!.Children);
    }

    /// <summary>Thrown piles of coins, of the odd amounts that a monster rolls, come to rest a few steps from the hero.</summary>
    static string[] ScatterCoins(Scenario game)
    {
        var open = Generator
            .floor!.Area.Where(Generator.floor.IsFloor)
            .Where(cell => Vec2.Distance(cell, game.Hero.Position) > 4);
        // Takes every seventh open cell, six at most, and Index numbers those from 0. Odd numbers
        // get two piles on one cell, so six cells hold nine.
        foreach (var (index, cell) in open.Where((_, index) => index % 7 == 0).Take(6).Index())
            for (int pile = 0; pile < 1 + index % 2; pile++)
            {
                var coins = Catalogue.Template("Drop_Coins25").Spawn(cell, angle: 0).Require<ItemDrop>();
                // Gives each pile its own amount: 3 for cell 0, 14 and 15 for cell 1, 25 for cell
                // 2. Piles that were swapped or merged would therefore show.
                coins.UpgradeCoinsState(3 + 11 * index + pile);
                coins.Init(str: 1);
            }
        game.Wait(1);
        return Coins();
    }

    /// <summary>
    /// Sorted, so that the order in which the drops are found does not matter, and rounded to two
    /// decimals.
    /// </summary>
    static string[] Coins() =>
        [
            .. Scenes
                .FindAll<ItemDrop>()
                .Where(drop => drop.effect == ItemDrop.DropEffect.ADD_GOLD)
                .Select(drop => $"{drop.Position.x:0.00},{drop.Position.y:0.00} {drop.Value}")
                .Order(),
        ];
}
