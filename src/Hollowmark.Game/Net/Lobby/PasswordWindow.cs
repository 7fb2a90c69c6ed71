namespace Hollowmark.Game;

/// <summary>Asks for a session's password: of a player who wants in, or of a host who wants to change it.</summary>
public sealed class PasswordWindow : Component
{
    public HMUI_Controller panel = null!;
    public Label roomTitle = null!;
    public Label warning = null!;
    public TextField password = null!;
    public Toggle showToggle = null!;
    public Button confirmButton = null!;

    /// <summary>The host sets a password, and may set none.</summary>
    public bool forHost;

    public static FieldKind KindFor(Toggle show) => show.IsOn ? FieldKind.Alphanumeric : FieldKind.Password;

    public static string ObjectionTo(string password) =>
        WordFilter.ContainsBadWords(password)
            ? Texts.Pick("Password contains obscene or inappropriate text", "Пароль содержит непристойный или недопустимый текст")
            : "";

    public void Open(string title, string current = "")
    {
        panel.Show();
        roomTitle.Text = $"\"{title}\"";
        showToggle.SetQuietly(false);
        password.SetQuietly(current);
        OnUpdatePassword();
    }

    /// <summary>Follows every change in the window.</summary>
    public void OnUpdatePassword()
    {
        password.Kind = KindFor(showToggle);
        warning.Text = forHost ? ObjectionTo(password.Text) : "";
        confirmButton.Interactable = forHost ? warning.Text == "" : password.Text != "";
        if (forHost)
            confirmButton.GetInChildren<Label>()!.Text = Texts
                .Get(password.Text == "" ? "Network/UI/strPassDisable" : "Network/UI/strPassUpd")
                .ToUpperInvariant();
    }
}
