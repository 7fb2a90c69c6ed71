/*
 * Hands the menu keys to one reader chosen by the screen state; a state without a case, such as
 * INVENTORY, reads none here. The readers work from the innermost window outwards, so one press of
 * cancel steps back a single level. In PAUSE and OTHER the keys also wait for the hold set by
 * HoldMenuKeys, or the press that opened a window could close it again.
 */
namespace Hollowmark.Game;

public sealed partial class GameManager
{
    void ReadMenuKeys()
    {
        InputActions.UIActions keys = KeyBinding.UI;
        switch (screenState)
        {
            case ScreenStates.GAME:
                ReadLongPresses();
                break;
            case ScreenStates.DEATHSCREEN when DeathScreenNew.Instance.OrNull() is { IsFinished: true }:
                ReadResultsKeys(keys);
                break;
            case ScreenStates.PAUSE when !MenuKeysAreHeld && !OnlinePanelIsShown:
                ReadPauseKeys(keys);
                break;
            case ScreenStates.OTHER when !MenuKeysAreHeld && keys.Cancel.Triggered:
                CloseOtherWindow();
                break;
        }
    }

    void ReadResultsKeys(InputActions.UIActions keys)
    {
        if (keys.Cancel.Triggered && ButLeave.Object.ActiveInScene)
            ButtonLeave();
        else if (keys.Btn_Y.Triggered && ButRes.Object.ActiveInScene && ButRes.Interactable)
            ButtonRestartDungeon();
    }

    void ReadPauseKeys(InputActions.UIActions keys)
    {
        // Open settings read the keys themselves and close on a true answer; cancel does not reach
        // the warnings or the pause menu beneath them.
        if (SettingsGO.Active)
        {
            if (settings.ReadMenuKeys())
                ShowSettings(false);
        }
        else if (keys.Cancel.Triggered)
        {
            if (LeaveWarning.Active)
                ButtonLeaveWarning(false);
            else if (SaveWarning.Active)
                ButtonSaveAndExitCancel();
            else
                ShowPauseMenu(false);
        }
        else if (keys.Accept.Triggered && UiFocus.Selected == null)
        {
            // Accept confirms a warning only while nothing has the focus, and does nothing when
            // neither warning is open.
            if (LeaveWarning.Active)
                FinishGame();
            else if (SaveWarning.Active)
                ButtonSaveAndExit();
        }
    }

    void CloseOtherWindow()
    {
        if (HiringScreen.Active)
            ShowHiringScreen(false);
        else if (TextBox.Active)
            HelpClose();
        else if (rightBar.MapIsOpen)
            rightBar.ShowMapScreen(false);
    }
}
