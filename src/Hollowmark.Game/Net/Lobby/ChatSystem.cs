namespace Hollowmark.Game;

/// <summary>The chat window of the room and of the dungeon.</summary>
public sealed class ChatSystem : Component
{
    public const int LongestMessage = 200;

    const int WarningsBeforeSilence = 3;
    const float ScrollDelay = 0.05f;

    /// <summary>Shown even while there is no session.</summary>
    public bool forcedShow;
    public SceneObject UI = null!;

    /// <summary>The lines and the input, which the arrow folds away.</summary>
    public SceneObject body = null!;

    /// <summary>A line, with its <see cref="ChatMessageObject"/>.</summary>
    public SceneObject chatMessage_prefab = null!;
    public ScrollView lines = null!;

    /// <summary>Lies behind the lines, and takes the pointer, only while the player types.</summary>
    public Image? backdrop;
    public TextField inputField = null!;
    public Image icon_showChat = null!;
    public Button btn_sendMessage = null!;

    /// <summary>The lines made so far, which the newest take over once there are enough.</summary>
    readonly List<ChatMessageObject> _messagesList = [];
    readonly int _maxMessages = 12;
    int _curMessageIndex;
    bool _wasFocused;
    bool _chatIsShowed;

    public static ChatSystem? Instance
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>The player is typing, so the game leaves the keys alone.</summary>
    public static bool IsFocused => Instance is { _chatIsShowed: true, _wasFocused: true, UI.ActiveInScene: true };

    /// <summary>The lines in the order shown, the oldest first.</summary>
    public SceneObject chatMessage_root => lines.Content.Object;

    static string WarningName => Texts.Pick("WARNING", "ПРЕДУПРЕЖДЕНИЕ");

    /// <summary>Sends what is typed.</summary>
    public void SendMessageFunction()
    {
        var message = inputField.Text;
        if (string.IsNullOrWhiteSpace(message))
            return;
        var sender = GameManager.Instance != null ? GameManager.LocalHero?.NetEntityCharacter?.PlayerInfo : LobbyPlayer.Mine;
        SendMessageFunction(sender, message, sendToNetwork: true);
        inputField.Text = "";
        Scroll();
    }

    /// <summary>Shows one line of a player's, and sends the player's own to the others.</summary>
    public void SendMessageFunction(LobbyPlayer? sender, string message, bool sendToNetwork)
    {
        message = message[..Math.Min(message.Length, LongestMessage)].ReplaceLineEndings(" ");
        if (sender is { IsOwner: true } && Device.ChatWarnings.Value >= WarningsBeforeSilence)
            Write(
                Color.Red,
                WarningName,
                Texts.Pick(
                    "<color=orange><i>You cannot send messages.</i></color>",
                    "<color=orange><i>Вы не можете отправлять сообщения.</i></color>"
                )
            );
        else if (!Net.IsConnected)
            Write(
                Color.Red,
                "ERROR",
                Texts.Pick(
                    "<color=orange><i>You are not connected to the server.</i></color>",
                    "<color=orange><i>Нет соединения с сервером.</i></color>"
                )
            );
        else if (sender is { IsAttached: true })
        {
            var color =
                LobbyManager.ColorAt(sender.playerColor) ?? sender.NetCharacter.OrNull()?.networkPlayerColor ?? Color.White;
            GetNextMessage().UpdateMessage(color, sender.state.Nickname, message, mine: sender.IsOwner);
            if (sendToNetwork)
                sender.SendMessageToChat(message);
            Scroll();
        }
        else if (sendToNetwork)
            Write(
                Color.Red,
                "ERROR",
                Texts.Pick(
                    "<color=orange><i>Your character is not connected. A network error may have occurred.</i></color>",
                    "<color=orange><i>Ваш персонаж не подключён. Возможно, произошла ошибка сети.</i></color>"
                )
            );
        else
            GetNextMessage().UpdateMessage(Color.White, "???", message, mine: false);
    }

    /// <summary>Counts a warning against this device: after the third it sends nothing more until the game starts again.</summary>
    public void SendMessage_BadWordWarning()
    {
        Write(
            Color.Red,
            WarningName,
            Texts.Pick(
                "<color=orange><i>You may have used profanity. Respect yourself and your allies, otherwise you will not be able to send messages!</i></color>",
                "<color=orange><i>Возможно, вы использовали ненорматированную лексику. Уважайте себя и своих союзников, иначе не сможете отправлять сообщения!</i></color>"
            )
        );
        Device.ChatWarnings.Value++;
        Scroll();
    }

    /// <summary>The line to write next: a new one, or from the thirteenth message on the oldest, moved to the end.</summary>
    public ChatMessageObject GetNextMessage()
    {
        _curMessageIndex++;
        if (_curMessageIndex > _maxMessages)
        {
            var oldest = chatMessage_root.Child(0);
            oldest.SiblingIndex = chatMessage_root.Children.Count - 1;
            return oldest.Require<ChatMessageObject>();
        }
        if (_messagesList.Count < _curMessageIndex)
            _messagesList.Add(chatMessage_prefab.Spawn(parent: chatMessage_root).Require<ChatMessageObject>());
        return _messagesList[_curMessageIndex - 1];
    }

    public void ChangeChatState()
    {
        _chatIsShowed = !_chatIsShowed;
        body.Active = _chatIsShowed;
        icon_showChat.Object.LocalScale = new Vec2(1, _chatIsShowed ? 1 : -1);
        Scroll();
    }

    protected override void OnCreate()
    {
        Instance = this;
        UI.Active = forcedShow || Net.IsConnected;
        inputField.SetQuietly("");
        chatMessage_root.DestroyChildren();
        ChangeChatState();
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

    /// <summary>A note of the game's own, in its own line.</summary>
    void Write(Color color, string name, string note) => GetNextMessage().UpdateMessage(color, name, note, mine: true);

    void Scroll()
    {
        CancelCalls(ScrollbarBottom);
        After(ScrollDelay, ScrollbarBottom);
    }

    /// <summary>Once the new line has its height.</summary>
    void ScrollbarBottom() => lines.VerticalBar?.Value = 0;
}
