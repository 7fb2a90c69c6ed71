namespace Hollowmark.Game;

/// <summary>One line of the chat, as tall as its words need.</summary>
public sealed class ChatMessageObject : Component
{
    /// <summary>Letters in one row of the chat over a fight, and of the wider chat of the room.</summary>
    public const int CHARS_IN_LINE_GAME = 52;
    public const int CHARS_IN_LINE_LOBBY = 147;

    const float RowHeight = 20;
    const float Margin = 10;

    public UiRect rectComponent = null!;
    public Label textComponent = null!;

    /// <summary>The height that the rows of a line take, counted in letters as the chat where it stands counts them.</summary>
    public static float HeightOf(string nickname, string message, bool inGame)
    {
        float letters = nickname.Length + message.Length + 2;
        return MathF.Ceiling(letters / (inGame ? CHARS_IN_LINE_GAME : CHARS_IN_LINE_LOBBY)) * RowHeight + Margin;
    }

    /// <summary>Writes the line with the words of others masked; one's own profanity earns a warning after it.</summary>
    public void UpdateMessage(Color color, string nickname, string message, bool mine)
    {
        rectComponent ??= UiRect.Of(Object);
        textComponent ??= Require<Label>();
        float counted = HeightOf(nickname, message, inGame: GameManager.Instance != null);
        bool profane = false;
        if (string.IsNullOrWhiteSpace(nickname))
            textComponent.Text = "";
        else
        {
            profane = mine && WordFilter.Contains(message);
            var (name, words) = (NetworkConnectManager.Displayable(nickname), NetworkConnectManager.Displayable(message));
            textComponent.Text = $"<color={color.ToHex(withAlpha: true)}>{(mine ? $"[{name}]" : name)}: </color>{words}";
        }
        rectComponent.Size = rectComponent.Size with { y = counted };
        if (profane)
            ChatSystem.Instance?.SendMessage_BadWordWarning();
    }
}
