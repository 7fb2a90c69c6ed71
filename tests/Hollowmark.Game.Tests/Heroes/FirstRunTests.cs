namespace Hollowmark.Game.Tests;

public class FirstRunTests
{
    public static TheoryData<CharacterClasses> Classes => [.. HeroClasses.All];

    [Theory]
    [MemberData(nameof(Classes))]
    public void A_hero_who_has_bought_nothing_holds_plain_arms_and_wins_the_first_fights(CharacterClasses heroClass)
    {
        using var game = Home.Fortress(() =>
        {
            Progress.ClassBuilding(heroClass).Value = Progress.LocationOpened(Locations.catacombs).Value = 1;
            Progress.Greeted.Value = true;
        });
        game.Work("Next");
        game.UntilScene(SceneNames.Characters);
        game.Work("Classes/" + heroClass, "Next");
        game.UntilScene(SceneNames.World);
        game.Work("Start");
        game.UntilScene("floor_catacombs");
        game.Picture("first-run-" + heroClass);

        Assert.Equal((heroClass, null), (game.Hero.charClass, game.Hero.Weapon));
        Assert.NotNull(game.Hero.RightHandSprite.Sprite);
        Assert.Equal(FloorOutcome.Left, new Pilot(game).PlayUntil(() => game.Hero.GetKilledMobsSum() >= 3).Outcome);
    }
}
