/*
 * Checks what the interface shows once a raid is running: the tabs of the right bar, and the
 * frame-rate label with its text, colour and place on the screen. Progress and device settings are
 * handed to the shared start, which applies them after its own defaults, so a test can override
 * those.
 */
using static Hollowmark.Game.Tests.Raids;

namespace Hollowmark.Game.Tests;

/// <summary>What a newcomer is told where he looks after a bad fight, or for what he misses.</summary>
public class TeachingTests
{
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void The_map_tab_is_there_once_the_cartographer_is_built_and_the_fold_tab_always(int cartographer, bool shown)
    {
        using var game = Start(() => Progress.Building("map").Value = cartographer);
        Assert.Equal((shown, true), (game.IsShown("Right bar/Tabs/map tab"), game.IsShown("Right bar/Tabs/fold tab")));
    }
}

public class HudLayoutTests
{
    [Theory]
    [InlineData(144, 1, "144", 0)]
    [InlineData(20, 1, "20", 1)]
    [InlineData(9, 1, "9", 2)]
    [InlineData(33, 0, "33", 0)]
    public void The_frame_rate_is_what_the_window_draws_paused_or_not_and_goes_with_the_results(
        float measured,
        float timeScale,
        string shown,
        int colour
    )
    {
        using var game = Raids.Start(() => Device.ShowFps.Value = true);
        Label rate = game.Find("Frame rate").Require<Label>();
        Screen.MeasuredFrameRate = measured;
        Clock.Scale = timeScale;
        game.Wait(0.6f);
        // The colour number picks from this array: 33 and 144 are green, 20 is yellow and 9 is
        // red.
        Assert.Equal((shown, new[] { Color.Green, Color.Yellow, Color.Red }[colour]), (rate.Text, rate.Color));

        GameManager.Instance!.screenState = GameManager.ScreenStates.DEATHSCREEN;
        // In the last case the clock still stands at 0 here, so the text must also clear while the
        // game is stopped.
        game.Wait(0.6f);
        Assert.Equal("", rate.Text);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void The_frame_rate_keeps_clear_of_the_portrait_and_of_every_text(int width, int height)
    {
        using var game = Raids.Start(() => Device.ShowFps.Value = true);
        Screen.Resized(width, height);
        game.Wait(1);
        Label rate = game.Find("Frame rate").Require<Label>();
        Rect place = rate.Require<UiRect>().Bounds;
        // Checked first, because a label without text could pass the overlap checks below while
        // showing nothing.
        Assert.NotEmpty(rate.Text);
        Assert.False(place.Overlaps(game.Find("Hero").Require<UiRect>().Bounds));
        // Whole, and off the screen's edges, where the key hints' plate stands in the bottom corner.
        Rect screen = UiRect.Of(rate.Object.Parent!).Bounds;
        // Expanding by -8 draws each edge of the screen in by 8, and both corners of the label
        // must lie inside what remains.
        Assert.True(rate.Fits && screen.Expanded(-8).Contains(place.Min) && screen.Expanded(-8).Contains(place.Max));
        Assert.False(place.Overlaps(game.Find("Keyboard tips").Require<UiRect>().Bounds));
        // The label itself is left out, as it would overlap its own place, and so are labels with
        // no text.
        Assert.DoesNotContain(
            UiScene.ShownLabels(),
            label => label != rate && label.Text != "" && label.Require<UiRect>().Bounds.Overlaps(place)
        );
    }
}
