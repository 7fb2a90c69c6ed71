namespace Hollowmark.Game;

public sealed partial class SettingsManager
{
    const int ShortestNickname = 3;
    const int LongestNickname = 20;

    /// <summary>The account client shows one of the two, and writes the first label in it.</summary>
    public SceneObject login_inAccount = null!;
    public SceneObject login_noAccount = null!;
    public Toggle? login_gpgs;
    public Toggle? login_CloudSync;
    public Toggle? login_autosaveCloud;
    public Toggle? login_autosaveLocal;
    public Toggle? login_autosaveGameServices;
    public Button login_buttonSignUp = null!;
    public Button login_buttonChangeName = null!;
    public Button login_buttonChangeNameFinish = null!;
    public TextField login_fieldNewNickname = null!;
    public Label login_onChangeNicknameWarning = null!;

    /// <summary>What is wrong with a nickname; empty when nothing is.</summary>
    public static string ObjectionTo(string nickname) => Objection(nickname).Text;

    /// <inheritdoc cref="ObjectionTo"/>
    static Caption Objection(string nickname) =>
        nickname.Length < ShortestNickname ? ("Name is too short", "Имя слишком короткое")
        : nickname.Length > LongestNickname ? ("Name is too long", "Имя слишком длинное")
        : WordFilter.Contains(nickname)
            ? ("Name contains obscene or inappropriate text", "Имя содержит непристойный или недопустимый текст")
        : ("", "");

    public void Login_OnChangeGPGS() => WriteAccountSwitch(Device.SignInToGameServices, login_gpgs);

    public void Login_OnChange_CloudSync() => WriteAccountSwitch(Device.CloudSync, login_CloudSync);

    public void Login_OnChange_AutosaveLocal() => WriteAccountSwitch(Device.AutosaveLocal, login_autosaveLocal);

    public void Login_OnChange_AutosaveCloud() => WriteAccountSwitch(Device.AutosaveCloud, login_autosaveCloud);

    /// <summary>On in the fortress, it saves there at once; off, it forgets when it last saved.</summary>
    public void Login_OnChange_SaveGameServices()
    {
        if (login_autosaveGameServices == null)
            return;
        WriteAccountSwitch(Device.AutosaveGameServices, login_autosaveGameServices);
        SettingEffects.SavedGames();
    }

    public void LoginButton_SignUp() => NetLogin.Instance.OrNull()?.ShowSignInScreen();

    public void LoginButton_ChangeNickname()
    {
        EditNickname(true);
        string name = NetLogin.Instance.OrNull()?.PlayerName ?? "";
        if (name == "")
        {
            // The panel's second line is the name that it shows.
            Log.Error("PlayerName is empty!");
            name = login_inAccount
                .GetInChildren<Label>(includeInactive: true)
                ?.Text.Split(["\r\n", "\r", "\n"], StringSplitOptions.None)
                is [_, var shown, ..]
                ? shown
                : "";
        }
        login_fieldNewNickname.SetQuietly(name);
        LoginInputField_OnChangeNickname(login_fieldNewNickname.Text);
        login_fieldNewNickname.BeginEditing();
    }

    public void LoginInputField_OnChangeNickname(string nickname)
    {
        // The warning follows a change of language made while the name is being typed.
        login_onChangeNicknameWarning.Follow(Objection(nickname));
        login_buttonChangeNameFinish.Interactable = login_onChangeNicknameWarning.Text == "";
    }

    public void LoginButton_ChangeNicknameFinish()
    {
        NetLogin.Instance.OrNull()?.SetNickName(login_fieldNewNickname.Text);
        EditNickname(false);
        login_buttonChangeName.Select();
    }

    void WriteAccountSwitch(FlagKey key, Toggle? toggle)
    {
        if (toggle != null && initialized)
            key.Value = toggle.IsOn;
    }

    /// <summary>Only a signed-in player has a name to change, so the change-name button waits for the account.</summary>
    void EditNickname(bool editing)
    {
        login_fieldNewNickname.Object.Active = login_buttonChangeNameFinish.Object.Active = editing;
        login_buttonSignUp.Object.Active = !editing;
        login_buttonChangeName.Object.Active = !editing && NetLogin.Instance.OrNull()?.login_success == true;
    }
}
