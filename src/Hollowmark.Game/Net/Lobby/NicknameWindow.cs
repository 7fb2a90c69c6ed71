/*
 * Checks a typed name and hands it to NetLogin on confirmation, with the button enabled only while
 * SettingsManager raises no objection.
 */
namespace Hollowmark.Game;

/// <summary>Changes the name under which others see the player.</summary>
public sealed class NicknameWindow : Component
{
    public HMUI_Controller playerChangeNick_Window = null!;
    public TextField playerChangeNick_Field = null!;

    /// <summary>The typed name with its unwelcome words marked.</summary>
    public Label playerChangeNick_BWF = null!;
    public Label playerChangeNick_Warning = null!;
    public Button playerChangeNick_Btn = null!;

    public void Open()
    {
        playerChangeNick_Window.Show();
        playerChangeNick_Field.Placeholder!.Text = RichText.Literal(NetworkConnectManager.Nickname);
        playerChangeNick_Field.SetQuietly("");
        // The check sets the button from the warning's text, so the warning is cleared only
        // afterwards: the window opens without a complaint, yet the button keeps the state that an
        // empty name earns.
        ChangeNickname_CheckNick("");
        playerChangeNick_Warning.Text = "";
    }

    public void ChangeNickname_CheckNick(string name)
    {
        // A typed '<' becomes a space, so that it cannot open a tag among those added here.
        playerChangeNick_BWF.Text = WordFilter.Contains(name)
            ? WordFilter.Mark(name.Replace('<', ' '), "<b><color=red>", "</color></b>")
            : "";
        playerChangeNick_Warning.Text = SettingsManager.ObjectionTo(name);
        playerChangeNick_Btn.Interactable = playerChangeNick_Warning.Text == "";
    }

    public void Btn_ChangeNicknameConfirm() => NetLogin.Instance?.SetNickName(playerChangeNick_Field.Text);
}
