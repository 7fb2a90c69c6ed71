/*
 * Builds the session's help box, its greeting and the whole pause menu on one canvas. Build stores
 * the objects in the GameManager's fields, and the buttons call back into that same session, which
 * does the actual showing, saving and leaving. The menu, the settings and both warnings hang under
 * a single root, kept as PauseGO.
 */
namespace Hollowmark.Content;

/// <summary>The pause menu with its questions and the settings, the session's help box and the first greeting.</summary>
public static class PauseScreen
{
    public static void Build(SceneObject canvas, GameManager session)
    {
        // The box is made without a text; the session keeps the label in TextBoxText to fill it
        // later.
        UiQuestion help = canvas.Message("TextBox", "", session.HelpClose).OwnKeys();
        (help.Text.FontSize, help.Text.Align) = (Skin.TextSize, Anchor.Left);
        (session.TextBox, session.TextBoxText) = (help.Root, help.Text);
        AddGreeting(canvas, session);

        SceneObject root = session.PauseGO = canvas.Box("Pause").Stretched().Backed(null, Skin.Scrim).Hidden();
        root.Add<UiBarrier>();
        AddMenu(root, session);
        // The settings are closed through the same session method that the menu's button opens
        // them with, called with false instead of true.
        session.settings = SettingsScreen.Build(root, () => session.ShowSettings(false));
        session.SettingsGO = session.settings.Object;
        session.LeaveWarning = Question(
            "LeaveWarning",
            "pause_giveUp",
            session.FinishGame,
            () => session.ButtonLeaveWarning(false),
            ButtonKind.Danger
        );
        session.SaveWarning = Question("SaveWarning", "pause_save", session.ButtonSaveAndExit, session.ButtonSaveAndExitCancel);

        // The key of the question is the given text with "Warning" added: "pause_giveUp" asks
        // "pause_giveUpWarning". Both questions share "pause_cancel" for No, and the session
        // receives just the root.
        SceneObject Question(string name, string text, Action onYes, Action onNo, ButtonKind kind = ButtonKind.Main) =>
            root.Confirmation(name, text + "Warning", onYes, onNo, no: "pause_cancel", kind: kind).WithPadHints().Root;
    }

    static void AddMenu(SceneObject root, GameManager session)
    {
        SceneObject menu = session.PauseMenuContainer = root.Column("Menu", gap: 10)
            .Backed(Skin.Frame)
            .Padded(new Insets(40, 28, 40, 36))
            .Wide(460);
        session.pauseTitle = menu.Title("pause_title");
        session.pauseOnlineNote = menu.Label("pause_onlineNote", Skin.SmallSize, Anchor.Center).Tinted(Skin.Fire);
        menu.Divider();
        // These two labels get no text key, since what they say depends on the location; the
        // session holds them.
        session.locationName = menu.Heading(align: Anchor.Center).Tinted(Skin.Bone);
        session.locationCleared = menu.Label(align: Anchor.Center).Tinted(Skin.Dim);
        menu.Box("Gap").Tall(4);
        session.DefPause = menu.Button("pause_continue", session.Continue, ButtonKind.Main, "play").Tall(56).Object;
        menu.Button("pause_settings", () => session.ShowSettings(true), icon: "gear").Tall(56);
        session.ButtonOnline = menu.Button("pause_online", session.ShowOnlinePanel, icon: "users").Tall(56);
        session.ButtonExitAndSave = menu.Button("ui_exitSave", session.ButtonSaveAndExitWarning, icon: "save").Tall(56);
        // This only opens the LeaveWarning question. FinishGame is bound to that question's Yes,
        // and its No calls the same method with false.
        menu.Button("pause_giveUp", () => session.ButtonLeaveWarning(true), ButtonKind.Danger, "flag").Tall(56);
    }

    static void AddGreeting(SceneObject canvas, GameManager session)
    {
        // The window's own closing and the button in its body both call HelloWorldClose, so either
        // way out runs the same code.
        UiWindow window = canvas.Window("Greeting", "hello_title", width: 640, onClose: session.HelloWorldClose);
        window.CloseButton.PointerOnly();
        window.Body.AsColumn(gap: 20).Padded(12).Label("hello_text", align: Anchor.Center);
        window.Body.Button("hello_close", session.HelloWorldClose, ButtonKind.Main).Wide(260);
        session.HelloWorldGo = window.Root;
    }
}
