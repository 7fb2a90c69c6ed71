/*
 * Holds a key for three seconds, clicks and types in one game, then checks where the hero stopped
 * and that both controls answered.
 */
namespace Hollowmark.Game.Tests;

public class ShowroomTests
{
    [Fact]
    public void The_figure_walks_until_a_wall_and_the_controls_answer()
    {
        using var game = Showroom.Begin();
        game.Wait(1);

        game.Press(Key.A, seconds: 3);
        game.Click("Press");
        game.Fill("Controls/Field", "Привет, world");

        Assert.Equal(1.8, game.Hero.Position.x, tolerance: 0.1);
        Assert.True(game.Reads("Нажата") && game.Reads("Привет, world"));
    }
}
