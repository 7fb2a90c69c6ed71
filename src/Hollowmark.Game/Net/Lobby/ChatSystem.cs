namespace Hollowmark.Game;

/// <summary>The chat window of the room and of the dungeon.</summary>
public sealed class ChatSystem : Component
{
    public const int LongestMessage = 200;

    const int MaxMessages = 12;
    const int WarningsBeforeSilence = 3;

    /// <summary>Shown even while there is no session.</summary>
    public bool forcedShow;
    public SceneObject UI = null!;

    /// <summary>The lines and the input, which the arrow folds away.</summary>
    public SceneObject body = null!;
    public SceneObject chatMessage_prefab = null!;
    public ScrollView lines = null!;

    /// <summary>Lies behind the lines, and takes the pointer, only while the player types.</summary>
    public Image? backdrop;
    public TextField inputField = null!;
    public Image icon_showChat = null!;

    bool _wasFocused;

    public static ChatSystem? Instance
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>The player is typing, so the game leaves the keys alone.</summary>
    public static bool IsFocused => Instance is { _wasFocused: true, body.ActiveInScene: true };

    static string WarningName => Texts.Pick("WARNING", "ПРЕДУПРЕЖДЕНИЕ");

    /// <summary>Sends what is typed.</summary>
    public void SendMessageFunction()
    {
        var message = inputField.Text;
        if (string.IsNullOrWhiteSpace(message))
            return;
        inputField.Text = "";
        if (Device.ChatWarnings.Value >= WarningsBeforeSilence)
            Notify(WarningName, "You cannot send messages.", "Вы не можете отправлять сообщения.");
        else if (!Net.IsConnected)
            Notify("ERROR", "You are not connected to the server.", "Нет соединения с сервером.");
        else if (LobbyPlayer.Mine is not { } me)
            Notify(
                "ERROR",
                "Your character is not connected. A network error may have occurred.",
                "Ваш персонаж не подключён. Возможно, произошла ошибка сети."
            );
        else
        {
            ShowLine(me, message);
            me.SendMessageToChat(message);
            if (WordFilter.Contains(message))
                SendMessage_BadWordWarning();
        }
    }

    public void ShowLine(LobbyPlayer sender, string message) =>
        Write(
            LobbyManager.ColorAt(sender.playerColor) ?? Color.White,
            NetworkConnectManager.Displayable(sender.state.Nickname),
            NetworkConnectManager.Displayable(message[..Math.Min(message.Length, LongestMessage)].ReplaceLineEndings(" ")),
            mine: sender.IsOwner
        );

    public void ChangeChatState()
    {
        body.Active = !body.Active;
        icon_showChat.Object.LocalScale = new Vec2(1, body.Active ? 1 : -1);
    }

    protected override void OnEnable() => Instance = this;

    protected override void OnLateFrame()
    {
        UI.Active = forcedShow || Net.IsConnected;
        backdrop?.Enabled = inputField.IsEditing;
        if (_wasFocused != inputField.IsEditing)
            OnSelectInputField(_wasFocused = inputField.IsEditing);
    }

    static void OnSelectInputField(bool edit) =>
        GameManager.LocalHero?.NetEntityCharacter?.ChangeGameState(edit ? GameStateCodes.Chat : GameStateCodes.Playing);

    void SendMessage_BadWordWarning()
    {
        Device.ChatWarnings.Value++;
        Notify(
            WarningName,
            "You may have used profanity. Respect yourself and your allies, otherwise you will not be able to send messages!",
            "Возможно, вы использовали ненорматированную лексику. Уважайте себя и своих союзников, иначе не сможете отправлять сообщения!"
        );
    }

    void Notify(string name, string english, string russian) =>
        Write(Color.Red, name, $"<color=orange><i>{Texts.Pick(english, russian)}</i></color>", mine: true);

    void Write(Color color, string nickname, string message, bool mine)
    {
        if (lines.Content.Object.Children.Count >= MaxMessages)
            lines.Content.Object.Child(0).DestroyNow();
        var line = chatMessage_prefab.Spawn(parent: lines.Content.Object).Require<Label>();
        line.Text = $"<color={color.ToHex(withAlpha: true)}>{(mine ? $"[{nickname}]" : nickname)}: </color>{message}";
        Run(ScrollbarBottom());
    }

    /// <summary>Once the new line has its height.</summary>
    IEnumerator<Wait> ScrollbarBottom()
    {
        yield return Wait.RealSeconds(0.05f);
        lines.VerticalBar?.Value = 0;
    }
}
