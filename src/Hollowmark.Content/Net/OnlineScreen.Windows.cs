/*
 * Builds the windows that lie over the online panel: the forms for a new room, passwords and the
 * nickname, then the progress veil, the warning and the question. BuildForms and
 * BuildInterruptions store each window or its parts in NetworkConnectManager, whose handlers most
 * of the controls call. The small helpers at the end keep password fields, objections and confirm
 * buttons alike in every form. Controls stack in the order they are created, so moving a line
 * moves the control on screen.
 */
using Hollowmark.Services;
using static Hollowmark.Game.KeyIconData;

namespace Hollowmark.Content;

public static partial class OnlineScreen
{
    /// <summary>
    /// These limits are enforced by the fields themselves, through maxLength.
    /// </summary>
    const int LongestTitle = 32;
    const int LongestPassword = 16;
    const float FormWidth = 640;

    /// <summary>Two, three or four players: a room has four places at most.</summary>
    const int PlayerChoices = 3;

    static readonly Caption ShowPassword = ("Show the password", "Показать пароль");

    /// <summary>
    /// The two password windows have the same layout and differ only in their handlers: one set
    /// joins a listed room, the other changes the password from inside the room.
    /// </summary>
    static void BuildForms(SceneObject canvas, NetworkConnectManager online)
    {
        online.createWindow = CreateForm(canvas, online);
        online.joinPasswordWindow = PasswordForm(
            canvas,
            "JoinPassword",
            online.PasswordWindow_TryJoinBtn,
            online.PasswordWindow_OnUpdatePassword,
            online.PasswordWindow_toggleShow
        );
        online.hostPasswordWindow = PasswordForm(
            canvas,
            "HostPassword",
            online.InRoomBtn_ConfirmTokenChanges,
            online.InRoomPasswordWindow_OnUpdatePassword,
            online.InRoomPasswordWindow_toggleShow
        );
        online.nicknameWindow = NicknameForm(canvas);
    }

    /// <summary>
    /// The form component is added before the controls because their handlers call it. Creating the
    /// room is the exception: that button goes straight to the manager.
    /// </summary>
    static CreateRoomWindow CreateForm(SceneObject canvas, NetworkConnectManager online)
    {
        var window = canvas.Window("CreateRoom", ("New room", "Новая комната"), FormWidth);
        var form = window.Root.Add(new CreateRoomWindow { panel = window.Controller });
        window.CloseButton.Clicked = form.Close;
        form.newRoomTitle = window.Body.Field(("Title", "Название"), maxLength: LongestTitle, name: "RoomTitle");
        form.newRoomTitleWarning = Objection(window.Body);
        var players = window.Body.Labelled(("Players", "Игроки"), icon: "users").Tall(80);
        // Choices are passed on by index, not by number of players: indices 0, 1 and 2 stand for
        // 2, 3 and 4 players.
        form.newRoomPlayersMaxArray =
        [
            .. Enumerable.Range(0, PlayerChoices).Select(index => PlayersChoice(players, form, index)),
        ];
        form.newRoomUsePassword = window.Body.Toggle(
            ("Use a password", "Использовать пароль"),
            _ => form.OnChangeUsePasswordToggle()
        );
        form.newRoomPassword = PasswordField(window.Body);
        form.newRoomShowPassword = window.Body.Toggle(ShowPassword, _ => form.OnChangeShowPasswordToggle());
        form.newRoomPasswordWarning = Objection(window.Body);
        form.newRoomCreateBtn = Confirm(window.Body, ("Create", "Создать"), online.Btn_ConfirmCreateNewRoom);
        form.newRoomTitle.Changed = _ => form.CheckCanCreateRoom();
        form.newRoomPassword.Changed = _ => form.OnChangePasswordProgress();
        // The close button calls Close, while the cancel key is given Cancel, so the two can
        // behave differently.
        window.OwnKeys(form.newRoomCreateBtn, form.Cancel);
        return form;
    }

    /// <summary>A picture with the number of players on it, from two up.</summary>
    static Image PlayersChoice(SceneObject row, CreateRoomWindow form, int index)
    {
        // Backed gives the box the Image that is returned at the end; the form keeps these images
        // in index order.
        var box = row.Box($"Players {index + 2}").Backed(Skin.Flat);
        box.Label($"{index + 2}", align: Anchor.Center).Strong().Stretched();
        box.AsButton(() => form.Btn_NewRoomSelectMaxPlayers(index));
        return box.Require<Image>();
    }

