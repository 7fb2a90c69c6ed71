using Hollowmark.Services;

namespace Hollowmark.Game;

// The one window for notices and questions, and the password reset that runs through it.
public sealed partial class NetLogin
{
    /// <param name="Confirm">Is given the text of the field.</param>
    /// <param name="Accepts">Which texts may be confirmed; none for a question without a field.</param>
    /// <param name="Decline">What closing the window unconfirmed does.</param>
    sealed record Question(Action<string> Confirm, Func<string, bool>? Accepts = null, Action? Decline = null);

    /// <summary>The kinds of the window: a notice, or a question whose confirm button acts.</summary>
    public enum WarningTypes
    {
        Error,
        CreateAccount,
        ResetPassword,
        Saving,
        Loading,
        UnlinkAccount,

        /// <summary>Closes the window without answering what it asked.</summary>
        _CLOSE,
    }

    public HMUI_Controller warningPanel = null!;
    public Label WarningMessage = null!;
    public Label WarningButtonText = null!;
    public Button WarningConfirmBtn = null!;
    public Button WarningCancelBtn = null!;

    /// <summary>Takes the user name of a registration, or the e-mail or code of a password reset.</summary>
    public TextField login_fieldPlayerName = null!;

    /// <summary>The sign-in window's own, hidden while the window above it is open.</summary>
    public Button? Btn_ResetPassword;

    Question? question;

    /// <summary>The kind last shown.</summary>
    public WarningTypes WarningType { get; private set; }

    public SceneObject WarningGo => warningPanel.Object;

    public void WarningConfirm()
    {
        if (!WarningConfirmBtn.Interactable)
            return;
        if (WarningType == WarningTypes.CreateAccount && question is { } registration)
        {
            // The question stays open until the registration answers, in its place; meanwhile the name is not sent again.
            WarningConfirmBtn.Interactable = false;
            registration.Confirm(login_fieldPlayerName.Text);
            return;
        }
        ShowErrorMessage("");
        CloseWarning()?.Confirm(login_fieldPlayerName.Text);
    }

    public void HideWarning() => CloseWarning()?.Decline?.Invoke();

    /// <summary>Opens the window as one of its kinds. An empty text or label takes the kind's own.</summary>
    public void ShowWarning(WarningTypes type, string text, string buttonText)
    {
        if (type == WarningTypes._CLOSE)
        {
            WarningType = type;
            CloseWarning();
            return;
        }
        if (type == WarningTypes.ResetPassword)
        {
            Btn_ShowResetPassword();
            return;
        }
        if (type == WarningTypes.CreateAccount)
        {
            AskForUserName(text is "" ? null : text, buttonText);
            return;
        }
        text = text is "" ? Texts.Pick("UNKNOWN ERROR", "НЕИЗВЕСТНАЯ ОШИБКА") : text;
        buttonText = buttonText is "" ? CloseLabel : buttonText;
        Action confirm = type switch
        {
            WarningTypes.Saving => () => CloudSaveConfirm(newSaveData, showDebug: true),
            WarningTypes.Loading => LoadCloudCopy,
            WarningTypes.UnlinkAccount => WaitWhileUnlink,
            _ => () => { },
        };
        ShowWarning(type, text, buttonText, new Question(_ => confirm()));
    }

    /// <summary>The error line of the sign-in window.</summary>
    public void ShowErrorMessage(string value) => ErrorMessage.Text = value;

    public void InputField_OnChangeNickname_BeforeRegistr(string text) =>
        WarningConfirmBtn.Interactable = question?.Accepts?.Invoke(text) ?? true;

    public void Btn_ShowResetPassword()
    {
        var text = Texts.Pick(
            "Enter your account email.\n\nIf the account associated with it exists, you will receive a special email to reset your password.",
            "Укажите эмейл вашего аккаунта.\n\nЕсли связанный с ним аккаунт существует, вы получите на этот эмейл специальное письмо для сброса пароля."
        );
        ShowWarning(
            WarningTypes.ResetPassword,
            $"<size=19>{text}</size>",
            Texts.Pick("SEND A LETTER", "ОТПРАВИТЬ ПИСЬМО"),
            new Question(ResetPassword, typed => IsEmail(typed) || IsResetCode(typed)),
            FieldKind.Text,
            IsEmail(login_fieldEmail.Text) ? login_fieldEmail.Text : ""
        );
    }

    static bool IsEmail(string text) => text.Length > 3 && text.Contains('@');

    /// <summary>Without a server there is no page to open, so the letter holds a code to paste here instead.</summary>
    static bool IsResetCode(string text) => text.Length >= Limits.ShortestSecret && !text.Contains('@');

