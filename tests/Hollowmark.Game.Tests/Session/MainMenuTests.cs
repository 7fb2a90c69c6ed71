namespace Hollowmark.Game.Tests;

public class MainMenuTests
{
    [Fact]
    public void A_new_player_chooses_a_language_and_is_in_the_tutorial_without_waiting()
    {
        using var game = new Scenario();
        game.Wait(1.6f);
        game.Click("Русский");
        game.UntilScene(SceneNames.Tutorial, seconds: 2);

        Assert.True(Texts.IsRussian);
        Assert.Equal((50, 50, 1), (Progress.Gems.Value, Raids.Session.curGems, Progress.Building("base").Value));
        Assert.Equal(15, Progress.Int("maxRaids_showCommunity").Value);
        Assert.Equal(GameManager.InputTypes.PC, SettingsManager.InputType);
    }

    [Fact]
    public void A_gamepad_alone_gets_through_the_first_start()
    {
        using var game = new Scenario();
        game.Wait(1.6f);
        game.Press(PadButton.South);
        game.Wait(1);
        game.Press(PadButton.South);
        game.UntilScene(SceneNames.Tutorial);
        Assert.True(KeyBinding.Instance.isGamepad);
    }

    [Fact]
    public void A_backup_file_is_offered_before_a_new_game()
    {
        using var game = new Scenario(arrange: () =>
        {
            Raids.KnowTheGame();
            Progress.Money.Value = 777;
            SavingData.Instance.CreateSave();
            Progress.Store.DeleteAll();
        });
        game.Wait(1.6f);
        game.Choose("English");
        game.Click("Found/Yes");
        game.UntilScene(SceneNames.Fortress);
        Assert.Equal(777, Progress.Money.Value);
    }

    [Fact]
    public void Buildings_of_an_old_fortress_are_migrated_once_and_the_tutorial_can_be_skipped()
    {
        using var game = new Scenario(arrange: () =>
        {
            Progress.Building("base").Value = Progress.Building("arch").Value = 1;
            Progress.Building("attributes").Value = Progress.Building("trader").Value = 3;
        });
        game.Wait(2);
        game.Click("Tutorial/No");
        game.UntilScene(SceneNames.Fortress);
        game.Restart();
        game.UntilScene(SceneNames.Fortress);
        Assert.Equal([4, 2, 3], new[] { "attributes", "campLevel", "campChance" }.Select(name => Progress.Building(name).Value));
    }

    [Fact]
    public void Resuming_keeps_the_way_back_from_a_side_scene()
    {
        using var game = new Scenario(arrange: () =>
        {
            Raids.KnowTheGame();
            (Progress.NeedLoading.Value, Progress.ResumeScene.Value, Device.PreviousScene.Value) = (
                true,
                Raids.Catacombs,
                "floor_crypt"
            );
        });
        game.Wait(2);
        game.Press(Key.Enter);
        Assert.Equal((true, "floor_crypt"), (Fading.Instance!.IsLeaving, Device.PreviousScene.Value));
    }

    [Fact]
    public void A_declined_floor_that_a_loss_of_focus_saved_is_offered_again_until_the_fortress_lets_it_go()
    {
        using var game = new Scenario(arrange: () =>
        {
            Progress.Building("base").Value = 1;
            (Progress.NeedLoadingAutosave.Value, Progress.ResumeScene.Value) = (true, Raids.Catacombs);
        });
        game.Wait(2);
        game.Click("Resume/No");
        Assert.True(game.IsShown("Tutorial/No"));
        Assert.Equal((false, true), (Progress.NeedLoading.Value, Progress.NeedLoadingAutosave.Value));
        game.Restart();
        game.Wait(2);
        Assert.True(game.IsShown("Resume/Yes"));
    }

    [Fact]
    public void A_loading_screen_with_nowhere_to_go_returns_to_the_menu()
    {
        using var game = new Scenario(SceneNames.Loading, arrange: () => Progress.LoadingTarget.Value = "gone");
        Assert.ThrowsAny<ScenarioException>(() => game.Wait(2));
        game.UntilScene(SceneNames.MainMenu);
    }

    [Fact]
    public void A_first_game_fills_a_small_display_with_lights_and_shaded_corners_at_sixty_frames_even_after_a_crash()
    {
        using var game = new Scenario(arrange: () => Screen.DisplaySize = new(1366, 768));
        game.Wait(1.6f);

        game.Click("English");
        game.UntilScene(SceneNames.Tutorial);

        Assert.Equal((1366, 768, 60), (Screen.Width, Screen.Height, Screen.FrameRate));
        Assert.True(CameraController.Instance!.lighting.Shadows && Raids.Session.BlackScreen.Active);
        game.Restart(SceneNames.Tutorial, killed: true);
        Assert.Equal((60, true), (Screen.FrameRate, CameraController.Instance!.lighting.Shadows));
    }

    /// <summary>
    /// An install that has already been through the settings screen's size migration: only the reset on the main menu,
    /// with no settings screen open, chooses the size here.
    /// </summary>
    [Theory]
    [InlineData(1366, 768)]
    [InlineData(1920, 1080)]
    public void A_new_game_from_the_menu_stores_the_display_size_once_the_size_migration_is_done(int width, int height)
    {
        using var game = new Scenario(arrange: () =>
        {
            Screen.DisplaySize = new(width, height);
            Device.Flag("1.21.5_resetRes").Value = true;
            Resolutions.Store(new(1280, 720));
        });
        game.Wait(1.6f);
        Assert.Null(SettingsManager.Instance);

        game.Click("English");
        game.UntilScene(SceneNames.Tutorial);

        Assert.Equal((width, height), (Device.ResolutionX.Value, Device.ResolutionY.Value));
        Assert.Equal((width, height), (Screen.Width, Screen.Height));
    }
}
