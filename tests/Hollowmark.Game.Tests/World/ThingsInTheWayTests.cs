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
    /// One key held at a barrel walks straight at it: held at its very middle, in the open or against a wall, the hero stops
    /// at it and is not led round; a little off its middle his body slides round it by itself.
    /// </summary>
    [Theory]
    [InlineData("in the open", 0, false)]
    [InlineData("by a wall", 0, false)]
    [InlineData("in the open", 0.15f, true)]
    [InlineData("in the open", 0.3f, true)]
    [InlineData("by a wall", -0.15f, true)]
    public void A_hero_who_holds_one_key_at_a_barrel_passes_it_only_as_his_body_slides_round_it(
        string where,
        float off,
        bool passes
    )
    {
        using var game = Room();
        Vec2Int cell = where == "by a wall" ? new(8, 14) : new(8, 8);
        Catalogue.Template("Barrel").Spawn(cell, 0);
        Assert.True(Passes(game, new Vec2(5, cell.y + off), Key.D, Vec2.Right, cell) == passes, $"came to {game.Hero.Position}");
        if (!passes)
            Assert.True(MathF.Abs(game.Hero.Position.y - cell.y) < 0.02f, $"was led aside to {game.Hero.Position}");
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
}
