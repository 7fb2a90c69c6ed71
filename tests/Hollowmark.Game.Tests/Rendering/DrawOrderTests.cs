namespace Hollowmark.Game.Tests;

public class DrawOrderTests
{
    [Fact]
    public void A_hero_who_walks_past_a_wall_torch_is_drawn_over_it()
    {
        using var game = new Scenario(SceneNames.Tutorial);
        game.Wait(1);
        SceneObject torch = Catalogue.Template("TorchActive").Spawn(game.Hero.Position + (1, 0), 0);
        // Its soft shadow lies under everything.
        SortingLayer hero = game
            .Hero.Object.GetAllInChildren<SpriteRenderer>()
            .Where(look => look.SortingLayer > SortingLayer.Default)
            .Min(look => look.SortingLayer);
        Assert.All(
            torch.GetAllInChildren<SpriteRenderer>(includeInactive: true),
            look => Assert.True(look.SortingLayer < hero, $"{look.Object.Name} is drawn on {look.SortingLayer}.")
        );
    }
}
