/*
 * Selects the end controls of scroll lists and watches the vertical bar move by itself, first on a
 * list of thirty buttons built here and then on the real settings pages. LongList builds the list,
 * stores the input and leaves the view in the static List, which the tests and Glide read, so it
 * has to run before them. A bar value of 1 is the top and 0 the bottom. Each check sets the bar,
 * steps a frame so that the value settles, and only then moves UiFocus.Selected.
 */
namespace Hollowmark.Game.Tests;

/// <summary>Selecting the first or the last control of a long list with the pad glides the list to its top or its bottom.</summary>
public class ForceScrollTests
{
    const int Rows = 30;

    /// <summary>
    /// Null until LongList runs, and replaced by each call, so a test that opens two lists must
    /// finish with the first before it opens the second. xUnit runs the tests of one class one
    /// after another, which lets them share it.
    /// </summary>
    static ScrollView List = null!;

    static Scenario LongList(GameManager.InputTypes input)
    {
        Scenario game = Scenario.Empty(() =>
        {
            List = Ui.MenuCanvas().ScrollList().Sized(400, 300);
            List.Object.Named("Long list");
            for (int row = 0; row < Rows; row++)
                List.Content.Object.Button($"Row {row}", () => { });
            List.ScrollsToItsEnds();
        });
        Device.Input.Value = (int)input;
        game.Step(2);
        return game;
    }

    /// <summary>
    /// A bar at 0.03 with the last row selected, or at 0.97 with the first, is within 0.03 of its
    /// end and stays, in 0 seconds. From 0 to 1 or back the whole bar is crossed, in one second.
    /// </summary>
    [Theory]
    [InlineData(0.03f, Rows - 1, 0.03f, 0f)]
    [InlineData(0.97f, 0, 0.97f, 0f)]
    [InlineData(0f, 0, 1f, 1f)]
    [InlineData(1f, Rows - 1, 0f, 1f)]
    public void The_glide_runs_at_one_bar_a_real_second_and_a_near_bar_stays(float from, int row, float to, float seconds)
    {
        using var game = LongList(GameManager.InputTypes.GAMEPAD);
        List.VerticalBar!.Value = from;
        game.Step();
        UiFocus.Selected = game.Find($"Row {row}");
        // For a near bar the loop in Glide ends at once and gives 0, so the wait that follows is
        // what would catch a glide that starts late.
        float took = Glide(game, to);
        // A bar near enough is left alone for good, and a glide stays where it ended.
        game.Wait(0.5f);
        Assert.Equal(to, List.VerticalBar.Value, 2);
        Assert.InRange(took, seconds - 0.05f, seconds + 0.05f);
    }

    [Fact]
    public void The_glide_runs_while_the_game_is_paused_and_not_without_the_pad()
    {
        using (var game = LongList(GameManager.InputTypes.GAMEPAD))
        {
            Clock.Scale = 0;
            List.VerticalBar!.Value = 0;
            game.Step();
            UiFocus.Selected = game.Find("Row 0");
            float took = Glide(game, 1);
            Clock.Scale = 1;
            Assert.InRange(took, 0.95f, 1.05f);
        }
        using (var game = LongList(GameManager.InputTypes.PC))
        {
            List.VerticalBar!.Value = 0;
            game.Step();
            UiFocus.Selected = game.Find("Row 0");
            // Longer than the one second that a full glide takes, so a bar still at 0 means that
            // none began.
            game.Wait(1.5f);
            Assert.Equal(0, List.VerticalBar.Value, 2);
        }
    }

    /// <summary>Real seconds until the bar is at its target, up to two.</summary>
    static float Glide(Scenario game, float target)
    {
        int frames = 0;
        // A bar that never arrives ends the loop after two seconds of frames, and the 2 that comes
        // back fails the callers' range checks instead of hanging the test.
        while (MathF.Abs(List.VerticalBar!.Value - target) > 1e-4f && frames < 2 * Clock.FramesPerSecond)
        {
            game.Step();
            frames++;
        }
        return frames / (float)Clock.FramesPerSecond;
    }
}

/// <summary>The settings pages as the player opens them.</summary>
public class SettingsPagesScrollTests
{
    [Fact]
    public void Each_long_settings_page_glides_to_its_top_and_bottom_when_the_pad_picks_its_first_and_last_control()
    {
        using var game = Home.Fortress(Home.UseGamepad);
        game.Work("gear");
        List<string> longPages = [];
        foreach (SettingsManager.Tabs tab in Enum.GetValues<SettingsManager.Tabs>())
        {
            game.Work("settings_" + tab);
            ScrollView page = game.Find(tab + " page").Require<ScrollView>();
            // A page that fits its viewport has nothing to scroll. The check after the loop makes
            // sure that not all pages were passed over this way.
            if (page.Content.Bounds.height <= page.Viewport.Bounds.height)
                continue;
            longPages.Add(tab.ToString());
            List<Selectable> controls = page.Content.Object.GetAllInChildren<Selectable>();
            ScrollBar bar = page.VerticalBar!;
            // Each control is picked with the bar at the opposite end, so the glide has the whole
            // length to cross, and 1.5 seconds leave it room to finish.
            foreach (var (from, control, to) in new[] { (0f, controls[0], 1f), (1f, controls[^1], 0f) })
            {
                bar.Value = from;
                game.Step();
                UiFocus.Selected = control.Object;
                game.Wait(1.5f);
                Assert.True(MathF.Abs(bar.Value - to) < 0.01f, $"{tab}: {control.Object.Name} left the page at {bar.Value}");
            }
        }
        Assert.NotEmpty(longPages);
    }
}
