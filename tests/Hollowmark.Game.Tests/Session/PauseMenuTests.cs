using static Hollowmark.Game.Tests.Raids;

namespace Hollowmark.Game.Tests;

public sealed class PauseMenuTests
{
    /// <summary>
    /// The pause key is also the cancel key, so the menu that it has just opened does not hear it again. Once the menu is
    /// closed, however it was closed, the use key works at the first press; only the pad's press that closed the menu
    /// uses nothing on its way.
    /// </summary>
    [Theory]
    [InlineData("the pause key")]
    [InlineData("its button")]
    [InlineData("the pad")]
    public void The_use_key_works_at_once_after_the_pause_menu_closes(string closedBy)
    {
        bool pad = closedBy == "the pad";
        using var game = Start(Using(pad ? GameManager.InputTypes.GAMEPAD : GameManager.InputTypes.PC));
        Vec2 stairs = Scenes.FindByTag(Tags.Stairs)!.Position;
        foreach (Container near in Scenes.FindAll<Container>().Where(thing => Vec2.Distance(thing.Position, stairs) < 3))
            near.Object.Root.Destroy();
        game.Hero.Object.Position = stairs;
        game.Wait(0.2f);
        Assert.Equal("Descend", Session.UseButtonText.Text);

        Action pause = pad ? () => game.Press(PadButton.Start) : () => game.Press(Key.Escape);
        pause();
        game.Wait(0.1f);
        pause();
        game.Wait(0.4f);
        Assert.True(Session.PauseGO.Active, "The pause key closed the menu that it had just opened.");

        switch (closedBy)
        {
            case "the pause key":
                pause();
                break;
            case "its button":
                game.Click("pause_continue");
                break;
            default:
                Assert.Equal(Session.DefPause, UiFocus.Selected);
                game.Press(PadButton.South);
                break;
        }
        Assert.Equal(GameManager.ScreenStates.GAME, Session.screenState);
        Assert.False(Fading.Instance!.IsLeaving, "The press that closed the menu went on down the stairs.");

        game.Wait(0.15f);
        if (pad)
            game.Press(PadButton.South);
        else
            game.Press(Key.E);
        Assert.True(Fading.Instance.IsLeaving, $"The use key was not heard just after {closedBy} closed the menu.");
    }
}
