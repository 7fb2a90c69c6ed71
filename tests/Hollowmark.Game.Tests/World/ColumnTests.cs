namespace Hollowmark.Game.Tests;

public class ColumnTests
{
    /// <summary>
    /// The Rat King's den stands on four columns, with room to walk round each. A newcomer who holds one key past a column
    /// that is a little in his way is led round it, as round a corner; only one who walks at its middle stops at it.
    /// </summary>
    [Theory]
    [InlineData(0.35f)]
    [InlineData(0.5f)]
    [InlineData(0.65f)]
    public void A_hero_who_holds_one_key_past_a_column_of_the_den_a_little_off_its_middle_walks_round_it(float off)
    {
        using var game = new Scenario(SceneNames.Tutorial);
        game.Wait(1);
        Scenes.FindAll<Mob>().ForEach(monster => monster.Object.Destroy());
        Scenes.FindAll<UO_Door>().ForEach(door => door.Object.Destroy());
        (game.Hero.ctrl.speed_move, game.Hero.Immortal) = (7.5f, true);
        var columns = Scenes.FindAll<SpriteRenderer>().Where(look => look.Sprite?.Name == "dungeon/Column").ToList();
        Assert.NotEmpty(columns);
        List<string> stops = [];
        foreach (var column in columns)
        foreach (Vec2Int way in (Vec2Int[])[Vec2Int.Right, Vec2Int.Left, Vec2Int.Up, Vec2Int.Down])
        foreach (float side in (float[])[off, -off])
        {
            Vec2 across = new(-way.y, way.x);
            Vec2 start = column.Object.Position - (Vec2)way * 1.5f + across * side;
            game.Hero.Position = start;
            game.Step(2);
            VirtualDevices.Set(KeyOf(way), true);
            if (!game.Within(1.5f, () => Vec2.Dot(game.Hero.Position - column.Object.Position, (Vec2)way) > 0.8f))
                stops.Add($"{KeyOf(way)} from {start} past the column at {column.Object.Position}: at {game.Hero.Position}");
            VirtualDevices.Set(KeyOf(way), false);
            game.Step(2);
        }
        Assert.Empty(stops);
    }

    static Key KeyOf(Vec2Int way) =>
        way.x > 0 ? Key.D
        : way.x < 0 ? Key.A
        : way.y > 0 ? Key.W
        : Key.S;
}
