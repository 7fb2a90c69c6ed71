/*
 * Checks the small stored formats and the helpers around them: byte records, JSON lists, stored
 * conditions and tables, screenshot numbers, device settings and a few pure functions. The tests
 * do not depend on one another. Those that need stores or scenes open a game of their own and
 * dispose of it, while the others call the helper directly.
 */
using static Hollowmark.Game.SerializedVariable;

namespace Hollowmark.Game.Tests;

public class SmallRecordTests
{
    [Fact]
    public void A_map_text_has_its_fixed_bytes_and_nothing_else_is_ever_read()
    {
        // In UTF-8 the first letter takes two bytes and the second one, so a length counted in
        // characters (2) would differ from one counted in bytes (3).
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
        // Sound bytes of one type are refused when another type is asked for.
        Assert.Throws<InvalidDataException>(cells.Deserialize<string>);
        // Writing a grid 300 long succeeds; it is the reading that refuses it.
        Assert.Throws<InvalidDataException>(
            new bool[300, 1]
                .SerializeToByteArray()
                .Deserialize<bool[,]>
        );
        // The fixed seed makes a failure repeatable, and the message shows the bytes that caused
        // it.
        var dice = new Dice(1);
        for (int i = 0; i < 5000; i++)
        {
            byte[] damaged = [.. dice.Chance(0.5f) ? text : cells];
            // The new byte can equal the old one or do no harm, so a successful read is allowed
            // too. Any exception other than InvalidDataException fails the test. The spread above
            // made a copy, so text and cells stay whole for the next round.
            damaged[dice.Range(0, damaged.Length)] = (byte)dice.Range(0, 256);
            Assert.True(
                Record.Exception(() => damaged.Deserialize<object>()) is null or InvalidDataException,
                Convert.ToHexString(damaged)
            );
        }
    }

    [Fact]
    public void A_list_laid_out_for_a_reader_reads_back_as_the_compact_one()
    {
        // The second item has nothing set, so default values make the round trip as well.
        DungItem[] items = [new() { path = "Items/Я", count = 3 }, new()];
        string compact = JsonHelper.ToJson(items);
        string pretty = JsonHelper.ToJson(items, prettyPrint: true);

        Assert.Equal((false, true), (compact.Contains('\n'), pretty.Contains('\n')));
        Assert.Equal(compact, JsonHelper.ToJson(JsonHelper.FromJson<DungItem>(pretty)));
    }

    /// <summary>
    /// The casts choose the overload, since a bare null would not tell which one is meant.
    /// </summary>
    public static TheoryData<Func<object?>> Nothing_in =>
        [
            () => ((string?)null).SerializeToByteArray(),
            () => ((bool[,]?)null).SerializeToByteArray(),
            () => ((byte[]?)null).Deserialize<string>(),
            () => ((byte[]?)null).Deserialize<bool[,]>(),
        ];

    [Theory]
    [MemberData(nameof(Nothing_in))]
    public void Nothing_in_gives_nothing_out_without_a_stream_being_read(Func<object?> convert) => Assert.Null(convert());

    [Theory]
    [InlineData(VariablesTypes.Int, LogicalTypes.Greater, false, true, "1")]
    [InlineData(VariablesTypes.Int, LogicalTypes.Equals, true, false, "1")]
    [InlineData(VariablesTypes.Float, LogicalTypes.LessOrEquals, true, false, "1")]
    [InlineData(VariablesTypes.String, LogicalTypes.NotEquals, false, true, "yes")]
    [InlineData((VariablesTypes)7, LogicalTypes.Equals, false, false, "")]
    public void A_stored_condition_holds_before_or_after_its_assignment_and_again_as_before_once_removed(
        VariablesTypes type,
        LogicalTypes logic,
        bool before,
        bool after,
        string value
    )
    {
        using var game = Scenario.Empty();
        // No number is set here, so the numeric rows compare with the default. They fail or hold
        // with nothing stored and turn round once Activate has stored a value that reads as "1".
        var variable = new SerializedVariable
        {
            variableID = "met",
            variableType = type,
            logicType = logic,
            valueSTRING = "yes",
        };

        Assert.Equal(before, variable.IsPerformed);
        variable.Activate();
        // The type 7 is not in the enum: Activate then stores nothing, and the value reads as
        // empty.
        Assert.Equal(
            (after, value, Enum.IsDefined(type)),
            (variable.IsPerformed, variable.GetValue(), Progress.Store.Has("met"))
        );
        variable.RemovePrefs();
        Assert.Equal(before, variable.IsPerformed);
    }

    [Fact]
    public void Screenshots_count_up_from_one_in_each_scene_past_those_already_taken()
    {
        using var game = Home.Fortress();
        game.Press(Key.F2);
        game.Press(Key.F2);
        // The stored number is that of the next screenshot, so two shots leave 3.
        Assert.Equal(3, Device.ScreenName.Value);

        // The count begins again at 1 in the new scene, and this file, which already has that
        // number, sends the next shot on to 2.
        File.WriteAllText(DataFolder.PathOf("HollowmarkScreenshot_1.png"), "");
        Scenes.Load(SceneNames.World);
        game.UntilScene(SceneNames.World);
        game.Step();
        Assert.Equal(1, Device.ScreenName.Value);
        game.Press(Key.F2);

        Assert.Equal(
            ["HollowmarkScreenshot_1.png", "HollowmarkScreenshot_2.png", "HollowmarkScreenshot_2.png"],
            game.Logged.Where(line => line.StartsWith("SCREENSHOT")).Select(line => line.Split('\'')[1])
        );
    }

