using static Hollowmark.Game.SerializedVariable;

namespace Hollowmark.Game.Tests;

public class SmallRecordTests
{
    [Fact]
    public void A_map_text_has_its_fixed_bytes_and_nothing_else_is_ever_read()
    {
        byte[] text = "Яa".SerializeToByteArray();
        bool[,] grid =
        {
            { true, false, false },
            { false, true, true },
        };
        byte[] cells = grid.SerializeToByteArray();

        Assert.Equal("0001000000FFFFFFFF0100000000000000060100000003D0AF610B", Convert.ToHexString(text));
        Assert.Equal("Яa", text.Deserialize<string>());
        Assert.Equal(grid, cells.Deserialize<bool[,]>());
        Assert.Throws<InvalidDataException>(cells.Deserialize<string>);
        Assert.Throws<InvalidDataException>(
            new bool[300, 1]
                .SerializeToByteArray()
                .Deserialize<bool[,]>
        );
        var dice = new Dice(1);
        for (int i = 0; i < 5000; i++)
        {
            byte[] damaged = [.. dice.Chance(0.5f) ? text : cells];
            damaged[dice.Range(0, damaged.Length)] = (byte)dice.Range(0, 256);
            Assert.True(
                Record.Exception(() => damaged.Deserialize<object>()) is null or InvalidDataException,
                Convert.ToHexString(damaged)
            );
        }
    }

    [Theory]
    [InlineData(VariablesTypes.Int, LogicalTypes.Greater, false, true)]
    [InlineData(VariablesTypes.Int, LogicalTypes.Equals, true, false)]
    [InlineData(VariablesTypes.Float, LogicalTypes.LessOrEquals, true, false)]
    [InlineData(VariablesTypes.String, LogicalTypes.NotEquals, false, true)]
    public void A_stored_condition_holds_before_or_after_its_assignment(
        VariablesTypes type,
        LogicalTypes logic,
        bool before,
        bool after
    )
    {
        using var game = Scenario.Empty();
        var variable = new SerializedVariable
        {
            variableID = "met",
            variableType = type,
            logicType = logic,
            valueSTRING = "yes",
        };

        Assert.Equal(before, variable.IsPerformed);
        variable.Activate();
        Assert.Equal(after, variable.IsPerformed);
    }

    [Fact]
    public void A_screenshot_takes_the_first_free_number()
    {
        using var game = Home.Fortress();
        File.WriteAllText(DataFolder.PathOf("HollowmarkScreenshot_1.png"), "");

        game.Press(Key.F2);

        Assert.Contains("SCREENSHOT 'HollowmarkScreenshot_2.png' CREATED!", game.Logged);
    }
}
