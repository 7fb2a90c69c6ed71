namespace Hollowmark.Game;

// The gamepad's shortcuts. Moving the selection, accepting and cancelling belong to the windows themselves.
public sealed partial class NetworkConnectManager
{
    public void Cancel()
    {
        if (!RoomContainer.Active)
            Btn_CloseNetwork();
        else if (!AllPlayers.Any(slot => slot.choseColorDD.Close()))
            Btn_RoomLeft();
    }

    protected override void OnFrame()
    {
        if (RoomContainer.ActiveInScene)
            InRoomUpdatePlayerList();
        if (!LobbyContainer.IsOpen || IsInterrupted || ChatSystem.IsFocused || UiFocus.Busy || !KeyBinding.Instance.isGamepad)
            return;

        var keys = KeyBinding.UI;
        if (new[] { hostPasswordWindow, joinPasswordWindow }.FirstOrDefault(window => window.panel.IsOpen) is { } asking)
        {
            Shortcut(keys.Btn_Y, () => asking.showToggle.IsOn = !asking.showToggle.IsOn);
            Shortcut(keys.Btn_X, asking.confirmButton.Click);
        }
        else if (createWindow.panel.IsOpen)
            Shortcut(keys.Btn_X, createWindow.newRoomCreateBtn.Click);
        else if (nicknameWindow.panel.IsOpen)
            Shortcut(keys.Btn_X, nicknameWindow.playerChangeNick_Btn.Click);
        else if (RoomContainer.Active)
        {
            Shortcut(keys.Btn_Y, lockButton.Click);
            Shortcut(keys.Btn_X, startButton.Click);
            Shortcut(keys.LT, () => startFloorList.ElementAtOrDefault(startFloorIndex - 1)?.Click());
            Shortcut(keys.RT, () => startFloorList.ElementAtOrDefault(startFloorIndex + 1)?.Click());
        }
        else
        {
            Shortcut(keys.Btn_Y, Btn_UpdateRoomsList);
            Shortcut(keys.Btn_X, Btn_ShowCreateNewRoom);
            Shortcut(keys.RB, nicknameWindow.Open);
            Shortcut(keys.Select, () => NetLogin.Instance?.ShowSignInScreen());
        }
    }

    static void Shortcut(InputAction key, Action act)
    {
        if (key.Triggered)
            act();
    }
}
