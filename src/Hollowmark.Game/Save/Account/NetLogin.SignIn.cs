/*
 * Takes the player from a typed e-mail and password, or from a game services code, to an account
 * the device is linked to, and back out again. A sign-in by e-mail ends in LinkDevice, which
 * stores the e-mail and calls Reload; a refused one goes to ExplainRefusal, which may offer a
 * password reset or a registration. Registration runs through the name question into AddUser, then
 * joins the same LinkDevice step. Signing out goes through UnlinkAll and also ends in Reload. The
 * two text fields are shared state: registration and password reset read them again after the
 * first attempt.
 */
using Hollowmark.Services;

namespace Hollowmark.Game;

// Signing in, registering and signing out. The device keeps its old link until a new one replaces it, so a failure costs nothing.
public sealed partial class NetLogin
{
    const int WrongPasswordsBeforeReset = 5;
    /// <summary>
    /// Where the count restarts once a reset has been offered, so the next offer comes after 5 - 2
    /// = 3 more wrong passwords instead of five.
    /// </summary>
    const int WrongPasswordsAfterReset = 2;

    public TextField login_fieldEmail = null!;
    /// <summary>
    /// Read again by AddUser as the password to register, and by ResetPassword as the new password
    /// that goes with a pasted code, so it must keep its text while those questions are open.
    /// </summary>
    public TextField login_fieldPassword = null!;
    public Label ErrorMessage = null!;

    /// <summary>
    /// Wrong passwords counted towards the next reset offer; refusals for other reasons leave it
    /// alone.
    /// </summary>
    int passwordError;

    /// <summary>The last unlink has answered.</summary>
    public bool getResult { get; private set; }

    /// <summary>A failed link has been tried again once already.</summary>
    bool reLink;

    /// <summary>Opens the sign-in window, or signs out a player who is signed in.</summary>
    public void ShowSignInScreen()
    {
        if (IsRegistered)
            WaitWhileUnlink();
        else
        {
            signInPanel.Show();
            // The reset button stays hidden under an open warning window; CloseWarning shows it
            // again if this panel is still open.
            Btn_ResetPassword?.Object.Active = !warningPanel.IsOpen;
        }
    }

    public void Hide()
    {
        BaseManager.Instance.OrNull()?.warningDelay = true;
        signInPanel.Hide();
    }

    /// <summary>
    /// Only the e-mail is trimmed: spaces at the ends of a password are part of it and count
    /// towards its length.
    /// </summary>
    public void ButtonLoginWithEmail() => LoginWithEmail(login_fieldEmail.Text.Trim(), login_fieldPassword.Text);

    /// <summary>The device keeps its own link until the account is found, so a refused sign-in leaves it as it was.</summary>
    void LoginWithEmail(string userEmail, string userPassword)
    {
        var (email, password) = (userEmail, userPassword);
        // Also wipes the message of the previous attempt, because ObjectionTo returns an empty
        // text for an acceptable password. An empty e-mail is reported first, whatever the
        // password is.
        ErrorMessage.Text =
            email == "" ? Texts.Pick("Email field cannot be empty", "Поле Email не может быть пустым") : ObjectionTo(password);
        if (ErrorMessage.Text != "")
            return;
        ShowDebug(Texts.Pick("Trying to connect", "Попытка подключения"));
        Send(
            new LoginWithEmail(email, password),
            login =>
            {
                // The login has to be taken over before LinkDevice, whose request carries only the
                // device id and so relies on the player being signed in to the right account.
                OnLoginSuccess(login);
                ShowDebug(Texts.Pick("Login successful.\nAccount binding", "Вход выполнен успешно.\nПривязка аккаунта"));
                LinkDevice(email);
            },
            ExplainRefusal
        );
    }

    /// <summary>Signs in as the player whom the game services know.</summary>
    public void LoginWithGoogle()
    {
        ShowDebug(Texts.Pick("Connect to game services", "Подключение к игровым сервисам"));
        // The result of the sign-in is ignored on purpose: without a ticket GameServices.Send
        // fails at once, so a refused sign-in and a refused code both end in the one notice below.
        GameServices.SignIn(_ =>
            GameServices.Send(
                new GetAuthCode(),
                ConnectWithCode,
                () => Notify(Texts.Pick("Connection to game services failed", "Сбой подключения к игровым сервисам"))
            )
        );
    }

