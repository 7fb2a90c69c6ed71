namespace Hollowmark.Game.Tests;

public class ThingsInTheWayTests
{
    /// <summary>A room thirteen cells square with nothing in it.</summary>
    static Scenario Room()
    {
        List<Rect> open = [new(2, 2, 13, 13)];
        var game = Scenario.Empty(() => BareFloor.Build(new(18, 18), open, new Vec2(3, 3)));
        game.Until(() => GameManager.LocalHero is { initialed: true } && Clock.Scale > 0);
        (game.Hero.Immortal, game.Hero.ctrl.speed_move) = (true, 7.5f);
        return game;
    }

    static bool Passes(Scenario game, Vec2 start, Key key, Vec2 way, Vec2 past)
    {
        game.Hero.Position = start;
        game.Step(2);
        VirtualDevices.Set(key, true);
        bool passed = game.Within(2, () => Vec2.Dot(game.Hero.Position - past, way) > 0.8f);
        VirtualDevices.Set(key, false);
        game.Step(2);
        return passed;
    }

    /// <summary>
    /// A newcomer holds one key past a barrel, in the open or where it stands against a wall: at its very middle, a little off
    /// it, and pressed into the gap between it and the wall, too narrow for his body. He walks round it on the side with room.
    /// </summary>
    [Theory]
    [InlineData("in the open", 0)]
    [InlineData("in the open", 0.15f)]
    [InlineData("in the open", 0.3f)]
    [InlineData("by a wall", 0)]
    [InlineData("by a wall", 0.15f)]
    [InlineData("by a wall", -0.15f)]
    [InlineData("by a wall", 0.35f)]
    public void A_hero_who_holds_one_key_past_a_barrel_walks_round_it(string where, float off)
    {
        using var game = Room();
        Vec2Int cell = where == "by a wall" ? new(8, 14) : new(8, 8);
        Catalogue.Template("Barrel").Spawn(cell, 0);
        Assert.True(Passes(game, new Vec2(5, cell.y + off), Key.D, Vec2.Right, cell), $"stopped at {game.Hero.Position}");
    }

    /// <summary>Against a barrel a little south of its middle, one who holds D and W goes round its north side, as he holds.</summary>
    [Fact]
    public void A_hero_who_holds_two_keys_at_a_barrel_goes_round_it_the_way_that_he_holds()
    {
        using var game = Room();
        Vec2Int cell = new(8, 8);
        Catalogue.Template("Barrel").Spawn(cell, 0);
        Vec2 start = new(cell.x - 0.7f, cell.y - 0.15f);
        (game.Hero.Position, float lowest) = (start, start.y);
        game.Step(2);
        VirtualDevices.Set(Key.D, true);
        VirtualDevices.Set(Key.W, true);
        bool passed = game.Within(
            2,
            () =>
            {
                lowest = MathF.Min(lowest, game.Hero.Position.y);
                return game.Hero.Position.x > cell.x + 0.5f;
            }
        );
        VirtualDevices.Set(Key.D, false);
        VirtualDevices.Set(Key.W, false);
        Assert.True(passed && lowest > start.y - 0.05f, $"went down to {lowest} and came to {game.Hero.Position}");
    }

    /// <summary>
    /// A newcomer holds one key at a chest, a lectern or a cauldron to use it. He stops at it with its use offered, and is
    /// not steered round it and on past it as he is round a barrel.
    /// </summary>
    [Theory]
    [InlineData("Chest0")]
    [InlineData("helpTable")]
    [InlineData("Cauldron_Health_NoSpawner")]
    public void A_hero_who_holds_one_key_at_a_thing_to_use_stops_at_it(string name)
    {
        using var game = Room();
        Vec2Int cell = new(8, 8);
        Catalogue.Template(name).Spawn(cell, 0);
        game.Hero.Position = new Vec2(5, cell.y);
        game.Step(2);
        VirtualDevices.Set(Key.D, true);
        game.Wait(1.5f);
        VirtualDevices.Set(Key.D, false);
        var offered = GameManager.Instance!.usableObjectTarget;
        Assert.True(
            game.Hero.Position.x < cell.x && MathF.Abs(game.Hero.Position.y - cell.y) < 0.1f && offered != null,
            $"came to {game.Hero.Position}, offered {offered?.Object.Name ?? "nothing"}"
        );
    }

