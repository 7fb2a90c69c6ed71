/*
 * Opens the key bindings page through the pause menu and checks its rows as a player sees them:
 * key names, focus, scrolling and shared keys. OpenBindings starts a raid with the wanted input
 * and language and walks the menus, and the tests then find a row by its action's name. KeyOf
 * reads the label inside that row's Key object, for both its text and its colour.
 */
using static Hollowmark.Game.Tests.Raids;

namespace Hollowmark.Game.Tests;

public class BindingsTests
{
    /// <summary>
    /// The scenario is handed over running and paused, so the caller has to dispose it. Input and
    /// language are set in the arrange callback, before the page is built.
    /// </summary>
    static Scenario OpenBindings(GameManager.InputTypes input, int language = 0)
    {
        Scenario game = Start(() =>
        {
            Using(input)();
            Progress.Lang.Value = language;
        });
        game.Pause();
        game.Choose("pause_settings", "settings_input", "settings_bindings");
        return game;
    }

    static Label KeyOf(Scenario game, string action) => game.Find(action + "/Key").GetInChildren<Label>()!;

    [Fact]
    public void Every_action_is_listed_by_the_whole_name_of_its_key_and_one_without_a_key_reads_a_dash()
    {
        using var game = OpenBindings(GameManager.InputTypes.PC);
        (string Action, string Shown)[] rows =
        [
            ("Attack - Main", "Left Mouse Button"),
            ("Attack - Special", "Left Shift"),
            ("Action - Run", "Left Ctrl"),
            ("GamePad - Use Slot", "-"),
            ("Attack (on Rotate) - Main", "-"),
        ];
        // Each expected row is compared with itself after its text is replaced by what the page
        // shows, so a failure names the action.
        Assert.Equal(rows, rows.Select(row => (row.Action, KeyOf(game, row.Action).Text)));
        Assert.False(game.Find("GamePad - Use Slot/Key").Require<Button>().Interactable);
    }

    [Fact]
    public void Russian_names_every_key_in_Russian_down_to_the_side_of_a_modifier()
    {
        using var game = OpenBindings(GameManager.InputTypes.PC, language: 1);
        (string Action, string Shown)[] rows =
        [
            ("Attack - Main", "Левая кнопка мыши"),
            ("Attack - Special", "Левый Shift"),
            ("Action - Run", "Левый Ctrl"),
            ("Action - Dush", "Пробел"),
        ];
        Assert.Equal(rows, rows.Select(row => (row.Action, KeyOf(game, row.Action).Text)));
    }

    [Fact]
    public void A_row_chosen_with_the_pad_glides_into_view()
    {
        using var game = OpenBindings(GameManager.InputTypes.GAMEPAD);
        ScrollBar bar = Scenes.Find<KeyBinding_UI>()!.Require<ScrollView>().VerticalBar!;
        const float rows = 26;
        // The quick slots have no button on the pad, so the steps pass over them.
        (int Steps, string Row, float Scroll)[] cases =
        [
            (0, "Movement0", 1),
            (4, "Attack - Main", 22 / rows),
            (1, "Attack - Power", 20 / rows),
            (30, "Attack (on Rotate) - Special", 0),
            (-30, "Movement0", 1),
        ];
        foreach (var (steps, row, scroll) in cases)
        {
            for (int step = 0; step < Math.Abs(steps); step++)
            {
                game.Press(steps > 0 ? PadButton.Down : PadButton.Up);
                game.Wait(0.1f);
            }
            game.Wait(1.5f);
            // Rounding to the nearest row absorbs what is left of the glide: 0.845 * 26 is 21.97,
            // which becomes 22 / 26.
            Assert.Equal((row, scroll), (UiFocus.Selected!.Parent!.Name, MathF.Round(bar.Value * rows) / rows));
        }
    }

    [Fact]
    public void A_key_given_to_a_second_action_is_taken_the_player_is_told_that_it_does_both_and_a_reset_clears_it()
    {
        using var game = OpenBindings(GameManager.InputTypes.PC);
        Assert.False(game.IsShown("Shared keys"));

        game.Choose("Attack - Special/Key");
        game.Press(Key.W, seconds: 0.3f);
        game.Wait(0.3f);

        Assert.True(game.Reads("W: Move up, Special skill"));
        Assert.Equal(KeyOf(game, "Movement0").Color, KeyOf(game, "Attack - Special").Color);
        // Movement1 shares its key with nothing, so its colour is the plain one that the shared
        // pair must differ from.
        Assert.NotEqual(KeyOf(game, "Movement1").Color, KeyOf(game, "Movement0").Color);

        game.Choose("settings_resetBindings", "Settings question/Yes");
        Assert.False(game.IsShown("Shared keys"));
        Assert.Equal("Left Shift", KeyOf(game, "Attack - Special").Text);
        Assert.Equal(KeyOf(game, "Movement1").Color, KeyOf(game, "Movement0").Color);
    }
}
