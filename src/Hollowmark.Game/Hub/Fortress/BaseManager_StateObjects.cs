namespace Hollowmark.Game;

/// <summary>The fortress's windows, and which of them has the keys.</summary>
public sealed class BaseManager_StateObjects
{
    public SceneObject go_ChangelogScreen = null!;
    public SceneObject go_SettingsScreen = null!;
    public SceneObject go_SaveLoadScreen = null!;
    public SceneObject go_StoreInvite = null!;
    public SceneObject go_QuestsScreen = null!;
    public SceneObject go_CommunityScreen = null!;
    public SceneObject go_ExitWarning = null!;

    /// <summary>The notes and questions about saved progress.</summary>
    public SceneObject[] go_NetCloudWarning = [];

    // These belong to services that outlive the fortress or may be absent from it.
    static SceneObject? go_HelpScreen => Help.Instance?.TextBox;
    static SceneObject? go_BestiaryScreen => BestiaryUI.Instance.OrNull()?.UI;
    static SceneObject? go_NetScreen => NetLogin.Instance.OrNull()?.SignInGO;
    static SceneObject? AccountQuestion => NetLogin.Instance.OrNull()?.WarningGo;

    /// <summary>Puts every window of the fortress away at once; the account's windows are left to their own service.</summary>
    public void CloseAll()
    {
        SceneObject?[] windows =
        [
            go_HelpScreen,
            go_ChangelogScreen,
            go_SettingsScreen,
            go_StoreInvite,
            go_QuestsScreen,
            go_BestiaryScreen,
            go_CommunityScreen,
            go_ExitWarning,
        ];
        foreach (SceneObject? window in windows)
            window?.Active = false;
    }

    /// <summary>A window that is playing its closing animation no longer counts as open.</summary>
    public static bool CheckObject(SceneObject? go) =>
        go != null && go.ActiveInScene && go.GetInParents<HMUI_Controller>() is not { show: false };

    /// <summary>A note about saved progress keeps the keys until it is gone, closing or not: what lies under it must wait.</summary>
    static bool IsUp(SceneObject? note) => note != null && note.ActiveInScene;

    public BaseManager.ScreenStates GetCurrentState() =>
        CheckObject(go_ExitWarning) ? BaseManager.ScreenStates.exit
        : IsUp(AccountQuestion) || Array.Exists(go_NetCloudWarning, IsUp) ? BaseManager.ScreenStates.cloudWarning
        : CheckObject(go_NetScreen) ? BaseManager.ScreenStates.net
        : CheckObject(go_CommunityScreen) ? BaseManager.ScreenStates.comun
        : CheckObject(go_BestiaryScreen) ? BaseManager.ScreenStates.bestiary
        : CheckObject(go_QuestsScreen) ? BaseManager.ScreenStates.quests
        : CheckObject(go_StoreInvite) ? BaseManager.ScreenStates.invGP
        : CheckObject(go_SaveLoadScreen) ? BaseManager.ScreenStates.saves
        : CheckObject(go_SettingsScreen) ? BaseManager.ScreenStates.settings
        : CheckObject(go_ChangelogScreen) ? BaseManager.ScreenStates.changelog
        : CheckObject(go_HelpScreen) ? BaseManager.ScreenStates.help
        : BaseManager.ScreenStates._default;
}
