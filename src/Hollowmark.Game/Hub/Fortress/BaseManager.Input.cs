/*
 * Turns key and gamepad presses into the hub's actions, and keeps the selected control in step
 * with the window that is open. Each frame, OnFrame asks StateObjects for the current state and
 * hands the keys to that window's branch, or to the map when no branch claims the state. Code that
 * opens or closes a window calls UpdateDefGamepad, which makes one frame of keys go unread and
 * starts a delayed selection of the new window's default control. Windows with other owners
 * silence both paths while they are shown.
 */
namespace Hollowmark.Game;

public sealed partial class BaseManager
{
    public enum ScreenStates
    {
        _default,
        quests = 2,
        invGP,
        changelog,
        settings,
        comun,
        help,
        exit,
        bestiary,
        net,
        cloudWarning,

        /// <summary>No window at all; never the one that has the keys.</summary>
        NULL,

        /// <summary>The window of saved progress: the backup file, the account's copy and the erasing of everything.</summary>
        saves,
    }

    const float SelectionDelay = 0.2f;

    public SceneObject def_dailyQuestClose = null!;
    public SceneObject def_saves = null!;
    public ScrollBar Changelog = null!;
    public ScrollBar BuildDescr = null!;

    /// <summary>The next frame's keys are ignored, so that the press that changed a window does not act on the next one.</summary>
    internal bool warningDelay;

    /// <summary>The selection while a note about saved progress is open.</summary>
    SceneObject? prevSelected;

    static InputActions.UIActions Keys => KeyBinding.UI;

    /// <summary>
    /// Read afresh on each use, so the default on the map follows whichever building is selected
    /// now.
    /// </summary>
    SceneObject def_building => temp.Object;

    /// <summary>A window has opened or closed: its default control is selected shortly.</summary>
    public void UpdateDefGamepad()
    {
        warningDelay = true;
        Run(SelectDefaultSoon());
    }

    protected override void OnFrame()
    {
        // The first skipped frame clears the flag, whichever of the three conditions caused the
        // skip, so a press is held back for one frame and not for a set time.
        if (warningDelay || UiFocus.Busy || OtherOwnersWindowIsShown())
        {
            warningDelay = false;
            return;
        }
        switch (StateObjects.GetCurrentState())
        {
            case ScreenStates.quests:
                // Set again every frame, so the selection cannot wander off the close button while
                // the quests are open.
                UiFocus.Selected = def_dailyQuestClose;
                if (Keys.Cancel.Triggered)
                    ShowDailyQuests(false);
                else if (Keys.Btn_Y.Triggered && collectAllButton.Interactable)
                    CollectReadyQuests();
                break;
            case ScreenStates.invGP:
                ReadQuestionKeys(InviteRateContinue, InviteRateCancel);
                break;
            case ScreenStates.changelog:
                // Accept and cancel both end in Okay, so either way of closing records the notes
                // as seen.
                ReadQuestionKeys(changelog.Okay, changelog.Okay);
                // The two inputs add up: a y of 1 on one moves the bar by 0.45 a second, on both
                // by 0.9.
                Changelog.Value += (KeyBinding.Dungeon.Movement.Vector.y + Keys.RightStick.Vector.y) * 0.45f * Clock.RealDelta;
                break;
            case ScreenStates.settings:
                if (settings.ReadMenuKeys())
                    ShowSettings(false);
                break;
            case ScreenStates.saves:
                if (Keys.Cancel.Triggered)
                    ShowSaves(false);
                break;
            case ScreenStates.comun:
                if (Keys.Cancel.Triggered)
                    ComunityClose();
                else if (Keys.Accept.Triggered)
                    ComunityConfirm(HubLinks.Preferred);
                break;
            case ScreenStates.help:
                // The help box reads its own keys.
                break;
            case ScreenStates.exit:
                ReadQuestionKeys(ExitButton, ExitCancel);
                break;
            case ScreenStates.net or ScreenStates.cloudWarning:
                ReadNoteKeys();
                break;
            default:
                ReadMapKeys();
                break;
        }
    }

    static bool OtherOwnersWindowIsShown() =>
        BestiaryUI.Instance.OrNull() is { UI.ActiveInScene: true }
        || MoneyGemsPanel.Instance is { isShowed: true }
        || GameServicesWindow.IsOpen;

    static void ReadQuestionKeys(Action accept, Action cancel)
    {
        // Cleared every frame, so no control stays selected while a question is open. Cancel is
        // tested first and wins if both keys come in one frame.
        UiFocus.Selected = null;
        if (Keys.Cancel.Triggered)
            cancel();
        else if (Keys.Accept.Triggered)
            accept();
    }

    IEnumerator<Wait> SelectDefaultSoon()
    {
        // The state is read only after this wait in real time, so if windows change again within
        // it, the latest one decides. The owners' windows are checked again too, as one may have
        // opened meanwhile.
        yield return Wait.RealSeconds(SelectionDelay);
        if (OtherOwnersWindowIsShown())
            yield break;
        UiFocus.Selected = StateObjects.GetCurrentState() switch
        {
            ScreenStates.quests => def_dailyQuestClose,
            ScreenStates.settings => settings.def_settings,
            ScreenStates.saves => def_saves,
            ScreenStates.comun => Array.Find(communityButtons, link => link.Active),
            ScreenStates._default => def_building,
            ScreenStates.help or ScreenStates.net or ScreenStates.cloudWarning => UiFocus.Selected,
            _ => null,
        };
    }

    void ReadNoteKeys()
    {
        if (!Array.Exists(StateObjects.go_NetCloudWarning, note => note.Active))
            return;
        // Must come before ReadQuestionKeys, which clears the selection. From the next frame on
        // Selected is null, and the fallback keeps the value already remembered.
        prevSelected = UiFocus.Selected ?? prevSelected;
        if (LoadGameWarning.Active)
            ReadQuestionKeys(LoadComplete, CloseLoadWarning);
        else if (Warning.Active)
            ReadQuestionKeys(ButResetAll, CloseLoadWarning);
        else
            ReadQuestionKeys(CloseLoadWarning, CloseLoadWarning);
    }

    void ReadMapKeys()
    {
        // Only a lost or hidden selection is replaced, so a pad can still move freely between the
        // map's controls.
        if (KeyBinding.Instance.isGamepad && UiFocus.Selected is not { ActiveInScene: true })
            UiFocus.Selected = def_building;
        // These tests are independent, unlike the either-or pairs of the windows: several presses
        // in one frame all act, in this order.
        if (Keys.Start.Triggered)
            btn_next.Click();
        if (Keys.Btn_X.Triggered)
            buyButton.Click();
        if (Keys.Btn_Y.Triggered)
            btnGold.Click();
        if (Keys.Select.Triggered)
            changelog.ShowChangelog();
        if (Keys.Cancel.Triggered)
            ButtonShowExitWarning();
        if (Keys.LT.Triggered)
            updBtn_prev.Click();
        if (Keys.RT.Triggered)
            updBtn_next.Click();
        BuildDescr.Value += Keys.RightStick.Vector.y * 2 * Clock.RealDelta;
    }
}
