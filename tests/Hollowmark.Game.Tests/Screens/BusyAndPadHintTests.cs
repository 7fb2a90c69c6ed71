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
        Image picture = element.Add(new Image { Enabled = false });
        Label text = element.Add(new Label { Enabled = true });
        element.Add(new ActiveIfGamepad { deactive = stays });
        game.Wait(2);

        Assert.Equal(shown, picture.Enabled);
        Assert.True(text.Enabled);
    }
}
