namespace Hollowmark.Game;

// Opening the panel, and the windows that lie over it: a question, a warning and the progress line.
public sealed partial class NetworkConnectManager
{
    public enum WarningTypes
    {
        _none,
        LeftRoom,
        LeftRoomIfMaster,
        HelloMultiplayer,

        /// <summary>Online play cannot begin at all, so confirming leaves the panel.</summary>
        NoServer,
    }

    /// <summary>What a question's answer does; several may be joined, and run in order.</summary>
    public delegate void AskDelegate();

    const float DotInterval = 0.3f;
    const int DotsBeforeDisconnectButton = 38;

    public SceneObject LobbyUI = null!;
    public Label GameVersion = null!;
    public Label playerNickname = null!;

    /// <summary>The label of the sign-out button beside the nickname.</summary>
    public Label accountText = null!;
    public Label text_locationTitleLobby = null!;
    public NicknameWindow nicknameWindow = null!;

    public SceneObject progressPanel = null!;
    public Label text_progress = null!;
    public Button progressDisconnectBtn = null!;
    public HMUI_Controller warningGo = null!;

    /// <summary>The warning's second way out, offered only by a warning that leaves the room.</summary>
    public SceneObject warningGoCloseButton = null!;

    /// <summary>A choice of region, which the list never offers: it is hidden whenever the list opens.</summary>
    public Dropdown regionsDD = null!;
    public Label warn_text = null!;
    public Label warn_closeText = null!;
    public HMUI_Controller askWarnGo = null!;
    public Label askWarn_txt = null!;
    public Label askWarn_txtConfirm = null!;
    public Label askWarn_txtCancel = null!;

    WarningTypes currentWarnType;
    AskDelegate? askOnConfirm;
    AskDelegate? askOnCancel;
    Routine? tempPrTextCoroutine;

    public bool IsShowed => LobbyContainer.IsOpen || IsInterrupted;

    /// <summary>The stored name, or else that of the hero's class.</summary>
    public static string Nickname => Progress.PlayerName.Or(GameManager.charClass(Progress.CurrentHero.Value, false));

    public static int HeroLevel => Math.Max(1, Progress.RealLevel(Progress.CurrentClass).Value);

    bool IsInterrupted => askWarnGo.IsOpen || warningGo.IsOpen || progressPanel.Active;

    /// <summary>Someone else's words, made fit to show.</summary>
    public static string Displayable(string text) => RichText.Literal(WordFilter.ReplaceAll(text));

    /// <summary>The panel of the world map, where sessions are listed; elsewhere it only opens one for the run under way.</summary>
    public static bool InWorldLobby => WorldManager.Instance != null;

    public void Btn_ShowLobby()
    {
        GameVersion.Text = "";
        StopRoutines();
        if (InWorldLobby)
            Progress.CurrentLocation(RunRecord.Hero).Value = World.locationIndex;

        if (Net.Server == null)
            ShowWarning(Term("warnWindow_noServer"), WarningTypes.NoServer);
        else if (NetLogin.Instance is not { connected: true } account)
            Run(WaitNetLogin());
        else if (account.PlayerName == "")
            ShowLogScreenAsk();
        else if (InWorldLobby)
        {
            ShowLobby();
            Btn_UpdateRoomsList();
        }
        else
        {
            ShowLobby();
            Btn_ShowCreateNewRoom();
        }
    }

    /// <summary>Online play needs an account with a name: the player is asked to sign in.</summary>
    public void ShowLogScreenAsk() =>
        ShowAskWindow(
            Texts.Pick(
                "To play online you must sign in to a Hollowmark account\n\nContinue?",
                "Для игры по сети необходимо войти в аккаунт Hollowmark\n\nПродолжить?"
            ),
            onConfirm: ShowLoginScreen
        );

    public void ShowLoginScreen() => NetLogin.Instance?.ShowSignInScreen();

    public void Btn_ChangeNicknameStart() => nicknameWindow.Open();

    /// <summary>The version line of the list, with the levels that a room shows of its host.</summary>
    public void UpdateGameVersionString(string bestRegion = "") =>
        GameVersion.Text =
            $"<color=white>Hollowmark [{BuildVersion}]</color>\n<size=20>"
            + $"{Texts.Pick("Level (fortress): ", "Ур. крепости: ")}{Progress.GuildLevel.Or(1)}\n"
            + $"{Texts.Pick("Level (character): ", "Ур. персонажа: ")}{HeroLevel}</size>";

    /// <summary>The name and the account's button, as the panel opens.</summary>
    public void ShowAccount()
    {
        playerNickname.Text = Displayable(Nickname);
        accountText.Text = NetLogin.Instance is { IsRegistered: true }
            ? Texts.Pick("Sign out", "Выйти из аккаунта")
            : Texts.Pick("Sign in", "Войти в аккаунт");
    }

    /// <summary>
    /// The mouse's and the keyboard's way to what the pad's Select does: signs a registered player out, or opens the sign-in.
    /// Signing out takes the player back to the world map without the account, so a click asks first.
    /// </summary>
    public void Btn_Account()
    {
        if (NetLogin.Instance is not { } account)
            return;
        if (!account.IsRegistered)
            account.ShowSignInScreen();
        else
            ShowAskWindow(
                Texts.Format(
                    Texts.Pick(
                        "Sign out of the account \"{0}\"?\n\nYou will return to the world map, no longer signed in.",
                        "Выйти из аккаунта «{0}»?\n\nВы вернётесь на карту мира без входа в аккаунт."
                    ),
                    Displayable(account.PlayerName)
                ),
                onConfirm: account.ShowSignInScreen
            );
    }

