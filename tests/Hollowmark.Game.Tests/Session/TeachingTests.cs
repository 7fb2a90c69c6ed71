using static Hollowmark.Game.Tests.Raids;

namespace Hollowmark.Game.Tests;

/// <summary>What a newcomer is told where he looks after a bad fight, or for what he misses.</summary>
public class TeachingTests
{
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void Without_a_cartographer_the_corner_says_where_the_map_comes_from(int cartographer, bool told)
    {
        using var game = Start(() => Progress.Building("map").Value = cartographer);
        Assert.Equal(told, game.IsShown("Right bar/Tabs/No map"));
        Assert.Equal(!told, game.IsShown("Right bar/Tabs/map tab"));
        if (!told)
            return;
        game.Click("Right bar/Tabs/No map");
        game.Wait(0.2f);
        Assert.True(game.Reads("Build the Cartographer in the fortress"));
    }
}

public class HudLayoutTests
{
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
        Assert.NotEmpty(rate.Text);
        Assert.False(place.Overlaps(game.Find("Hero").Require<UiRect>().Bounds));
        // Whole, and off the screen's edges, where the key hints' plate stands in the bottom corner.
        Rect screen = UiRect.Of(rate.Object.Parent!).Bounds;
        Assert.True(rate.Fits && screen.Expanded(-8).Contains(place.Min) && screen.Expanded(-8).Contains(place.Max));
        Assert.False(place.Overlaps(game.Find("Keyboard tips").Require<UiRect>().Bounds));
        Assert.DoesNotContain(
            UiScene.ShownLabels(),
            label => label != rate && label.Text != "" && label.Require<UiRect>().Bounds.Overlaps(place)
        );
    }

    // The controls reminder in the corner fades while a monster stands under it, and comes back once it has gone.
    [Fact]
    public void The_controls_reminder_fades_over_a_monster_and_comes_back_when_it_leaves()
    {
        using var game = Raids.Start();
        game.Wait(1);
        SceneObject tips = game.Find("Keyboard tips");
        UiGroup group = tips.Require<UiGroup>();
        Mob[] mobs = [.. GameManager.Instance!.mobsGo.Select(body => body.Get<Mob>()).OfType<Mob>()];
        Array.ForEach(mobs[1..], other => other.Object.Active = false);
        Mob mob = mobs[0];
        mob.Position = game.Hero.Position;
        game.Wait(0.5f);
        Assert.Equal(1, group.Opacity);

        for (int frame = 0; frame < 30; frame++)
        {
            mob.Position = Camera.Main!.ScreenToWorld(tips.Require<UiRect>().Bounds.Center);
            game.Step();
        }
        Assert.Equal(0.2f, group.Opacity, 0.01f);

        mob.Position = game.Hero.Position;
        game.Wait(0.5f);
        Assert.Equal(1, group.Opacity);
    }
}