    [Fact]
    public void A_stored_table_pairs_its_lists_up_to_the_shorter_and_is_looked_up_only_as_last_stored()
    {
        var table = new SerializedDictionary<CharacterClasses, int>();
        const CharacterClasses W = CharacterClasses.WARRIOR,
            A = CharacterClasses.ARCHER;
        // Surplus keys or values are dropped, and a repeated key takes the later value. In the
        // second row W gets 1 and then 2, while A has no partner. In the last, W takes 3 but keeps
        // its first place, and the fourth value is left over.
        foreach (
            var (keys, values, entries) in new (CharacterClasses[], int[], (CharacterClasses, int)[])[]
            {
                ([W, A, W], [1, 2], [(W, 1), (A, 2)]),
                ([W, W, A], [1, 2], [(W, 2)]),
                ([W, A], [1, 2, 3], [(W, 1), (A, 2)]),
                ([W, A, W], [1, 2, 3, 4], [(W, 3), (A, 2)]),
            }
        )
        {
            table.keyData = [.. keys];
            table.valueData = [.. values];
            table.OnAfterDeserialize();
            Assert.Equal(entries, table.Select(entry => (entry.Key, entry.Value)));
        }

        table.keyData = [CharacterClasses.WARRIOR, CharacterClasses.WARRIOR];
        table.valueData = [1, 3];
        table.OnAfterDeserialize();
        table[CharacterClasses.NECROM] = 5;
        // Contains answers from the lists as last stored, so the entry just added is unknown until
        // OnBeforeSerialize writes it.
        Assert.Equal((3, false), (table[CharacterClasses.WARRIOR], table.Contains(CharacterClasses.NECROM)));
        table.OnBeforeSerialize();
        Assert.True(table.Contains(CharacterClasses.NECROM));
        // The repeated key has shrunk to one entry: 3 for the warrior and 5 for the new key.
        Assert.Equal([3, 5], table.valueData);
        // AsStored makes a table built in code ready for lookup, and an entry whose value is null
        // still counts.
        var authored = new CraftingForgeUI.ItemStatIcons { [CraftingForgeUI.ItemStats.Quality] = null! }.AsStored();
        Assert.Equal((true, 1), (authored.Contains(CraftingForgeUI.ItemStats.Quality), authored.valueData.Count));
    }

    /// <summary>
    /// 256 is bit 8 alone. A shift of an int uses the low five bits of its count, so layer 40
    /// becomes 40 - 32 = 8. int.MinValue is bit 31 alone, which also makes the mask negative.
    /// </summary>
    [Theory]
    [InlineData(8, 256, true)]
    [InlineData(40, 256, true)]
    [InlineData(9, 256, false)]
    [InlineData(31, int.MinValue, true)]
    public void A_mask_holds_its_layers_and_a_layer_past_31_wraps_round(int layer, int bits, bool held) =>
        Assert.Equal(held, new LayerMask(bits).ContainsLayer(layer));

    [Theory]
    [InlineData("b", true)]
    [InlineData("c", false)]
    [InlineData(null, false)]
    public void An_array_holds_what_equals_an_element_but_never_an_empty_place(string? needle, bool held) =>
        Assert.Equal(held, ArrayExt.Contains(["a", null, "b"], needle));

    [Fact]
    public void A_distance_is_the_straight_line_between_two_points()
    {
        // The points lie 3 and 4 apart along the axes, which gives 5, and swapping them must not
        // change that.
        Assert.Equal(5, MathfExt.Distance(1, 1, 4, 5));
        Assert.Equal(5, MathfExt.Distance(4, 5, 1, 1));
        Assert.Equal(0, MathfExt.Distance(-2, 3, -2, 3));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void An_object_marked_for_a_platform_stays_only_with_the_android_flag(bool android, bool shown)
    {
        using var game = Scenario.Empty();
        var marked = new SceneObject("Marked");
        // Windows is set in both rows, so the Android flag alone decides the result.
        marked.Add(new PlatformTool { Windows = true, Android = android });
        game.Step();
        Assert.Equal(shown, marked.Active);
    }

    [Fact]
    public void The_first_settings_listener_outlasts_its_scene_and_a_later_one_removes_itself()
    {
        using var game = Home.Fortress();
        PrefsQuitListener first = PrefsQuitListener.Instance!;

        Scenes.Load(SceneNames.World);
        game.UntilScene(SceneNames.World);
        // Gives the listener of the new scene time to notice the first one and go.
        game.Step(2);

        Assert.Same(first, PrefsQuitListener.Instance);
        Assert.Single(Scenes.FindAll<PrefsQuitListener>());
        Assert.Single(Scenes.FindAll<ScreenshotCreator>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_devices_settings_reach_the_disk_when_the_game_is_put_to_sleep_or_loses_focus(bool sleep)
    {
        using var game = Home.Fortress();
        // The test does not flush the stores itself. After a killed restart, the value can be
        // there only if the pause or the loss of focus wrote it.
        Device.EditorConsoleSize.Value = 3;
        if (sleep)
            GameLoop.SetPaused(true);
        else
            GameLoop.SetFocus(false);

        game.Restart(killed: true);

        Assert.Equal(3, Device.EditorConsoleSize.Value);
    }
}