    /// <summary>
    /// Returns the objection to show, or an empty text if the length is acceptable. Zero is matched
    /// before the range, so an empty password gets its own message and not the one about length.
    /// </summary>
    static string ObjectionTo(string password) =>
        password.Length switch
        {
            0 => Texts.Pick("Password field cannot be empty", "Поле Пароль не может быть пустым"),
            < Limits.ShortestPassword or > Limits.LongestPassword => Texts.Pick(
                "Password must be at least 6 and no more than 25 symbols",
                "Пароль должен быть не менее 6 и не более 25 символов"
            ),
            _ => "",
        };

    void ExplainRefusal(ServiceException error)
    {
        CheckPlayerData(loged: false);
        // A first text for every code. Wrong passwords and invalid parameters replace it below;
        // the other cases leave it in the sign-in window and open another window as well. The
        // service's message is made literal so that it cannot act as markup.
        ErrorMessage.Text = RichText.Literal($"{error.Message} ({error.Code})");
        switch (error.Code)
        {
            case ServiceError.InvalidEmailOrPassword or ServiceError.InvalidPassword:
                ErrorMessage.Text = Texts.Pick("Wrong password", "Неправильный пароль");
                // From zero, failures one to four only show the message. The fifth falls through
                // to the reset window and sets the count to 2, so the next two make 3 and 4 and
                // the third offers the reset again.
                if (++passwordError < WrongPasswordsBeforeReset)
                    break;
                passwordError = WrongPasswordsAfterReset;
                Btn_ShowResetPassword();
                break;
            case ServiceError.AccountNotFound:
                AskForUserName();
                break;
            case ServiceError.InvalidParams:
                ErrorMessage.Text = Texts.Pick(
                    "Invalid email address or password format",
                    "Недопустимый формат Email адреса или пароля"
                );
                break;
            default:
                Notify(Texts.Pick("Unknown error:\n", "Неизвестная ошибка:\n") + error.Code);
                break;
        }
    }

    void ConnectWithCode(string code)
    {
        ShowDebug(Texts.Pick("Authentication", "Аутентификация"));
        Send(
            new LoginWithAuthCode(code),
            login =>
            {
                OnLoginSuccess(login);
                // A new account still needs a name, so it goes on to AddUser, which registers and
                // links it. A known one is only announced and redrawn; this branch does not link
                // the device or reload.
                if (login.NewlyCreated)
                    AskForUserName();
                else
                {
                    CheckPlayerData(loged: true);
                    Notify(Texts.Pick("Signed in", "Вход выполнен"));
                    GetPlayerData();
                }
            },
            error =>
            {
                OnLoginFailure(error);
                Notify($"{Texts.Pick("Connection failed:", "Ошибка подключения:")}\n\n{error.Code}\n{ReportOf(error)}");
            }
        );
    }

    /// <summary>Redraws the account line from what the service knows of the signed-in account.</summary>
    public void GetPlayerData()
    {
        // Without a connection the account line stays as it was last drawn.
        if (!connected)
            return;
        Send(
            new GetAccountInfo(),
            account => CheckPlayerData(loged: true, account),
            error =>
            {
                Log.Info($"The account cannot be read: {error.Code}");
                CheckPlayerData(loged: false);
            }
        );
    }