    static string ReportOf(ServiceException error) => RichText.Literal(error.Report);

    void ResetPassword(string typed)
    {
        if (IsEmail(typed))
            SendRecoveryLetter(typed.Trim());
        else if (ObjectionTo(login_fieldPassword.Text) is not "" and var objection)
            Notify(objection);
        else
            Send(
                new ResetPassword(typed.Trim(), login_fieldPassword.Text),
                _ => Notify(Texts.Pick("The password has been changed", "Пароль изменён")),
                error => Notify(Texts.Pick("ERROR:\n", "ОШИБКА:\n") + ReportOf(error))
            );
    }

    void SendRecoveryLetter(string email)
    {
        ShowDebug(Texts.Pick("Sending a password reset letter", "Отправка письма для сброса пароля"));
        var outbox =
            LaunchOptions.Current.Server == null
                ? $"\n<size=16>{RichText.Literal(DataFolder.PathOf("services", "outbox"))}</size>"
                : "";
        Send(
            new SendRecoveryMail(email),
            _ =>
                Notify(
                    Texts.Pick(
                        "Done!\n\nCheck your email - you should receive an email shortly",
                        "Готово!\n\nПроверьте почту - вы должны получить письмо в ближайшее время"
                    ) + outbox
                ),
            error => Notify(Texts.Pick("SENDING ERROR:\n", "ОШИБКА ОТПРАВКИ:\n") + ReportOf(error))
        );
    }

    static string NotFoundText =>
        Texts.Pick(
            "User is not found.\n\nRegister a new user?",
            "Пользователь не найден.\n\nЗарегистрировать нового пользователя?"
        );

    /// <summary>The question empties the field, so a name that was refused is named in it until another is typed.</summary>
    void AskForUserName(string? text = null, string buttonText = "", string taken = "")
    {
        ShowWarning(
            WarningTypes.CreateAccount,
            text ?? NotFoundText,
            buttonText is "" ? Texts.Pick("JOIN", "ПРИСОЕДИНИТЬСЯ") : buttonText,
            new Question(AddUser, name => name.Length is >= Limits.ShortestUserName and <= Limits.LongestUserName),
            FieldKind.Alphanumeric
        );
        if (taken != "")
            login_fieldPlayerName.Placeholder!.Text = Texts.Format(
                Texts.Pick("\"{0}\" is taken: try another name", "Имя «{0}» занято: выберите другое"),
                RichText.Literal(taken)
            );
    }

    static string CloseLabel => Texts.Pick("CLOSE", "ЗАКРЫТЬ");

    void Ask(WarningTypes type, string text, string answer, Action confirm, Action? decline = null) =>
        ShowWarning(type, text, answer, new Question(_ => confirm(), Decline: decline));

    void Notify(string text, Action? afterwards = null) =>
        Ask(WarningTypes.Error, text, CloseLabel, () => afterwards?.Invoke(), afterwards);

    void ShowWarning(
        WarningTypes type,
        string text,
        string buttonText,
        Question asked,
        FieldKind kind = FieldKind.Text,
        string typed = ""
    )
    {
        ShowDebug("");
        (question, WarningType) = (asked, type);
        Btn_ResetPassword?.Object.Active = false;
        WarningMessage.Text = text;
        WarningButtonText.Text = buttonText;
        // A notice has nothing to say no to.
        WarningCancelBtn.Object.Active = type != WarningTypes.Error;
        login_fieldPlayerName.Object.Active = asked.Accepts != null;
        login_fieldPlayerName.Kind = kind;
        login_fieldPlayerName.Placeholder!.Text =
            kind == FieldKind.Alphanumeric
                ? Texts.Pick(
                    "A name for the new user: 4 to 19 letters or digits",
                    "Имя нового пользователя: от 4 до 19 букв или цифр"
                )
                : Texts.Pick("Email", "Эл. почта");
        login_fieldPlayerName.SetQuietly(typed);
        // A question waits for its field to be typed in, even when an e-mail was carried over into it. A notice can always
        // be confirmed: it has no Cancel, and a question closed unanswered would otherwise leave it with no way out.
        WarningConfirmBtn.Interactable = asked.Accepts == null;
        warningPanel.Show();
        if (asked.Accepts != null)
            login_fieldPlayerName.BeginEditing();
        else
            WarningConfirmBtn.Select();
    }

    /// <summary>Answers the question that was open, which can then not be answered twice.</summary>
    Question? CloseWarning()
    {
        BaseManager.Instance.OrNull()?.warningDelay = true;
        Btn_ResetPassword?.Object.Active = signInPanel.IsOpen;
        warningPanel.Hide();
        var closed = question;
        question = null;
        return closed;
    }
}
