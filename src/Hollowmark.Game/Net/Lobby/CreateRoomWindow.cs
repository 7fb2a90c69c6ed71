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

    /// <summary>One picture for each choice of players, the least first.</summary>
    public Image[] newRoomPlayersMaxArray = [];

    /// <summary>The players the host asks for: the chosen picture's place, plus two.</summary>
    public int newRoomMaxOfPlayers = FewestPlayers;

    const int FewestPlayers = 2;
    static readonly Color ChosenColor = new(0.41f, 0.47f, 0.57f, 1);
    static readonly Color OtherColor = new(0.1f, 0.1f, 0.15f, 1);

    public string Password => newRoomUsePassword.IsOn ? newRoomPassword.Text : "";

    public void Open()
    {
        UiFocus.Selected = null;
        panel.Show();
        ResetNewRoomStats();
        newRoomTitle.Placeholder!.Text = NetworkConnectManager.GetMyRoomTitle;
        newRoomUsePassword.SetQuietly(Device.LockNewRooms.Value);
        newRoomShowPassword.SetQuietly(false);
        newRoomPassword.SetQuietly("");
        OnChangeUsePasswordToggle();
        OnChangeShowPasswordToggle();
        Btn_NewRoomSelectMaxPlayers(0);
        CheckCanCreateRoom();
    }

    public void ResetNewRoomStats() => newRoomTitleWarning.Text = newRoomPasswordWarning.Text = "";

    /// <summary>The chosen picture stands taller and lighter than the rest.</summary>
    public void Btn_NewRoomSelectMaxPlayers(int index)
    {
        foreach (var (position, image) in newRoomPlayersMaxArray.Index())
        {
            bool chosen = position == index;
            UiRect.Of(image.Object).Size = chosen ? new Vec2(50, 75) : new Vec2(45, 50);
            image.Color = chosen ? ChosenColor : OtherColor;
        }
        newRoomMaxOfPlayers = index + FewestPlayers;
    }

    /// <summary>The cancel key leads back to the title rather than out: the window closes by its own button.</summary>
    public void Cancel()
    {
        if (newRoomTitle.Object.Active)
            newRoomTitle.Select();
        else if (newRoomPassword.Object.Active)
            newRoomPassword.Select();
        else
            Close();
    }

    /// <summary>Closes the window, back to the list of rooms (which, inside a run, offers no room to join).</summary>
    public void Close()
    {
        panel.Hide();
        UiFocus.Selected = null;
        NetworkConnectManager.Instance?.CreateRoomClosed();
    }

    /// <summary>Follows every change of the title: a title of one to four letters, or with filtered words, is refused.</summary>
    public void CheckCanCreateRoom()
    {
        ResetNewRoomStats();
        newRoomCreateBtn.Interactable = false;
        var title = newRoomTitle.Text;
        if (title.Length is > 0 and < ShortestTitle)
            newRoomTitleWarning.Text = Texts.Get("Network/Debug/warnRoomTitleTooShort");
        else if (WordFilter.Contains(title))
            newRoomTitleWarning.Text = Texts.Pick(
                "Title contains obscene or inappropriate text",
                "Название содержит непристойный или недопустимый текст"
            );
        else
            newRoomCreateBtn.Interactable = CheckNewRoomPassword();
    }

    /// <summary>Follows every change of the password, which may hold no bad word.</summary>
    public void OnChangePasswordProgress()
    {
        newRoomCreateBtn.Interactable = false;
        newRoomPasswordWarning.Text = PasswordWindow.ObjectionTo(newRoomPassword.Text);
        if (newRoomPasswordWarning.Text == "")
            newRoomCreateBtn.Interactable = CheckNewRoomTitile();
    }

    /// <summary>No title, or one of five letters and more without filtered words.</summary>
    public bool CheckNewRoomTitile() =>
        newRoomTitle.Text.Length is 0 or >= ShortestTitle && !WordFilter.Contains(newRoomTitle.Text);

    public bool CheckNewRoomPassword() => !newRoomUsePassword.IsOn || !WordFilter.ContainsBadWords(newRoomPassword.Text);

    /// <summary>
    /// The password can be typed only with the switch on, which the device remembers for the next room. The button waits
    /// for the next change of the title or the password.
    /// </summary>
    public void OnChangeUsePasswordToggle() => newRoomPassword.Interactable = Device.LockNewRooms.Value = newRoomUsePassword.IsOn;

    public void OnChangeShowPasswordToggle() => newRoomPassword.Kind = PasswordWindow.KindFor(newRoomShowPassword);
}
