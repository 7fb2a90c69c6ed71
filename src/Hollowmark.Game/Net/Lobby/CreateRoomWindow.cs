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
        panel.Show();
        newRoomTitle.Placeholder!.Text = NetworkConnectManager.TitleOf(new() { hostNickname = NetworkConnectManager.Nickname });
        newRoomUsePassword.SetQuietly(Device.LockNewRooms.Value);
        newRoomShowPassword.SetQuietly(false);
        newRoomPassword.SetQuietly("");
        Btn_NewRoomSelectMaxPlayers(0);
        CheckCanCreateRoom();
    }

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
