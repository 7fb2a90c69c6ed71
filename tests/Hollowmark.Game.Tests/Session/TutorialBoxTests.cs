/*
 * Drives the tutorial box in a scene that holds only what the test builds. One test counts how
 * often the script beside the box hears that the tutorial has ended; the other measures the hand
 * against its parent at several window sizes.
 */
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
        // The text's box must lie strictly between 640 and 1280 across, checked while the page is
        // still typing.
        Assert.True(box.tutorialText.Rect.Bounds is { x: > 640, Max.x: < 1280 });

        game.Press(Key.E);
        Assert.Equal((canClose, false), (box.isShowed, game.Reads("Bye")));
        // Four presses are more than two pages need, so a count of exactly 1 also shows that spare
        // presses do not end the tutorial again.
        for (int press = 0; press < 4; press++)
        {
            game.Press(Key.E);
            game.Wait(0.5f);
        }
        Assert.Equal(canClose ? 1 : 0, script.Ended);
    }

    [Theory]
    [InlineData(1280, 800, 0, -65)]
    [InlineData(1920, 1200, 0, -97.5f)]
    [InlineData(1600, 900, -135, 73.125f)]
    public void The_hand_stands_in_the_screens_proportions_from_its_holder_and_its_turns_add_up(
        int width,
        int height,
        float x,
        float y
    )
    {
        using var game = Scenario.Empty(() => TutorialBoxScreen.Build(Ui.Canvas()));
        Screen.Resized(width, height);
        game.Wait(0.1f);
        TutorialNew box = Scenes.Find<TutorialNew>()!;
        // Turns the expected pixels back into units of a 1280 by 800 screen: at 1600 by 900,
        // (-135, 73.125) becomes (-108, 65).
        Vec2 authored = (x * 1280 / width, y * 800 / height);

        box.SetHandPosition(authored, -180);
        // (x, y) are the screen pixels between the hand and its holder, whatever the canvas's scale.
        Vec2 fromHolder = box.Hand.Position - box.Hand.Parent!.Position;
        Assert.Equal((x, y), (fromHolder.x, fromHolder.y), Tolerance);
        // A half turn may read as 180 or -180, hence the absolute value. The second call brings
        // the sum to -360, which reads as 0.
        Assert.Equal(180, MathF.Abs(Maths.DeltaAngle(0, box.Hand.LocalAngle)), 0.01f);
        box.SetHandPosition(authored, -180);
        Assert.Equal(0, Maths.DeltaAngle(0, box.Hand.LocalAngle), 0.01f);
    }

    static readonly IEqualityComparer<(float, float)> Tolerance = EqualityComparer<(float, float)>.Create(
        (a, b) => MathF.Abs(a.Item1 - b.Item1) < 0.01f && MathF.Abs(a.Item2 - b.Item2) < 0.01f
    );
}
