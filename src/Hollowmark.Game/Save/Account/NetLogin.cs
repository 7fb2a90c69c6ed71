using Hollowmark.Services;

namespace Hollowmark.Game;

/// <summary>
/// The client of the account service. One lives across scenes, signs in as the device by itself, and is replaced by a
/// fresh one whenever the account changes.
/// </summary>
public sealed partial class NetLogin : Component
{
    /// <summary>Seconds in which the account's tab is read before the saves open over it.</summary>
    const float SavesAfterAccount = 0.85f;

    public HMUI_Controller signInPanel = null!;
    public SceneObject DebugWindow = null!;
    public Label DebugText = null!;
    public string PlayerName = "";

    /// <summary>Signed in to a registered account, or one that has been given a name.</summary>
    public bool login_success;

    /// <summary>The last sign-in failed, so nobody should wait for it.</summary>
    public bool crash;

    /// <summary>Stands for the account in every request. Each sign-in replaces it.</summary>
    string? ticket;
    ServiceError? loginError;
    Routine? tempDebug;

    /// <summary>The account's work in hand: a save that compares first.</summary>
    Routine? temp;

    public static NetLogin? Instance
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>The device's sign-in has succeeded.</summary>
    public bool connected => ticket != null;

    /// <summary>Signed in to an account of its own, which signing out leaves; a device's own account has nothing to leave.</summary>
    public bool IsRegistered => connected && login_success;

    public SceneObject SignInGO => signInPanel.Object;

    /// <summary>Shows what is going on, with running dots; an empty text ends it.</summary>
    public void ShowDebug(string value)
    {
        NetworkConnectManager.Instance?.ShowProgressText(value);
        tempDebug?.Stop();
        DebugWindow.Active = value != "";
        if (value != "")
            tempDebug = Run(Dots(value));
    }

    /// <summary>Tries the device's sign-in again if it has failed: the server may be back.</summary>
    public void RetryLogin()
    {
        if (loginError == null)
            return;
        (loginError, crash) = (null, false);
        DefaultLogin();
    }

    public void SetNickName(string newNick) =>
        Send(
            new SetDisplayName(newNick),
            account =>
            {
                CheckPlayerData(loged: true, account);
                NetworkConnectManager.Instance?.ChangeNicknameSuccess();
            }
        );

    protected override void OnCreate()
    {
        Instance = this;
        Object.Root.KeepAcrossScenes();
        login_fieldEmail.SetQuietly(Device.AccountEmail.Value);
        DefaultLogin();
    }

    protected override void OnEnable()
    {
        Scenes.Loaded += OnSceneLoaded;
        Scenes.Unloaded += OnSceneUnloaded;
    }

    protected override void OnDisable()
    {
        Scenes.Loaded -= OnSceneLoaded;
        Scenes.Unloaded -= OnSceneUnloaded;
    }

    /// <summary>An answer that arrives after this client was replaced is dropped.</summary>
    void Send<T>(IRequest<T> request, Action<T> answered, Action<ServiceException>? failed = null) =>
        ServiceClient.Send(
            request,
            ticket,
            answer =>
            {
                if (Instance == this)
                    answered(answer);
            },
            error =>
            {
                if (Instance == this)
                    failed?.Invoke(error);
            }
        );

    void DefaultLogin() => Send(new LoginWithDevice(LocalIdentity.DeviceId), OnLoginSuccess, OnLoginFailure);

    void OnLoginSuccess(Login login)
    {
        (ticket, loginError) = (login.Ticket, null);
        CheckPlayerData(loged: login.Account.UserName != "", login.Account);
    }

    void OnLoginFailure(ServiceException error)
    {
        (loginError, crash) = (error.Code, true);
        CheckPlayerData(loged: false);
    }

    void CheckPlayerData(bool loged, AccountInfo? account = null)
    {
        login_success = loged;
        if (account != null && new[] { account.DisplayName, account.UserName }.FirstOrDefault(name => name != "") is { } name)
            Progress.PlayerName.Value = PlayerName = name;
        ShowDebug("");
        if (SettingsManager.Instance is { } settings)
            ShowAccountLine(settings);
    }

    void ShowAccountLine(SettingsManager settings)
    {
        settings.login_inAccount.Active = login_success;
        settings.login_noAccount.Active = !login_success;
        settings.login_buttonChangeName.Object.Active = login_success;
        settings.login_autosaveCloud?.Object.Active = login_success;
        // Each line follows a later change of language.
        string name = RichText.Literal(PlayerName);
        Write(settings.login_inAccount, login_success ? ("ACCOUNT:\n" + name, "АККАУНТ:\n" + name) : "-");
        Write(
            settings.login_noAccount,
            loginError switch
            {
                null => ("NOT LOGGED IN", "ВХОД НЕ ВЫПОЛНЕН"),
                ServiceError.ServiceUnavailable => ("CONNECTION ERROR", "ОШИБКА ПОДКЛЮЧЕНИЯ"),
                var code => ($"CONNECTION:\n{code}", $"ОШИБКА:\n{code}"),
            }
        );
        var button = settings.login_buttonSignUp.Object;
        Write(button, login_success ? ("CHANGE", "СМЕНИТЬ") : ("LOG IN", "ВОЙТИ")).Color = login_success
            ? Color.Yellow
            : new Color(1, 0.45f, 0.4f);

        static Label Write(SceneObject line, Caption text)
        {
            var label = line.GetInChildren<Label>(includeInactive: true)!;
            label.Follow(text);
            return label;
        }
    }

    IEnumerator<Wait> Dots(string text)
    {
        for (var dots = 3; ; dots = dots == 4 ? 2 : dots + 1)
        {
            DebugText.Text = text + new string('.', dots);
            yield return Wait.RealSeconds(0.4f);
        }
    }

    void OnSceneLoaded(string scene) => Run(WaitOnSceneLoaded());

    void OnSceneUnloaded(string scene) => crash = false;

    /// <summary>After a change of account, brings the player back to where it was asked for.</summary>
    IEnumerator<Wait> WaitOnSceneLoaded()
    {
        yield return Wait.EndOfFrame;
        CheckPlayerData(login_success);
        if (!Device.ReopenAccount.Value)
            yield break;
        Device.ReopenAccount.Value = false;
        if (BaseManager.Instance.OrNull() is { } hub)
        {
            hub.ShowSettings(true);
            hub.settings.SelectTab(SettingsManager.Tabs.account);
            // A new account usually wants its progress saved, or a copy loaded: the saves follow the account's tab.
            yield return Wait.RealSeconds(SavesAfterAccount);
            BaseManager.Instance.OrNull()?.ShowSaves(true);
        }
        else if (NetworkConnectManager.Instance is { } online)
        {
            online.ShowProgressText(Texts.Pick("Login to your account", "Вход в аккаунт"));
            yield return Wait.RealSeconds(1);
            NetworkConnectManager.Instance?.Btn_ShowLobby();
        }
    }

    /// <summary>Ends every change of account: the scene starts again, and makes a client that signs in afresh.</summary>
    void Reload()
    {
        Instance = null;
        Fading.LoadScene(NetworkConnectManager.Instance != null ? SceneNames.World : SceneNames.Fortress);
        Object.Root.Destroy();
    }
}
