/*
 * Checks chat line heights, the reuse of lines and the masking of profanity. The height cases call
 * a pure function, while the other tests start a world scene through InTheRoom and then reach the
 * chat by its singleton. They write either to a line taken from GetNextMessage or through the
 * input field, and read the result from the line's label or the screen.
 */
namespace Hollowmark.Game.Tests;

/// <summary>The room's chat on one machine, with no partner behind it.</summary>
public class ChatTests
{
    static ChatSystem Chat => ChatSystem.Instance!;

    /// <summary>
    /// Nickname and message are given as lengths. The same 3 and 50 letters need 50 in the game but
    /// 30 outside it, so the width of a row depends on inGame.
    /// </summary>
    [Theory]
    [InlineData(3, 50, true, 50)]
    [InlineData(3, 50, false, 30)]
    [InlineData(0, 0, true, 30)]
    [InlineData(10, 140, false, 50)]
    public void A_line_takes_the_rows_that_its_letters_fill(int nickname, int message, bool inGame, float height) =>
        Assert.Equal(height, ChatMessageObject.HeightOf(new('n', nickname), new('m', message), inGame));

    [Fact]
    public void The_thirteenth_line_takes_over_the_oldest_and_goes_last()
    {
        using var game = InTheRoom();
        var lines = Enumerable.Range(1, 13).Select(_ => Chat.GetNextMessage()).ToList();
        Assert.Equal(12, Chat.chatMessage_root.Children.Count);
        // Lines are pooled: with twelve in use, the next request returns the first object again,
        // moved to the end of the children.
        Assert.Same(lines[0], lines[12]);
        Assert.Same(lines[0].Object, Chat.chatMessage_root.Children[^1]);
        Assert.Same(lines[1].Object, Chat.chatMessage_root.Children[0]);
    }

    [Fact]
    public void A_line_without_a_name_shows_nothing_and_others_profanity_is_masked_without_a_warning()
    {
        using var game = InTheRoom();
        var blank = Chat.GetNextMessage();
        blank.UpdateMessage(Color.White, " ", "words", mine: false);
        Assert.Equal("", blank.textComponent.Text);

        var line = Chat.GetNextMessage();
        line.UpdateMessage(Color.Red, "Boris", "well shit", mine: false);
        Assert.Equal("<color=#FF0000FF>Boris: </color>well ****", line.textComponent.Text);
        Assert.Equal(0, Device.ChatWarnings.Value);
        Assert.Equal(2, Chat.chatMessage_root.Children.Count);
    }

    [Fact]
    public void Ones_own_profanity_warns_and_counts_and_sending_unconnected_says_so()
    {
        using var game = InTheRoom();
        Chat.GetNextMessage().UpdateMessage(Color.Red, "Anna", "well shit", mine: true);
        Assert.Equal(1, Device.ChatWarnings.Value);
        Assert.True(game.Reads("You may have used profanity"));

        Chat.inputField.Text = "   ";
        Chat.SendMessageFunction();
        // Blank text is neither sent nor wiped, so no line joins the two already there.
        Assert.Equal(("   ", 2), (Chat.inputField.Text, Chat.chatMessage_root.Children.Count));
        Chat.inputField.Text = "hello";
        Chat.SendMessageFunction();
        Assert.Equal("", Chat.inputField.Text);
        game.Step();
        Assert.True(game.Reads("You are not connected to the server."));
    }

    static Scenario InTheRoom()
    {
        var game = new Scenario(
            SceneNames.World,
            CharacterClasses.WARRIOR,
            arrange: () => Expedition.ChooseEndlessPlace(CharacterClasses.WARRIOR)
        );
        game.Wait(2);
        var lobby = NetworkConnectManager.Instance!;
        // The panels are switched by hand, which shows the room without any network running.
        lobby.LobbyContainer.Show();
        (lobby.RoomContainer.Active, lobby.LobbyUI.Active) = (true, false);
        game.Step();
        return game;
    }
}
