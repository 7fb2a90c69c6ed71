namespace Hollowmark.Game;

// The gamepad's shortcuts. Moving the selection, accepting and cancelling belong to the windows themselves.
public sealed partial class NetworkConnectManager
{
    public void Cancel()
    {
        if (!RoomContainer.Active)
            Btn_CloseNetwork();
        else if (AllPlayers.Any(slot => slot.choseColorDD.Close()))
            gamepad_currentColorSelected = null;
        else
            Btn_RoomLeft();
    }

    /// <summary>The colour that the pad has reached in an open picker.</summary>
    public CustomDropdownItem? gamepad_currentColorSelected;

    /// <summary>The keys of the next frame are ignored, so that a key that answered one window does not answer the next.</summary>
    bool inputDelay;

    protected override void OnFrame()
    {
        if (RoomContainer.ActiveInScene)
            InRoomUpdatePlayerList();
        if (!IsShowed || ChatSystem.IsFocused)
            return;
        if (inputDelay)
        {
            inputDelay = false;
            return;
        }
        inputDelay = WindowTookKey || AnswerInterruption() || Shortcuts();
    }

    /// <summary>
    /// A key that a window's own button or its cancel has taken was answered as surely as a shortcut, and pauses the
    /// panel's keys as well: the pad's next button must not act on whatever the answer uncovered.
    /// </summary>
    static bool WindowTookKey => UiFocus.Submitted || (UiFocus.Busy && KeyBinding.UI.Cancel.Triggered);

    /// <summary>
    /// The accept key answers the question before the warning, whichever came last, and the long wait's disconnect button
    /// once it shows. A key that the selected button has taken has answered already.
    /// </summary>
    bool AnswerInterruption()
    {
        if (!KeyBinding.UI.Accept.Triggered || UiFocus.Submitted)
            return false;
        if (askWarnGo.IsOpen)
            AskWindow_OnConfirm();
        else if (warningGo.IsOpen)
            WarningConfirm();
        else if (progressPanel.Active && progressDisconnectBtn.Usable)
            progressDisconnectBtn.Click();
        else
            return false;
        return true;
    }

    bool Shortcuts()
    {
        if (!LobbyContainer.IsOpen || IsInterrupted || UiFocus.Busy || !KeyBinding.Instance.isGamepad)
            return false;
        var keys = KeyBinding.UI;
        if (new[] { hostPasswordWindow, joinPasswordWindow }.FirstOrDefault(window => window.panel.IsOpen) is { } asking)
            return Shortcut(keys.Btn_Y, () => asking.showToggle.IsOn = !asking.showToggle.IsOn)
                || Shortcut(keys.Btn_X, asking.confirmButton.Click);
        if (createWindow.panel.IsOpen)
            return Shortcut(keys.Btn_X, createWindow.newRoomCreateBtn.Click);
        if (nicknameWindow.playerChangeNick_Window.IsOpen)
            return Shortcut(keys.Btn_X, nicknameWindow.playerChangeNick_Btn.Click);
        if (RoomContainer.Active)
        {
            // The start floor turns at once, without the pause.
            Shortcut(keys.LT, () => startFloorList.ElementAtOrDefault(startFloorIndex - 1)?.Click());
            Shortcut(keys.RT, () => startFloorList.ElementAtOrDefault(startFloorIndex + 1)?.Click());
            return Shortcut(keys.Btn_Y, lockButton.Click) || Shortcut(keys.Btn_X, startButton.Click);
        }
        bool handled =
            Shortcut(keys.Btn_Y, Btn_UpdateRoomsList)
            || Shortcut(keys.Btn_X, Btn_ShowCreateNewRoom)
            || Shortcut(keys.RB, Btn_ChangeNicknameStart);
        return Shortcut(keys.Select, () => NetLogin.Instance?.ShowSignInScreen()) || handled;
    }

    static bool Shortcut(InputAction key, Action act)
    {
        if (!key.Triggered)
            return false;
        act();
        return true;
    }
}
