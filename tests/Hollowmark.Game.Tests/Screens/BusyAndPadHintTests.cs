/*
 * Turns spinners and switches gamepad hints in a running Scenario, then reads the angle or the
 * enabled flag back. The spinner tests take LocalAngle before and after a known stretch and
 * compare the difference through Maths.WrapAngle, so the angle at which a ring happens to start
 * does not matter. The hint tests choose the input either through the settings page or by storing
 * it in Device.Input, and then read the element that carries the hint.
 */
namespace Hollowmark.Game.Tests;

/// <summary>The spinner that shows the game is busy, and the hints that only a gamepad player needs.</summary>
public class BusyAndPadHintTests
{
    [Fact]
    public void A_spinner_turns_a_quarter_round_a_second_of_game_time_and_stands_while_time_does()
    {
        using var game = Scenario.Empty();
        Spinner spinner = new SceneObject("Busy").Add<Spinner>();
        game.Step();
        float start = spinner.Object.LocalAngle;
        game.Wait(1);
        Assert.Equal(90, Maths.WrapAngle(spinner.Object.LocalAngle - start), 0);

        // The one-second wait still ends with the scale at 0, so Wait does not run on game time
        // while the spinner does. The scale is put back before the assertion, so a failure here
        // does not leave the clock standing.
        Clock.Scale = 0;
        float paused = spinner.Object.LocalAngle;
        game.Wait(1);
        Clock.Scale = 1;
        Assert.Equal(paused, spinner.Object.LocalAngle, 3);
    }

    [Fact]
    public void The_zoom_hint_reads_only_while_the_gamepad_is_chosen_in_the_settings()
    {
        using var game = Home.Fortress();
        Label hint = game.Find("Zoom hint").GetInChildren<ActiveIfGamepad>()!.Require<Label>();
        Assert.False(hint.Enabled);

        game.Work("gear", "settings_input", "input_GAMEPAD");
        Assert.True(hint.Enabled);
        game.Work("input_PC");
        Assert.False(hint.Enabled);
    }

    [Fact]
    public void The_loading_screen_and_the_search_for_saved_progress_turn_a_spinner()
    {
        // Each scenario has a block of its own, so the first is disposed before the second opens
        // another scene.
        using (var game = new Scenario(SceneNames.World, arrange: Home.KnowMoreThanTheCatacombs))
        {
            game.Wait(2);
            game.Click("Start");
            game.Until(() => Scenes.Current == SceneNames.Loading);
            AssertTurns(game, game.Find("Progress/Spinner"));
        }
        using (var game = new Scenario(SceneNames.MainMenu))
        {
            game.Step();
            // As the new game's search shows it.
            Scenes.Find<MainMenuManager>()!.text_checkDataInCloud.Active = true;
            game.Step();
            AssertTurns(game, game.Find("Searching/Spinner"));
        }
    }

    /// <summary>A quarter round a second, in real time: the loading screen shows while the game is paused.</summary>
    static void AssertTurns(Scenario game, SceneObject ring)
    {
        // Two frames at 90 degrees a second come to 180 / FramesPerSecond degrees, which at 60
        // frames a second would be 3. The loading scene needs to last no longer than that.
        const int Frames = 2;
        float start = ring.LocalAngle;
        game.Step(Frames);
        Assert.Equal(90f * Frames / Clock.FramesPerSecond, Maths.WrapAngle(ring.LocalAngle - start), 1);
    }

    [Theory]
    [InlineData(GameManager.InputTypes.GAMEPAD, true)]
    [InlineData(GameManager.InputTypes.PC, false)]
    public void The_world_maps_zoom_hint_reads_only_with_a_gamepad(GameManager.InputTypes input, bool shown)
    {
        using var game = WorldMapTests.OpenMap(() => Device.Input.Value = (int)input);
        Assert.Equal(shown, game.Find("Zoom hint").GetInChildren<Label>()!.Enabled);
    }

    [Theory]
    [InlineData(GameManager.InputTypes.GAMEPAD, false, true)]
    [InlineData(GameManager.InputTypes.PC, false, false)]
    [InlineData(GameManager.InputTypes.STICK, false, false)]
    [InlineData(GameManager.InputTypes.GAMEPAD, true, false)]
    public void An_element_shown_only_with_a_gamepad_follows_the_stored_input_unless_told_to_stay(
        GameManager.InputTypes input,
        bool stays,
        bool shown
    )
    {
        using var game = Scenario.Empty();
        Device.Input.Value = (int)input;
        SceneObject element = new("Hint");
        // The picture starts disabled, so the first case proves that the component switches it on.
        // The label beside it stays enabled in all four cases: where an element has both, the
        // picture follows the input and the text is left alone. With deactive set, even the
        // gamepad leaves the picture as it was.
        Image picture = element.Add(new Image { Enabled = false });
        Label text = element.Add(new Label { Enabled = true });
        element.Add(new ActiveIfGamepad { deactive = stays });
        game.Wait(2);

        Assert.Equal(shown, picture.Enabled);
        Assert.True(text.Enabled);
    }
}
