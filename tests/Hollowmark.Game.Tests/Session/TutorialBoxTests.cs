namespace Hollowmark.Game.Tests;

public class TutorialBoxTests
{
    sealed class Script : ScriptManager
    {
        public int Ended;

        public override void EndOfTutorial() => Ended++;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void One_press_finishes_a_page_and_the_next_turns_it_if_the_player_may(bool canClose)
    {
        using var game = Scenario.Empty(() => TutorialBoxScreen.Build(Ui.Canvas(), new SceneObject().Add<Script>()));
        (TutorialNew box, Script script) = (Scenes.Find<TutorialNew>()!, Scenes.Find<Script>()!);
        box.ShowMessage(["A <b>long</b> first page, which takes a while to type.", "Bye"], canClose);
        game.Wait(0.3f);
        Assert.True(box.tutorialText.Rect.Bounds is { x: > 640, Max.x: < 1280 });

        game.Press(Key.E);
        Assert.Equal((canClose, false), (box.isShowed, game.Reads("Bye")));
        for (int press = 0; press < 4; press++)
        {
            game.Press(Key.E);
            game.Wait(0.5f);
        }
        Assert.Equal(canClose ? 1 : 0, script.Ended);
    }
}
