namespace Hollowmark.Game;

/// <summary>Asks for the title and the password of a new session.</summary>
public sealed class CreateRoomWindow : Component
{
    const int ShortestTitle = 5;

    public HMUI_Controller panel = null!;
    public TextField newRoomTitle = null!;
    public TextField newRoomPassword = null!;
    public Label newRoomTitleWarning = null!;
    public Label newRoomPasswordWarning = null!;
    public Toggle newRoomUsePassword = null!;
    public Toggle newRoomShowPassword = null!;
    public Button newRoomCreateBtn = null!;

    public string Password => newRoomUsePassword.IsOn ? newRoomPassword.Text : "";

    public void Open()
    {
        panel.Show();
        newRoomTitle.Placeholder!.Text = NetworkConnectManager.TitleOf(new() { hostNickname = NetworkConnectManager.Nickname });
        newRoomUsePassword.SetQuietly(Device.LockNewRooms.Value);
        newRoomShowPassword.SetQuietly(false);
        newRoomPassword.SetQuietly("");
        CheckCanCreateRoom();
    }

    /// <summary>The cancel key leads back to the title rather than out: the window closes by its own button.</summary>
    public void Cancel()
    {
        if (newRoomTitle.Object.Active)
            newRoomTitle.Select();
        else if (newRoomPassword.Object.Active)
            newRoomPassword.Select();
        else
        {
            panel.Hide();
            UiFocus.Selected = null;
        }
    }

    /// <summary>Follows every change in the window.</summary>
    public void CheckCanCreateRoom()
    {
        newRoomPassword.Interactable = Device.LockNewRooms.Value = newRoomUsePassword.IsOn;
        newRoomPassword.Kind = PasswordWindow.KindFor(newRoomShowPassword);
        newRoomTitleWarning.Text = ObjectionTo(newRoomTitle.Text);
        newRoomPasswordWarning.Text = PasswordWindow.ObjectionTo(Password);
        newRoomCreateBtn.Interactable = newRoomTitleWarning.Text == "" && newRoomPasswordWarning.Text == "";
    }

    static string ObjectionTo(string title) =>
        title.Length is > 0 and < ShortestTitle ? Texts.Get("Network/Debug/warnRoomTitleTooShort")
        : WordFilter.Contains(title)
            ? Texts.Pick("Title contains obscene or inappropriate text", "Название содержит непристойный или недопустимый текст")
        : "";
}
