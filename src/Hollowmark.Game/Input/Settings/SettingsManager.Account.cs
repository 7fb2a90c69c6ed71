namespace Hollowmark.Game;

public sealed partial class SettingsManager
{
    const int ShortestNickname = 3;
    const int LongestNickname = 20;

    /// <summary>The account client shows one of the two, and writes the first label in it.</summary>
    public SceneObject login_inAccount = null!;
    public SceneObject login_noAccount = null!;
    public Toggle login_autosaveCloud = null!;
    public Button login_buttonSignUp = null!;
    public Button login_buttonChangeName = null!;
    public Button login_buttonChangeNameFinish = null!;
    public TextField login_fieldNewNickname = null!;
    public Label login_onChangeNicknameWarning = null!;

    /// <summary>What is wrong with a nickname; empty when nothing is.</summary>
    public static string ObjectionTo(string nickname) =>
        nickname.Length < ShortestNickname ? Texts.Pick("Name is too short", "Имя слишком короткое")
        : nickname.Length > LongestNickname ? Texts.Pick("Name is too long", "Имя слишком длинное")
        : WordFilter.Contains(nickname)
            ? Texts.Pick("Name contains obscene or inappropriate text", "Имя содержит непристойный или недопустимый текст")
        : "";

    public void LoginButton_SignUp() => NetLogin.Instance.OrNull()?.ShowSignInScreen();

    public void LoginButton_ChangeNickname()
    {
        EditNickname(true);
        login_fieldNewNickname.SetQuietly(NetLogin.Instance.OrNull()?.PlayerName ?? "");
        LoginInputField_OnChangeNickname(login_fieldNewNickname.Text);
        login_fieldNewNickname.BeginEditing();
    }

    public void LoginInputField_OnChangeNickname(string nickname)
    {
        login_onChangeNicknameWarning.Text = ObjectionTo(nickname);
        login_buttonChangeNameFinish.Interactable = login_onChangeNicknameWarning.Text == "";
    }

    public void LoginButton_ChangeNicknameFinish()
    {
        NetLogin.Instance.OrNull()?.SetNickName(login_fieldNewNickname.Text);
        EditNickname(false);
        login_buttonChangeName.Select();
    }

    void EditNickname(bool editing)
    {
        login_fieldNewNickname.Object.Active = login_buttonChangeNameFinish.Object.Active = editing;
        login_buttonChangeName.Object.Active = login_buttonSignUp.Object.Active = !editing;
    }
}
