/*
 * Asks the popup manager for floating texts in an open yard scene and reads back the labels that
 * come up. The tests let the game run before they look, then pick popups out by their words
 * through one shared lookup. The pool has 85 places handed out in turn, so the last two tests
 * count their requests against that number and need a newly opened game in which no place has been
 * taken yet.
 */
namespace Hollowmark.Game.Tests;

/// <summary>The short texts that float up over the fight, from their fixed pool.</summary>
public class PopupTests
{
    /// <summary>
    /// A popup counts only while its object is active, so one that has been put away is left out
    /// even if its label still holds the words.
    /// </summary>
    static List<FloatingText> Shown(string text) =>
        [.. Scenes.FindAll<FloatingText>().Where(popup => popup.Object.Active && popup.label.Text == text)];

    /// <summary>A text is sized by its size against the normal 20 points, keeps its colour, and lives two seconds of game time.</summary>
    [Theory]
    [InlineData(1f, 20)]
    [InlineData(0.5f, 10)]
    [InlineData(1.5f, 30)]
    [InlineData(0.04f, 0)]
    public void A_text_has_its_size_and_colour_for_two_seconds(float size, int fontSize)
    {
        using var game = Yard.Open();
        var blue = new Color(0.1f, 0.2f, 0.9f, 1);
        PopupTextManager.Instance!.CreatePopupText(Screen.Size / 2, "Frost", blue, size);
        game.Step();

        Label label = Assert.Single(Shown("Frost")).label;
        // The fraction is dropped, not rounded: 20 points times 0.04 is 0.8, which gives 0.
        Assert.Equal(fontSize, label.FontSize);
        Assert.Equal((blue.r, blue.g, blue.b, 1f), (label.Color.r, label.Color.g, label.Color.b, label.Color.a));
        game.Wait(1.85f);
        Assert.Single(Shown("Frost"));
        // This brings the text's age from a little over 1.85 s to past 2.05 s, so its end is
        // caught between the two looks.
        game.Wait(0.2f);
        Assert.Empty(Shown("Frost"));
    }

    [Fact]
    public void A_text_sent_from_a_point_of_the_world_is_opaque_and_of_the_normal_size_where_the_view_shows_that_point()
    {
        using var game = Yard.Open();
        Vec2 point = game.Hero.Position + (2, 1);
        PopupTextManager.Instance!.CreatePopupRPC(point.x, point.y, "+5", 0.2f, 0.9f, 0.3f);
        game.Step();

        FloatingText popup = Assert.Single(Shown("+5"));
        Assert.Equal(
            (20, 0.2f, 0.9f, 0.3f, 1f),
            (popup.label.FontSize, popup.label.Color.r, popup.label.Color.g, popup.label.Color.b, popup.label.Color.a)
        );
        Vec2 seen = CameraController.Instance!.cam.WorldToScreen(point);
        // Only the sideways place is compared, with 40 canvas units of room turned into screen
        // units by the scale.
        Assert.True(MathF.Abs(popup.Position.x - seen.x) < 40 * Canvas.Scale, $"{popup.Position} against {seen}");
    }

    [Fact]
    public void The_eighty_sixth_text_within_two_seconds_takes_the_place_of_the_first_and_goes_with_the_first_ones_time()
    {
        using var game = Yard.Open();
        PopupTextManager popups = PopupTextManager.Instance!;
        popups.CreatePopupText(Screen.Size / 2, "first", Color.White);
        game.Step();
        FloatingText first = Assert.Single(Shown("first"));
        // With the first text these 84 fill all 85 places, so the next request comes round to the
        // first one's place.
        for (int i = 1; i < 85; i++)
            popups.CreatePopupText(Screen.Size / 2, "more", Color.White);
        game.Step();
        Assert.Single(Shown("first"));

        game.Wait(1);
        popups.CreatePopupText(Screen.Size / 2, "last", Color.White);
        game.Step();
        Assert.Empty(Shown("first"));
        Assert.Same(first, Assert.Single(Shown("last")));

        // The first hand-out's time still runs, and puts the newcomer away with it, a second into its own two.
        game.Wait(0.75f);
        Assert.Single(Shown("last"));
        // The first hand-out is now about 2.1 s old and the newcomer only about 1.1 s, so only the
        // older timer can have ended it.
        game.Wait(0.35f);
        Assert.Empty(Shown("last"));
    }

    [Fact]
    public void With_the_texts_switched_off_nothing_comes_up_and_no_place_of_the_pool_is_used_up()
    {
        using var game = Yard.Open();
        PopupTextManager popups = PopupTextManager.Instance!;
        popups.CreatePopupText(Screen.Size / 2, "first", Color.White);
        popups.showPopup = false;
        // All three ways of asking are tried while the switch is off. Had they taken places, 1 + 3
        // + 84 requests would pass the 85 places and the first text would be replaced below.
        popups.CreatePopupText(Screen.Size / 2, "hidden", Color.White);
        popups.CreatePopupRPC(game.Hero.Position.x, game.Hero.Position.y, "hidden", 1, 1, 1);
        popups.CreatePopupText_WorldPosition(game.Hero.Position, "hidden", Color.White);
        game.Wait(0.3f);
        Assert.Empty(Shown("hidden"));

        // The other 84 places come first, so the first text is still up.
        popups.showPopup = true;
        for (int i = 1; i < 85; i++)
            popups.CreatePopupText(Screen.Size / 2, "more", Color.White);
        game.Step();
        Assert.Single(Shown("first"));
        Assert.Equal(84, Shown("more").Count);
    }
}
