namespace Hollowmark.Game;

/// <summary>
/// Asks for a session's password: of a player who wants in, or of a host who wants to change it. The online panel answers
/// its controls.
/// </summary>
public sealed class PasswordWindow : Component
{
    public HMUI_Controller panel = null!;
    public Label roomTitle = null!;
    public Label warning = null!;
    public TextField password = null!;
    public Toggle showToggle = null!;
    public Button confirmButton = null!;

    public static FieldKind KindFor(Toggle show) => show.IsOn ? FieldKind.Alphanumeric : FieldKind.Password;

    public static string ObjectionTo(string password) =>
        WordFilter.ContainsBadWords(password)
            ? Texts.Pick("Passwrod contains obscene or inappropriate text", "Пароль содержит непристойный или недопустимый текст")
            : "";

    /// <summary>Shows the window over the title of a room, in quotes, with the show toggle off.</summary>
    public void Open(string title, string current = "")
    {
        panel.Show();
        roomTitle.Text = $"\"{title}\"";
        warning.Text = "";
        showToggle.SetQuietly(false);
        password.SetQuietly(current);
        ApplyShowToggle();
    }

    /// <summary>The typed password in clear, or masked.</summary>
    public void ApplyShowToggle() => password.Kind = KindFor(showToggle);
}
