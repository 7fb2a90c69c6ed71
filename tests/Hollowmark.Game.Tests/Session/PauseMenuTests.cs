using static Hollowmark.Game.Tests.Raids;

namespace Hollowmark.Game.Tests;

public sealed class PauseMenuTests
{
    /// <summary>
    /// The pause key is also the cancel key, so the menu that it has just opened does not hear it again. Once the menu is
    /// closed, however it was closed, the use key is not heard for a moment; then it works at the first press.
    /// </summary>
    [Theory]
    [InlineData("the pause key")]
    [InlineData("its button")]
    [InlineData("the pad")]
    public void The_use_key_waits_out_the_menu_keys_pause_after_the_pause_menu_closes(string closedBy)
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

        void Use()
        {
            if (pad)
                game.Press(PadButton.South);
            else
                game.Press(Key.E);
        }
        game.Wait(0.1f);
        Use();
        Assert.False(Fading.Instance.IsLeaving, $"The use key was heard within the pause after {closedBy} closed the menu.");
        game.Wait(0.3f);
        Use();
        Assert.True(Fading.Instance.IsLeaving, $"The use key was not heard once the pause after {closedBy} had passed.");
    }

    /// <summary>The pause key pressed while the screen goes dark on the stairs, or on the loading screen, opens the next floor paused.</summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.7f)]
    public void The_pause_key_on_the_way_down_opens_the_next_floor_paused(float pressedAfter)
    {
        using var game = Start();
        game.Hero.Object.Position = Scenes.FindByTag(Tags.Stairs)!.Position;
        game.Wait(0.3f);
        game.Press(Key.E);
        game.Wait(pressedAfter);
        Assert.True(Fading.Instance?.IsLeaving != false, "The hero did not take the stairs.");
        game.Press(Key.Escape);
        game.UntilScene(Catacombs);
        game.Until(() => GameManager.LocalHero != null && Fading.GameStarted);
        game.Wait(1);

        Assert.Equal((GameManager.ScreenStates.PAUSE, true, 0f), (Session.screenState, Session.PauseGO.Active, Clock.Scale));
        game.Press(Key.Escape);
        game.Wait(0.4f);
        Assert.Equal(GameManager.ScreenStates.GAME, Session.screenState);
    }

    /// <summary>Played alone, the bag stops the world as the pause menu does: a monster at the hero's side waits until it is shut.</summary>
    [Fact]
    public void The_bag_stops_a_run_played_alone_until_it_is_shut()
    {
        using var game = Start();
        Mob rat = Catalogue.Template("Rat").Spawn(game.Hero.Position + Vec2.Right).Require<Mob>();
        Session.mobsAI.Add(rat.Require<AIController>());
        game.Press(Key.Tab);
        game.Wait(0.3f);
        float health = game.Hero.HP;
        game.Wait(5);
        Assert.Equal((GameManager.ScreenStates.INVENTORY, 0f, health), (Session.screenState, Clock.Scale, game.Hero.HP));

        game.Press(Key.Tab);
        game.Until(() => game.Hero.HP < health);
    }
}
