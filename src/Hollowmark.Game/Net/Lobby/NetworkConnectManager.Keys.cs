namespace Hollowmark.Game;

// The gamepad's shortcuts. Moving the selection, accepting and cancelling belong to the windows themselves, except in the
// room, where the pad picks a player's slot and the shortcuts work everything else.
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

    /// <summary>The panel's controls that the pad does not steer to while it picks slots in the room; the pointer still works them.</summary>
    readonly HashSet<Selectable> padSkips = [];

    protected override void OnFrame()
    {
        if (RoomContainer.ActiveInScene)
        {
            MarkTheFocusedSlot();
            LinkTheSlotsForKeys();
        }
        SteerRoomBySlots(RoomContainer.ActiveInScene && KeyBinding.Instance?.isGamepad == true);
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
            return RoomShortcuts(keys);
        bool handled =
            Shortcut(keys.Btn_Y, Btn_UpdateRoomsList)
            || Shortcut(keys.Btn_X, Btn_ShowCreateNewRoom)
            || Shortcut(keys.RB, Btn_ChangeNicknameStart);
        return Shortcut(keys.Select, () => NetLogin.Instance?.ShowSignInScreen()) || handled;
    }

    /// <summary>An open colour picker has the keys to itself; the slots' rows, the start floor and the marks turn at once.</summary>
    bool RoomShortcuts(InputActions.UIActions keys)
    {
        if (AllPlayers.Any(slot => slot.OrNull()?.choseColorDD.itemsContainer.ActiveInScene == true))
            return false;
        if (Shortcut(keys.Accept, AcceptOnSelectedSlot))
            return true;
        if (!Net.IsHost)
            return Shortcut(keys.Btn_X, PressStart);
        if (Shortcut(keys.Btn_Y, lockButton.Click) || Shortcut(keys.Btn_X, PressStart))
            return true;
        Shortcut(keys.ArrowUp, () => SelectPlayer(gamepad_selectedPlayer - 1));
        Shortcut(keys.ArrowDown, () => SelectPlayer(gamepad_selectedPlayer + 1));
        Shortcut(keys.LT, () => Btn_SelectStartFloor(startFloorIndex - 1));
        Shortcut(keys.RT, () => Btn_SelectStartFloor(startFloorIndex + 1));
        return false;
    }

    void PressStart()
    {
        if (startButton.Interactable)
            startButton.Click();
    }

    /// <summary>The own slot opens its colours; on the host, another player's slot asks whether to remove that player.</summary>
    void AcceptOnSelectedSlot()
    {
        if (SlotAt(gamepad_selectedPlayer) is not { initialized: true, Player: { } player } slot)
            return;
        if (player.IsOwner)
        {
            if (slot.choseColorDD.opener.Interactable)
                slot.choseColorDD.ActivateDropdown();
        }
        else
            slot.KickPlayer();
    }

    /// <summary>
    /// While the pad picks slots in the room, the arrows and the accept key are the room's alone: the panel's own controls
    /// leave the pad's ring (a colour picker's grid keeps its links), so that no second mark moves and no key acts twice.
    /// </summary>
    void SteerRoomBySlots(bool bySlots)
    {
        if (bySlots)
        {
            foreach (var control in LobbyContainer.Object.GetAllInChildren<Selectable>(includeInactive: true))
                if (control.Navigation == NavigationMode.Automatic && padSkips.Add(control))
                    control.Navigation = NavigationMode.None;
            return;
        }
        foreach (var control in padSkips)
            if (control.OrNull() != null)
                control.Navigation = NavigationMode.Automatic;
        padSkips.Clear();
    }

    /// <summary>
    /// Without the pad the arrows walk the focus over every control of the room, the slots' own among them: the slot that
    /// holds the focus is the marked one, as the pad's mark would be, so the lit card is always the one the keys work on.
    /// </summary>
    void MarkTheFocusedSlot()
    {
        if (KeyBinding.Instance?.isGamepad == true || UiFocus.Selected is not { } focus)
            return;
        foreach (var slot in AllPlayers)
            if (
                slot.OrNull()?.Player is { GetIndex: >= 0 and var place }
                && place != gamepad_selectedPlayer
                && Holds(slot.Object, focus)
            )
            {
                SelectPlayer(place);
                return;
            }

        static bool Holds(SceneObject slot, SceneObject focus)
        {
            for (var part = focus; part != null; part = part.Parent)
                if (part == slot)
                    return true;
            return false;
        }
    }

    /// <summary>
    /// Up and down lead from one player's slot to the next, through the control that works it there (the own colours, or
    /// on the host another's removal), and past them to the nearest control as before. Found by nearness alone, the way up
    /// from the partner's slot passed the own slot by. The pad walks the slots by their marks, so its ring gets them back
    /// as they were.
    /// </summary>
    void LinkTheSlotsForKeys()
    {
        bool byKeys = KeyBinding.Instance?.isGamepad != true;
        var ways = new List<(int Place, Selectable Way)>();
        foreach (var slot in AllPlayers.Select(slot => slot.OrNull()).OfType<PlayerContainer>())
        {
            foreach (var control in (Selectable[])[slot.choseColorDD.opener, slot.btn_kick])
                if (control.Navigation == NavigationMode.Explicit)
                    (control.Navigation, control.Up, control.Down) = (NavigationMode.Automatic, null, null);
            if (byKeys && slot.Player is { GetIndex: >= 0 and var place } && WayInto(slot) is { } way)
                ways.Add((place, way));
        }
        ways.Sort((one, other) => one.Place.CompareTo(other.Place));
        foreach (var (index, (_, way)) in ways.Index())
            (way.Navigation, way.Up, way.Down) = (
                NavigationMode.Explicit,
                index > 0 ? ways[index - 1].Way : null,
                index < ways.Count - 1 ? ways[index + 1].Way : null
            );

        static Selectable? WayInto(PlayerContainer slot) =>
            slot.choseColorDD.opener.Interactable ? slot.choseColorDD.opener
            : slot.btn_kick.Object.ActiveInScene ? slot.btn_kick
            : null;
    }

    static bool Shortcut(InputAction key, Action act)
    {
        if (!key.Triggered)
            return false;
        act();
        return true;
    }
}
