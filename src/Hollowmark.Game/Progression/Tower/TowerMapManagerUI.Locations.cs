/*
 * Edits the order of the tower's locations on a temporary queue. Opening copies the stored queue
 * into it, each row action changes places there and refills the rows, and accepting copies it
 * back, while cancelling overwrites it with the stored one. A place's size gives the order and its
 * sign tells played from skipped. The random-queue switch is not part of the copy and is stored at
 * once.
 */
namespace Hollowmark.Game;

public sealed partial class TowerMapManagerUI
{
    public HMUI_Controller locationsListScreen = null!;

    /// <summary>One for each location of the pool; they stay in place while the locations move through them.</summary>
    public List<TowerMap_LocationItem> locationRows = [];
    public Toggle toggle_randomQueue = null!;

    public void But_LocScreenShow()
    {
        if (locationsListScreen.IsOpen)
            return;
        CopyQueue(toTemp: true);
        LocScreen_UpdateLocationsList();
        OpenList(locationsListScreen, locationRows[0].toggle_locActive);
    }

    /// <summary>Shows the list as it was last filled, without reading the queue again.</summary>
    public void But_EditLocationsList()
    {
        locationsListScreen.Show();
        Play(sfx_onShowMenu);
    }

    /// <summary>
    /// The index is the row's signed place, which is the key of the queue, not the row's position
    /// on screen.
    /// </summary>
    public void LocScreen_ChangeActive(int itemIndex, bool value)
    {
        Locations location = GetSortedLocations(temp: true)[itemIndex];
        // Only the sign changes, so a location skipped at -3 comes back at 3.
        Progress.TowerQueuePlace(location, temp: true).Value = Math.Abs(itemIndex) * (value ? 1 : -1);
        LocScreen_UpdateLocationsList();
        Play(value ? sfx_onEnableItem : sfx_onDisableItem);
    }

    /// <summary>Swaps a location with its neighbour. Each stays played or skipped as it was.</summary>
    public void LocScreen_ChangeIndex(int itemIndex, bool up)
    {
        OrderedDictionary<int, Locations> queue = GetSortedLocations(temp: true);
        // The row must have a neighbour on that side, as GetAt throws outside the queue.
        int newRow = queue.IndexOf(itemIndex) + (up ? -1 : 1);
        (int neighbourPlace, Locations neighbour) = queue.GetAt(newRow);
        // The sizes are exchanged and the signs kept: moving 2 down past -3 gives 3 and -2. Both
        // writes rely on the queue read beforehand, so the first does not disturb the second.
        Progress.TowerQueuePlace(queue[itemIndex], temp: true).Value = Math.Abs(neighbourPlace) * Math.Sign(itemIndex);
        Progress.TowerQueuePlace(neighbour, temp: true).Value = Math.Abs(itemIndex) * Math.Sign(neighbourPlace);
        LocScreen_UpdateLocationsList();
        if (UiFocus.Steered)
            locationRows[newRow].toggle_locActive.Select();
        Play(up ? sfx_onEnableItem : sfx_onDisableItem);
    }

    public void Toggle_RandomQueue(bool on)
    {
        Progress.TowerRandomQueue.Value = on;
        LocScreen_UpdateLocationsList();
        Play(sfx_onClick);
    }

    public void But_LocScreenAccept()
    {
        CopyQueue(toTemp: false);
        LocScreenClose();
    }

    public void But_LocScreenCancel()
    {
        CopyQueue(toTemp: true);
        LocScreenClose();
    }

    void LocScreenClose() => CloseList(locationsListScreen);

    /// <summary>
    /// Reads the side that is not written to. GetSortedLocations parts clashing places as it reads,
    /// so the copy has distinct ones.
    /// </summary>
    static void CopyQueue(bool toTemp)
    {
        foreach ((int place, Locations location) in GetSortedLocations(temp: !toTemp))
            Progress.TowerQueuePlace(location, toTemp).Value = place;
    }

    /// <summary>
    /// Needs at least as many rows as there are locations; the last row counts as last only when
    /// the two numbers match.
    /// </summary>
    void LocScreen_UpdateLocationsList()
    {
        foreach ((int row, (int place, Locations location)) in GetSortedLocations(temp: true).Index())
            locationRows[row]
                .Initialize(place, locationIcons[location], location, first: row == 0, last: row == locationRows.Count - 1);
    }

    /// <summary>
    /// Acts on the row that holds the focused control, and moves nothing if the focus is elsewhere.
    /// One key is handled per call, the first in this order.
    /// </summary>
    void ReadLocationKeys(InputActions.UIActions keys)
    {
        TowerMap_LocationItem? row = UiFocus.Selected?.GetInParents<TowerMap_LocationItem>();
        if (keys.LT.Triggered)
            row?.btn_moveDown.Click();
        else if (keys.LB.Triggered)
            row?.btn_moveUp.Click();
        else if (keys.Btn_Y.Triggered)
            toggle_randomQueue.IsOn = !toggle_randomQueue.IsOn;
        else if (keys.Btn_X.Triggered)
            But_LocScreenAccept();
    }
}
