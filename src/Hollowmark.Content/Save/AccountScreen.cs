/*
 * Builds the account client and its windows: sign-in, a confirmation that can take a typed answer,
 * and a small progress card. Ensure does it all once, and returns at once while NetLogin.Instance
 * is set. The builders store the controls they make in the client's fields and hand the client's
 * methods to the controls as callbacks, so the behaviour lives in NetLogin and the layout here.
 * The achievements and leaderboards share the same canvas.
 */
using Hollowmark.Services;

namespace Hollowmark.Content;

/// <summary>The account client's windows, on a canvas that outlives scenes.</summary>
public static class AccountScreen
{
    const int CanvasOrder = 60;

    /// <summary>Gives the scene a client, unless one is alive.</summary>
    public static void Ensure()
    {
        if (NetLogin.Instance != null)
            return;
        var canvas = Ui.Canvas("Account", CanvasOrder);
        // The client comes before the windows, because their builders need it both for callbacks
        // and as the place to keep the controls.
        var client = canvas.Add<NetLogin>();
        GameServicesScreen.Build(canvas);
        BuildSignIn(canvas, client);
        BuildWarning(canvas, client);

        var progress = client.DebugWindow = canvas.Card("Progress").Sized(520, 64).At(Anchor.Bottom, 0, 24).Hidden();
        progress.Icon("cloud");
        client.DebugText = progress.Label().OneLine().Growing();
        progress.IconButton("close", () => client.ShowDebug(""), 40).PointerOnly();
    }

    static void BuildSignIn(SceneObject canvas, NetLogin client)
    {
        var window = canvas.Window("SignIn", ("Hollowmark account", "Аккаунт Hollowmark"), width: 640, onClose: client.Hide);
        var form = window.Body;
        client.signInPanel = window.Controller;
        form.Note(
            (
                "Sign in, or type a new address and password to register.",
                "Войдите или введите новые адрес и пароль для регистрации."
            )
        );
        client.login_fieldEmail = form.Field(("Email", "Эл. почта"), maxLength: Limits.LongestEmail, name: "Email");
        client.login_fieldPassword = form.Field(("Password", "Пароль"), FieldKind.Password, name: "Password");
        client.ErrorMessage = form.Note(align: Anchor.Center).Tinted(Skin.Blood).Tall(44);
        form.Button(("Log in", "Войти"), client.ButtonLoginWithEmail, ButtonKind.Main, "user");
        var others = form.Row("Others");
        others.Button(("Game services", "Игровые сервисы"), client.LoginWithGoogle, icon: "gamepad").Growing();
        client.Btn_ResetPassword = others
            .Button(("Reset password", "Сбросить пароль"), client.Btn_ShowResetPassword, icon: "mail")
            .Growing();
        // A refusal speaks of what was typed then: typing anew takes it down.
        client.login_fieldEmail.Changed = client.login_fieldPassword.Changed = _ => client.ShowErrorMessage("");
        // Enter leads from the address to the password, and from there to the same login that the
        // main button starts.
        client.login_fieldEmail.Entered = _ => client.login_fieldPassword.BeginEditing();
        client.login_fieldPassword.Entered = _ => client.ButtonLoginWithEmail();
        window.OwnKeys(client.login_fieldEmail);
    }

    static void BuildWarning(SceneObject canvas, NetLogin client)
    {
        var question = canvas
            .Confirmation("AccountWarning", "", client.WarningConfirm, client.HideWarning, no: ("Cancel", "Отмена"))
            .OwnKeys();
        // The confirming button is made the window's key target, with cancelling tied to the same
        // HideWarning that the window's own refusal uses.
        question.OwnKeys(question.Yes, onCancel: client.HideWarning);
        (client.warningPanel, client.WarningMessage) = (question.Controller, question.Text);
        (client.WarningConfirmBtn, client.WarningCancelBtn) = (question.Yes.Wide(280), question.CloseButton);
        // The client keeps the caption's label as well as the button, so the one window can ask
        // different questions.
        client.WarningButtonText = question.Yes.TextLabel();
        // The answer may be as long as an email address, although the client's field is named for
        // a player name.
        var field = client.login_fieldPlayerName = question.Body.Field(maxLength: Limits.LongestEmail, name: "Answer");
        // The field is made after the rest of the window's body, so it has to be moved to the
        // front to stand first.
        field.Object.SiblingIndex = 0;
        field.Changed = client.InputField_OnChangeNickname_BeforeRegistr;
        field.Entered = _ => client.WarningConfirm();
    }
}
