using System.Text.Json.Nodes;
using static Hollowmark.Game.Tests.FloorChecks;
using static Hollowmark.Game.Tests.Raids;

namespace Hollowmark.Game.Tests;

public partial class FloorSaveTests
{
    [Fact]
    public void A_resumed_floor_keeps_its_coins_its_wall_feet_and_its_unfound_secret_room_behind_a_wall_that_still_opens_it()
    {
        using var game = Start();
        var floor = game.EnterOneWhere(Catacombs, floor => floor.secretRoomsArray.Count > 0);
        game.Wait(0.5f);
        var before = floor.secretRoomsArray[0];
        var (cells, mouth) = (before.secretTiles.ToList(), before.destrWalls.Select(wall => wall.Position).ToList());
        var gold = ScatterCoins(game);
        var feet = WallFeet();
        Assert.NotEmpty(feet);
        Save();

        Resume(game, Catacombs);
        game.Wait(0.5f);

        var secret = Generator.secretRoomsArray.Single();
        Assert.Equal(cells, secret.secretTiles);
        Assert.Equal(mouth, secret.destrWalls.Select(wall => wall.Position));
        Assert.All(
            cells,
            cell => Assert.True(Generator.floor!.GetTile(cell) == c.TileTypes.hidden && !Generator.floor.IsFloor(cell))
        );
        Assert.NotEmpty(secret.overlayList);
        Assert.False(secret.contentRoot!.Active);
        Assert.Equal(gold, Coins());
        Assert.Equal(feet, WallFeet());

        secret.destrWalls[0].GetInChildren<Container>()!.SetDamage(10_000);
        game.Wait(0.6f);
        var reached = Flood(Generator.charPos.Round(), Generator.floor!.IsFloor);
        Assert.All(cells, cell => Assert.Contains(cell, reached));
    }

    [Fact]
    public void A_resumed_floor_keeps_its_thin_walls_knocked_through_and_the_walls_they_bared_shaded_as_they_were()
    {
        using var game = Start();
        var floor = game.EnterOneWhere(Catacombs, floor => floor.secretRoomsArray.Count == 0);
        game.Wait(0.5f);
        var holes = Scenes.FindAll<ChangeFloorMap>().Select(wall => wall.Position.Round()).ToList();
        Assert.NotEmpty(holes);
        Scenes.FindAll<ChangeFloorMap>().ForEach(wall => wall.Require<Container>().SetDamage(10_000));
        game.Wait(0.5f);
        var (feet, shaded) = (WallFeet(), floor.shadowsList.OrderBy(cell => (cell.x, cell.y)).ToList());
        Save();

        Resume(game, Catacombs);
        game.Wait(0.5f);

        Assert.Empty(Scenes.FindAll<ChangeFloorMap>());
        Assert.All(holes, hole => Assert.True(Generator.floor!.IsFloor(hole) && Session.WG!.passageMap[hole.x, hole.y]));
        Assert.Equal(shaded, Generator.shadowsList.OrderBy(cell => (cell.x, cell.y)));
        Assert.Equal(feet, WallFeet());
    }

    [Fact]
    public void A_resumed_floor_raises_its_breakable_walls_where_they_stood_and_the_rock_bared_behind_a_broken_one_stays_plain()
    {
        using var game = Start();
        List<ChangeFloorMap> walls = Scenes.FindAll<ChangeFloorMap>();
        walls.Take(2).ToList().ForEach(wall => wall.Require<Container>().SetDamage(10_000));
        game.Wait(0.5f);
        var standing = BreakableWalls();
        Assert.InRange(standing.Count, 1, walls.Count - 1);
        Save();

        Resume(game, Catacombs);
        game.Wait(0.5f);

        Assert.Equal(standing, BreakableWalls());

        static List<Vec2Int> BreakableWalls() =>
            [.. Scenes.FindAll<ChangeFloorMap>().Select(wall => wall.Position.Round()).OrderBy(cell => (cell.x, cell.y))];
    }

    [Fact]
    public void Clutter_strewn_anew_on_a_floor_resumed_from_an_older_save_keeps_off_what_its_hand_made_rooms_furnished()
    {
        using var game = Start();
        var floor = game.EnterOneWhere(Catacombs, floor => floor.rooms.Count(room => room.manualRoom != null) >= 2);
        var bare = floor.BareCells().ToHashSet();
        Assert.NotEmpty(bare);
        Save();
        string record = SaveSet.Floor.Paths.First();
        var older = JsonNode.Parse(File.ReadAllText(record))!.AsObject();
        Assert.True(older.Remove("look") && older.Remove("handMadeRooms"));
        File.WriteAllText(record, older.ToJsonString());

        Resume(game, Catacombs);

        var clutter = Generator
            .Object.Children.Where(child => child.Name == "Decortations Root")
            .SelectMany(root => root.Children);
        Assert.NotEmpty(clutter);
        Assert.DoesNotContain(clutter, thing => bare.Contains(thing.Position.Round()));
    }

    /// <summary>Thrown piles of coins, of the odd amounts that a monster rolls, come to rest a few steps from the hero.</summary>
    static string[] ScatterCoins(Scenario game)
    {
        var open = Generator
            .floor!.Area.Where(Generator.floor.IsFloor)
            .Where(cell => Vec2.Distance(cell, game.Hero.Position) > 4);
        foreach (var (index, cell) in open.Where((_, index) => index % 7 == 0).Take(6).Index())
            for (int pile = 0; pile < 1 + index % 2; pile++)
            {
                var coins = Catalogue.Template("Drop_Coins25").Spawn(cell, angle: 0).Require<ItemDrop>();
                coins.UpgradeCoinsState(3 + 11 * index + pile);
                coins.Init(str: 1);
            }
        game.Wait(1);
        return Coins();
    }

    static string[] WallFeet() =>
        [
            .. Generator
                .Object.Children.Where(static wall => wall.Child("Foot") != null)
                .Select(static wall => $"{wall.Name} {wall.Angle:0} {wall.Child("Foot")!.Get<SpriteRenderer>()?.Sprite?.Name}")
                .Order(),
        ];

    static string[] Coins() =>
        [
            .. Scenes
                .FindAll<ItemDrop>()
                .Where(drop => drop.effect == ItemDrop.DropEffect.ADD_GOLD)
                .Select(drop => $"{drop.Position.x:0.00},{drop.Position.y:0.00} {drop.Value}")
                .Order(),
        ];
}