    /// <summary>Registers the present account under the e-mail and password that are still in the sign-in window.</summary>
    void AddUser(string userName)
    {
        // WarningConfirm leaves the name question open with its button disabled, so each way out
        // of this method must put up a new window. A name caught here is refused without a
        // request.
        if (WordFilter.Contains(userName))
        {
            AskForUserName(
                Refusal("Name contains obscene or inappropriate text", "Имя содержит непристойный или недопустимый текст")
            );
            return;
        }
        // Read once, so the address registered is also the one stored by LinkDevice, even if the
        // field changes before the answer.
        var email = login_fieldEmail.Text.Trim();
        ShowDebug(Texts.Pick("New User Registration", "Регистрация нового пользователя"));
        Send(
            new Register(email, userName, login_fieldPassword.Text),
            _ =>
            {
                Notify(
                    Texts.Pick(
                        "Registration successfully completed!\n\nNow you have access to cross-platform cloud storage",
                        "Регистрация успешно завершена!\n\nТеперь вам доступны функции кросс-платформенного облачного сохранения"
                    )
                );
                LinkDevice(email);
            },
            error => ExplainFailedRegistration(error, userName)
        );
    }

    void ExplainFailedRegistration(ServiceException error, string userName)
    {
        // A taken name is asked for again with the refused one shown in the field's placeholder. A
        // device linked elsewhere gets the offer to unlink, which signs out and reloads. Other
        // errors return to the name question with the code and report.
        if (error.Code is ServiceError.UsernameNotAvailable or ServiceError.DuplicateUsername or ServiceError.UserAlreadyAdded)
            AskForUserName(Refusal("Name already taken", "Имя уже занято"), taken: userName);
        else if (error.Code == ServiceError.AccountAlreadyLinked)
            Ask(
                WarningTypes.UnlinkAccount,
                Texts.Pick(
                    "ERROR:\n<color=RED>The device is linked to another account</color>\n",
                    "ОШИБКА:\n<color=RED>Устройство привязано к другому аккаунту</color>\n"
                ) + ReportOf(error),
                Texts.Pick("UNLINK", "ОТВЯЗАТЬ"),
                WaitWhileUnlink
            );
        else
            AskForUserName($"{Texts.Pick("ERROR:\n", "ОШИБКА:\n")}<color=RED>{error.Code};</color>\n{ReportOf(error)}");
    }

    /// <summary>
    /// Both texts go into markup as they are, so pass fixed wording only; a typed name belongs in
    /// the taken argument of AskForUserName, which makes it literal.
    /// </summary>
    static string Refusal(string english, string russian) =>
        Texts.Pick($"ERROR:\n\n<color=RED>{english}</color>", $"ОШИБКА:\n\n<color=RED>{russian}</color>");

    /// <summary>Makes the next client's sign-in as the device land in this account, and starts the game again.</summary>
    void LinkDevice(string email) =>
        Send(
            new LinkDevice(LocalIdentity.DeviceId),
            _ =>
            {
                // These values are stored before Reload because the next scene reads
                // ReopenAccount.
                Device.AccountEmail.Value = email;
                Device.AutosaveCloud.Value = false;
                Device.ReopenAccount.Value = true;
                Reload();
            },
            error =>
            {
                Device.AccountEmail.Delete();
                // A failure that finds reLink set is reported instead of retried. Nothing here
                // clears the flag, so that also holds for a later link by the same instance.
                if (reLink)
                    Notify(Texts.Pick("Account Link Error:\n", "Ошибка привязки аккаунта:\n") + error.Code);
                else
                    LinkDevice(email);
                reLink = true;
            }
        );

    /// <summary>Unlinks the device from the signed-in account. Either answer counts as one; a failure is only logged.</summary>
    void UnlinkAll(Action answered)
    {
        getResult = false;
        Send(
            new UnlinkDevice(LocalIdentity.DeviceId),
            _ => Answered(),
            error =>
            {
                Log.Info($"Unlink failed: {error.Code}");
                Answered();
            }
        );

        void Answered()
        {
            // Set before the callback, which may reload the game. A failed unlink comes through
            // here too, so signing out goes on either way.
            getResult = true;
            answered();
        }
    }

    /// <summary>Signs out: the device leaves the account, and the fresh client signs in as the device alone.</summary>
    void WaitWhileUnlink() =>
        UnlinkAll(() =>
        {
            (login_success, PlayerName) = (false, "");
            // Only the password is emptied; the e-mail field and the stored AccountEmail keep
            // their values.
            login_fieldPassword.SetQuietly("");
            Device.ReopenAccount.Value = true;
            Reload();
        });
}
