namespace Hollowmark.Game;

public sealed partial class BaseManager
{
    const int CommunityGift = 25;
    const int Declined = 1;
    const int Visited = -1;

    public SettingsManager settings = null!;
    public BaseChangelog changelog = null!;

    /// <summary>The community window's links, by the index of their addresses.</summary>
    public SceneObject[] communityButtons = [];

    bool exitStarted;

    public void ShowSettings(bool show)
    {
        ShowWindow(StateObjects.go_SettingsScreen, show);
        if (show)
            return;
        // The language may have changed.
        UpdateBuildStates();
        ButtBuilding(selectedIndex);
    }

    public void ShowSaves(bool show) => ShowWindow(StateObjects.go_SaveLoadScreen, show);

    public void ShowBestiary(bool show)
    {
        Log.Info("show bestiary : " + show);
        if (show)
            BestiaryUI.Instance!.ShowBestiary();
        else
        {
            UiFocus.Selected = bestiaryButton;
            warningDelay = true;
            BestiaryUI.Instance!.HideBestiary();
        }
    }

    public void ShowAchievements() => ShowService(GameServices.ShowAchievements);

    /// <summary>The boards open at once and wait for a sign-in that is still under way; its answer fills them.</summary>
    public void ShowLeadership()
    {
        PlayInterfaceSound();
        if (IsBeta)
            return;
        if (!GameServices.IsSignedIn)
            GameServices.SignIn(_ => GameServicesWindow.Instance?.ReloadBoard());
        GameServices.ShowLeaderboards();
    }

    public void Comunity()
    {
        // Of each pair of pages the first speaks English and the second Russian; the forum and the board serve both.
        int[] foreign = Texts.IsRussian ? [0, 4] : [1, 5];
        foreach ((int index, SceneObject link) in communityButtons.Index())
        {
            string address = HubLinks.Community(index);
            link.Active = address != "" && (!foreign.Contains(index) || address == HubLinks.Community(HubLinks.Preferred));
        }
        ShowWindow(StateObjects.go_CommunityScreen, true);
    }

    /// <summary>Opens a community page. The first visit earns a gift.</summary>
    public void ComunityConfirm(int index)
    {
        Browser.Open(HubLinks.Community(index));
        if (Progress.CommunityAnswer.Value != Visited)
        {
            Progress.CommunityAnswer.Value = Visited;
            Progress.Gems.Value += CommunityGift;
            UpdateMoneyText();
        }
        ShowWindow(StateObjects.go_CommunityScreen, false);
    }

    public void ComunityClose()
    {
        if (Progress.CommunityAnswer.Value == 0)
            Progress.CommunityAnswer.Value = Declined;
        ShowWindow(StateObjects.go_CommunityScreen, false);
    }

    /// <summary>The community window, when it is asked for; a "no" asks for nothing.</summary>
    public void ShowInvite(bool value)
    {
        if (value)
            Comunity();
    }

    /// <summary>Whether the community window's offer has not been answered yet.</summary>
    public static bool CheckInvite() => Progress.CommunityAnswer.Value == 0;

    /// <summary>Answers the offer with a "no" and leaves the window where it is.</summary>
    public void InviteCancel()
    {
        if (CheckInvite())
            Progress.CommunityAnswer.Value = Declined;
        UpdateDefGamepad();
    }

    /// <summary>Accepts the offer: the page that suits the language opens.</summary>
    public void InviteContinue()
    {
        ComunityConfirm(HubLinks.Preferred);
        UpdateDefGamepad();
    }

    /// <summary>Asks for a rating the first time, and afterwards goes straight to the store page.</summary>
    public void SupportMessage()
    {
        if (CheckRateInvite())
            ShowRateInvite(true);
        else
            SupportConfirm();
    }

    /// <summary>Whether the rating has never been asked for and answered.</summary>
    public static bool CheckRateInvite() => Progress.RateAnswer.Value == 0;

    public void ShowRateInvite(bool value) => ShowWindow(StateObjects.go_StoreInvite, value);

    /// <summary>Opens the store page, and the rating is never asked for again.</summary>
    public void SupportConfirm()
    {
        Browser.Open("https://" + HubLinks.storePage);
        Progress.RateAnswer.Value = Visited;
        ShowRateInvite(false);
    }

    public void InviteRateContinue() => SupportConfirm();

    public void InviteRateCancel()
    {
        Progress.RateAnswer.Value = Declined;
        ShowRateInvite(false);
    }

    public void ButtonShowExitWarning() => ShowWindow(StateObjects.go_ExitWarning, true);

    public void ExitCancel() => ShowWindow(StateObjects.go_ExitWarning, false);

    public void ExitButton()
    {
        if (exitStarted)
            return;
        exitStarted = true;
        PlayInterfaceSound();
        Run(FadeAndQuit());
    }

    public void ShowWindow(SceneObject window, bool show)
    {
        HMUI_Controller panel = window.Require<HMUI_Controller>();
        if (show)
            panel.Show();
        else if (window.Active)
            panel.Hide();
        PlayInterfaceSound();
        UpdateDefGamepad();
    }

    /// <summary>
    /// The achievements open whatever the sign-in answers: their medals are kept on this computer, and without the
    /// services the window still shows them and says that it cannot reach the rest.
    /// </summary>
    void ShowService(Action show)
    {
        PlayInterfaceSound();
        if (IsBeta)
            return;
        if (GameServices.IsSignedIn)
            show();
        else
            GameServices.SignIn(_ => show());
    }

    IEnumerator<Wait> FadeAndQuit()
    {
        for (float alpha = 0; alpha < 1; alpha += 4 * Clock.RealDelta)
        {
            Fading.Instance?.Cover(Color.Black.WithAlpha(alpha));
            yield return Wait.Frame;
        }
        GameLoop.RequestQuit();
    }
}