    /// <summary>
    /// A jug in a room's corner with a spike plate beside it: past the jug there is only the wall, and a newcomer who holds one
    /// key along the wall at it stops there, and is not drawn round it onto the plate.
    /// </summary>
    [Fact]
    public void A_hero_who_holds_one_key_at_a_jug_in_a_corner_is_not_drawn_round_it()
    {
        using var game = Room();
        Vec2Int corner = new(14, 14);
        Catalogue.Template("Jug").Spawn(corner, 0);
        Catalogue.Template("TrapSpikes").Spawn(corner + Vec2Int.Down, 0);
        Vec2 start = new(11, corner.y);
        (game.Hero.Position, float lowest) = (start, start.y);
        game.Step(2);
        VirtualDevices.Set(Key.D, true);
        for (int step = 0; step < 90; step++)
        {
            game.Step();
            lowest = MathF.Min(lowest, game.Hero.Position.y);
        }
        VirtualDevices.Set(Key.D, false);
        Assert.True(lowest > corner.y - 0.3f, $"went down to {lowest} and came to {game.Hero.Position}");
    }

    /// <summary>
    /// A barrel beside a cracked block, with the gap beside the block on the barrel's side: one who holds W at the block a
    /// little to the barrel's side of its middle is led round the block on the other side, where nothing stands, and is
    /// never drawn into the corner between the two, where he stood stuck.
    /// </summary>
    [Theory]
    [InlineData(0.15f)]
    [InlineData(0.3f)]
    [InlineData(0.45f)]
    public void A_hero_who_holds_one_key_into_a_cracked_block_with_a_barrel_beside_him_goes_round_its_free_side(float off)
    {
        Vec2Int block = new(8, 9);
        Rect[] open = [new(2, 2, 13, 7), new(2, 9, 6, 1), new(9, 9, 6, 1), new(2, 10, 13, 5)];
        using var game = Scenario.Empty(() => BareFloor.Build(new(18, 18), open, new Vec2(3, 3), crackedWalls: true));
        game.Until(() => GameManager.LocalHero is { initialed: true } && Clock.Scale > 0);
        (game.Hero.Immortal, game.Hero.ctrl.speed_move) = (true, 7.5f);
        Assert.Equal(c.TileTypes.destr, Generation.Instance!.floor!.GetTile(block));
        Catalogue.Template("Barrel").Spawn(block + new Vec2Int(1, -1), 0);
        Assert.True(
            Passes(game, new Vec2(block.x + off, block.y - 2), Key.W, Vec2.Up, block),
            $"stopped at {game.Hero.Position}"
        );
    }

    static Key KeyOf(Vec2Int way) =>
        way.x > 0 ? Key.D
        : way.x < 0 ? Key.A
        : way.y > 0 ? Key.W
        : Key.S;

    /// <summary>
    /// The catacombs' flooded rooms stand on cracked blocks with gaps a cell wide round them. A newcomer who holds one key
    /// into a block with his body in the gap beside it is led past it, and nothing set in the room's corners wedges him there.
    /// </summary>
    [Fact]
    public void A_hero_who_holds_one_key_into_a_cracked_block_of_a_hand_made_room_with_his_body_in_the_gap_beside_it_goes_past()
    {
        using var game = new Scenario("floor_catacombs");
        List<string> stops = [];
        int tried = 0;
        for (int seed = 0; seed < 30; seed++)
        {
            Rng.MakeRepeatable(seed);
            var floor = game.Enter("floor_catacombs", depth: 1 + seed % 3);
            GameManager.Instance!.mobsGo.ToList().ForEach(monster => monster.Destroy());
            Scenes.FindAll<UO_Door>().ForEach(door => door.Object.Destroy());
            (game.Hero.Immortal, game.Hero.ctrl.speed_move) = (true, 7.5f);
            var grid = floor.floor!;
            var blocks =
                from room in floor.rooms
                where !room.IsPlain
                from block in room.Area
                where grid.GetTile(block) == c.TileTypes.destr
                from way in Neighbours.Sides
                from aside in new[] { new Vec2Int(-way.y, way.x), new Vec2Int(way.y, -way.x) }
                where
                    grid.IsFloor(block - way)
                    && grid.IsFloor(block - way + aside)
                    && grid.IsFloor(block + aside)
                    && grid.IsFloor(block + aside + way)
                select (block, way, aside);
            foreach (var (block, way, aside) in blocks.ToList())
            foreach (float off in (float[])[0.3f, 0.45f])
            {
                Vec2 start = (Vec2)(block - way) - (Vec2)way * 0.2f + (Vec2)aside * off;
                tried++;
                if (!Passes(game, start, KeyOf(way), (Vec2)way, (Vec2)block - (Vec2)way * 0.5f))
                    stops.Add($"Seed {seed}: {KeyOf(way)} from {start} by the block at {block}: at {game.Hero.Position}");
            }
        }
        Assert.True(tried > 20, "Too few floors have hand-made rooms with cracked blocks.");
        Assert.Empty(stops);
    }
}
