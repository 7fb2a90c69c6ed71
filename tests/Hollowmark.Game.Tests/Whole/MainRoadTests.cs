/*
 * Plays the game from end to end through a Scenario, with a Pilot walking the floors. The long
 * test is one chain in which each stage needs the state left by the last: first start, lobby, two
 * catacomb floors, save and resume, death, and the return with the money. The other test plays a
 * seeded minute twice and compares the two reports.
 */
using static Hollowmark.Game.Tests.Raids;

namespace Hollowmark.Game.Tests;

public class MainRoadTests
{
    [Fact]
    public void A_new_player_walks_the_whole_road_with_keyboard_and_mouse()
    {
        using var game = new Scenario(seed: 2);
        var pilot = new Pilot(game);
        game.Wait(1.6f);
        game.Click("English");
        game.UntilScene(SceneNames.Tutorial);
        game.Restart();
        game.Wait(2);
        game.Click("Tutorial/No");

        game.UntilScene(SceneNames.Fortress);
        DismissNotices(game);
        game.Click("Next");
        game.UntilScene(SceneNames.Characters);
        DismissNotices(game);
        game.Click("Next");
        game.UntilScene(Catacombs);
        // The lesson was left unplayed, so this is the newcomer's first raid, and the catacombs welcome him.
        Assert.True(game.Within(3, () => Session.HelloWorldGo is { Active: true }), "No welcome to the catacombs.");
        game.Wait(1);
        game.Click(Session.HelloWorldGo!.GetAllInChildren<Button>().Last().Object);
        game.Wait(0.5f);

        var first = pilot.PlayFloor();
        Assert.Equal(FloorOutcome.Left, first.Outcome);
        Assert.True(first is { Kills: > 5, Gold: > 0 }, $"{first}");
        // Whatever lies between the first catacombs floor and the next is played as a floor too.
        // The loop ends once the catacombs are open again, which the resumed game must report as
        // level 2.
        while (!game.Within(8, () => Scenes.Current == Catacombs && Fading.GameStarted))
            pilot.PlayFloor();
        game.Wait(1);
        // Taken before the game is saved and restarted, to compare with what is loaded. The
        // resumed game must hold the whole sum in curMoney, so moneyMod is added here.
        var (gold, place, bag) = (Session.curMoney + Session.moneyMod, game.Hero.Position, game.Bag());

        game.Pause();
        game.Choose("ui_exitSave", "SaveWarning/Yes");
        game.Until(() => GameLoop.QuitRequested);
        game.Restart();
        game.Wait(2);
        game.Click("Resume/Yes");
        // The scene is current before its hero is ready, so the bag and the position are read only
        // once he is initialed.
        game.Until(() => Scenes.Current == Catacombs && GameManager.LocalHero is { initialed: true });
        Assert.Equal((2, gold), (Session.curDungLvl, Session.curMoney));
        Assert.Equal(bag, game.Bag());
        Assert.True(Vec2.Distance(place, game.Hero.Position) < 0.5f);

        Assert.Equal(
            FloorOutcome.Died,
            new Pilot(game) { Meek = true }
                .PlayFloor()
                .Outcome
        );
        game.AwaitResults();
        game.Wait(1);
        game.Picture("results");
        game.Click(Session.ButLeave.Object);
        game.UntilScene(SceneNames.Fortress);
        Assert.True(Progress.Money.Value >= gold);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_same_seed_plays_the_same_run(bool human)
    {
        // The report, scene, position, health and bag go into one string, so a difference in any
        // of them fails the test. In the human case the hand has a fixed seed as well, or its play
        // could not be repeated.
        Assert.Equal(Run(human), Run(human));

        static string Run(bool human)
        {
            using var game = new Scenario(Catacombs, CharacterClasses.NECROM, seed: 7);
            var pilot = new Pilot(game) { Reaction = human ? Pilot.HumanReaction : 0, HandSeed = human ? 7 : null };
            var report = pilot.PlayUntil(() => Clock.Time > 60);
            // The minute may end on the way down the stairs, while the next floor has no hero yet.
            var hero = GameManager.LocalHero;
            return $"{report} {Scenes.Current} {hero?.Position} {hero?.HP} {(hero != null ? string.Join(',', game.Bag()) : "")}";
        }
    }

    static void DismissNotices(Scenario game)
    {
        // At most five notices are closed, so one that will not go away cannot hold the test here
        // for ever. With nothing shown, the method does nothing.
        for (var left = 5; left > 0 && game.IsShown("Close"); left--)
            game.Choose("Close");
        if (game.IsShown("HelpBox/Yes"))
            game.Choose("HelpBox/Yes");
    }
}