    public void ChangeNicknameSuccess()
    {
        nicknameWindow.playerChangeNick_Window.Hide();
        playerNickname.Text = Displayable(Nickname);
    }

    /// <summary>An empty text hides the progress line. Its disconnect button comes by itself after a long wait.</summary>
    public void ShowProgressText(string value, bool showDisconnectButton = false)
    {
        tempPrTextCoroutine?.Stop();
        progressPanel.Active = useDebug && value != "";
        progressDisconnectBtn.Object.Active = false;
        if (progressPanel.Active)
            tempPrTextCoroutine = Run(ShowDots(value));
    }

    public void AskWindow_OnConfirm() => CloseAskWindow(askOnConfirm);

    public void AskWindow_OnCancel() => CloseAskWindow(askOnCancel);

    /// <summary>The first warning wins: a second one is dropped while it is shown.</summary>
    public void ShowWarning(string value, WarningTypes warnType = WarningTypes._none)
    {
        if (!useDebug || warningGo.IsOpen || value == "")
            return;
        ShowProgressText("");
        currentWarnType = warnType;
        warn_text.Text = value;
        bool leaving = warnType is WarningTypes.LeftRoom or WarningTypes.LeftRoomIfMaster;
        warningGoCloseButton.Active = leaving;
        var answer = warnType switch
        {
            _ when leaving => "Exit",
            WarningTypes.HelloMultiplayer => "Continue",
            _ => "Close",
        };
        warn_closeText.Text = Texts.Get("UI/Warning/" + answer).ToUpperInvariant();
        warningGo.Show();
    }

    /// <summary>After a failure the player comes back to a fresh list.</summary>
    public void WarningConfirm()
    {
        warningGo.Hide();
        if (currentWarnType == WarningTypes.HelloMultiplayer)
            Progress.OnlineGreeted.Value = true;
        else if (currentWarnType == WarningTypes.NoServer)
            Btn_CloseNetwork();
        else
            RoomLeft();
    }

    void ShowLobby()
    {
        LobbyContainer.Show();
        ShowRoomView(false);
        foreach (var window in (HMUI_Controller[])[createWindow.panel, joinPasswordWindow.panel, hostPasswordWindow.panel])
            window.Object.Active = false;
        regionsDD.Object.Active = askWarnGo.Object.Active = nicknameWindow.playerChangeNick_Window.Object.Active = false;
        if (InWorldLobby)
            World.locationsCounter.Object.Active = false;
        text_locationTitleLobby.Text = InWorldLobby ? World.Selected.Name.ToUpperInvariant() : "";
        text_locationTitleRoom.Text = "";
        ShowAccount();
        UpdateGameVersionString();
        UiFocus.Selected = null;
    }

    void HidePanel()
    {
        ShowProgressText("");
        LobbyContainer.Hide();
        if (InWorldLobby)
        {
            World.locationsCounter.Object.Active = true;
            World.GamepadShowLocation(World.locationIndex);
        }
    }

    /// <summary>A question, whose buttons read "Confirm" and "Cancel" unless they are given other words.</summary>
    void ShowAskWindow(
        string warningText,
        AskDelegate onConfirm,
        AskDelegate? onCancel = null,
        string cancelText = "",
        string confirmText = ""
    )
    {
        ShowProgressText("");
        (askWarn_txt.Text, askOnConfirm, askOnCancel) = (warningText, onConfirm, onCancel);
        askWarn_txtCancel.Text = (cancelText != "" ? cancelText : Texts.Get("UI/Warning/Cancel")).ToUpperInvariant();
        askWarn_txtConfirm.Text = (confirmText != "" ? confirmText : Texts.Get("UI/Warning/Confirm")).ToUpperInvariant();
        askWarnGo.Show();
    }

    public void CloseAskWindow() => askWarnGo.Hide();

    void CloseAskWindow(AskDelegate? answer)
    {
        CloseAskWindow();
        answer?.Invoke();
    }

    IEnumerator<Wait> WaitNetLogin()
    {
        ShowProgressText(Texts.Pick("Authentication", "Аутентификация"));
        NetLogin.Instance?.RetryLogin();
        yield return Wait.Until(() => NetLogin.Instance is { connected: true } or { crash: true });
        ShowProgressText("");
        if (NetLogin.Instance!.connected)
            Btn_ShowLobby();
        else
            ShowWarning(FailureText(Texts.Pick("Connect Failed", "Ошибка подключения")), WarningTypes.NoServer);
    }

    static string FailureText(string cause) => $"{Term("warnWindow_errorNet")}:\n\n{cause}";

    IEnumerator<Wait> ShowDots(string value)
    {
        for (var step = 0; ; step++)
        {
            text_progress.Text = value + new string('.', 2 + (step + 1) % 3);
            progressDisconnectBtn.Object.Active = step >= DotsBeforeDisconnectButton;
            yield return Wait.RealSeconds(DotInterval);
        }
    }
}