    /// <summary>
    /// The caller supplies the behaviour: confirm for the button, changed after each edit of the
    /// password, toggled for showing it. The room's title is left blank here.
    /// </summary>
    static PasswordWindow PasswordForm(SceneObject canvas, string name, Action confirm, Action changed, Action toggled)
    {
        var window = canvas.Window(name, ("Password", "Пароль"), FormWidth);
        var form = window.Root.Add(new PasswordWindow { panel = window.Controller });
        form.roomTitle = window.Body.Heading(align: Anchor.Center).OneLine();
        form.password = PasswordField(window.Body);
        form.showToggle = window.Body.Toggle(ShowPassword, _ => toggled());
        form.warning = Objection(window.Body);
        form.confirmButton = Confirm(window.Body, ("Join", "Войти"), confirm);
        form.password.Changed = _ => changed();
        // Enter clicks the button instead of calling confirm itself, so both ways run the same
        // handler.
        form.password.Entered = _ => form.confirmButton.Click();
        window.OwnKeys(form.password);
        return form;
    }

    /// <summary>
    /// Unlike the password windows, this form handles its own input: the checks and the
    /// confirmation are methods of NicknameWindow. Changed passes the new text directly to
    /// ChangeNickname_CheckNick.
    /// </summary>
    static NicknameWindow NicknameForm(SceneObject canvas)
    {
        var window = canvas.Window("ChangeNickname", ("Your name", "Ваше имя"), FormWidth);
        var form = window.Root.Add(new NicknameWindow { playerChangeNick_Window = window.Controller });
        form.playerChangeNick_Field = window.Body.Field(("Name", "Имя"), maxLength: Limits.LongestDisplayName, name: "Name");
        form.playerChangeNick_BWF = window.Body.Label().Tall(24);
        form.playerChangeNick_Warning = Objection(window.Body);
        form.playerChangeNick_Btn = Confirm(window.Body, "UI/Warning/Confirm", form.Btn_ChangeNicknameConfirm);
        form.playerChangeNick_Field.Changed = form.ChangeNickname_CheckNick;
        window.OwnKeys(form.playerChangeNick_Field);
        return form;
    }

    /// <summary>
    /// Must run after BuildForms, so that these windows are created later on the same canvas and
    /// lie over the forms.
    /// </summary>
    static void BuildInterruptions(SceneObject canvas, NetworkConnectManager online)
    {
        // The veil stretches over the whole canvas and starts hidden.
        var veil = online.progressPanel = canvas.Box("OnlineProgress").Stretched().Backed(null, Skin.Scrim).Hidden();
        var panel = veil.Panel(padding: 24, gap: 16).Wide(560).At(Anchor.Center);
        online.text_progress = panel.Heading(align: Anchor.Center);
        online.progressDisconnectBtn = panel.Button(("Disconnect", "Отключиться"), online.Btn_CloseNetwork, ButtonKind.Danger);
        // The barrier comes last because it needs the button. Cancelling clicks Disconnect, so the
        // cancel key ends the connection and does not merely hide the veil.
        veil.Add(new UiBarrier { First = online.progressDisconnectBtn, Cancelled = online.progressDisconnectBtn.Click });

        // A question lies over a warning, so that the cancel key answers it first, as the accept key does.
        var warning = canvas.Message("OnlineWarning", "", online.WarningConfirm).OwnKeys();
        (online.warningGo, online.warn_text, online.warn_closeText) = (warning.Controller, warning.Text, warning.Yes.TextLabel());
        // The corner cross starts hidden and does the same as the main button. It is stored as a
        // SceneObject, to be shown or hidden as a whole.
        online.warningGoCloseButton = warning
            .Frame.IconButton("close", online.WarningConfirm, 40)
            .At(Anchor.TopRight, -18, -18)
            .Named("Close")
            .Hidden()
            .Object;
        // The texts of the question and of both answers are kept, so one window can serve
        // different questions; the captions given here are only the first ones.
        var ask = canvas.Confirmation(
            "OnlineQuestion",
            "",
            online.AskWindow_OnConfirm,
            online.AskWindow_OnCancel,
            "UI/Warning/Confirm",
            "UI/Warning/Cancel"
        );
        (online.askWarnGo, online.askWarn_txt) = (ask.OwnKeys().Controller, ask.Text);
        (online.askWarn_txtConfirm, online.askWarn_txtCancel) = (ask.Yes.TextLabel(), ask.CloseButton.TextLabel());
    }

    static TextField PasswordField(SceneObject form) =>
        form.Field(("Password", "Пароль"), FieldKind.Password, LongestPassword, "Password");

    /// <summary>
    /// The fixed height holds the line's place while it has no text, so the controls below do not
    /// jump when an objection appears.
    /// </summary>
    static Label Objection(SceneObject form) => form.Note().OneLine().Tinted(Skin.Blood).Tall(22);

    /// <summary>
    /// The caption may be an English and Russian pair or a text key such as "UI/Warning/Confirm".
    /// Each form's confirm button carries the same gamepad icon.
    /// </summary>
    static Button Confirm(SceneObject form, Caption text, Action act)
    {
        var button = form.Button(text, act, ButtonKind.Main).Named("Confirm");
        button.PadIcon(KeyID.Btn_X);
        return button;
    }
}
