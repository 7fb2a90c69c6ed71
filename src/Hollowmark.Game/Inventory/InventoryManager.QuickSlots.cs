/*
 * Assigns usable items to the hero's quick slots and draws the row of them below the details.
 * SetUsableSlotButton makes the change, directly or through AssignPointedQuickSlot, and
 * ShowQuickSlots redraws the cells. The pointer may hold an invalid index, so code reads it
 * through PointedQuickSlot.
 */
namespace Hollowmark.Game;

public sealed partial class InventoryManager
{
    public SceneObject quickSlotsPanel = null!;
    public ItemCell[] usSlots = [];

    /// <summary>The quick slot that the gamepad points at; −1 after the mouse has assigned one.</summary>
    public int curUsableIndex;

    /// <summary>
    /// The smaller limit keeps indices inside the array: a size of 6 over 4 places opens 4.
    /// </summary>
    static int OpenQuickSlots => Math.Min(character.usablesSize, character.usables.Length);

    int PointedQuickSlot => curUsableIndex >= 0 && curUsableIndex < OpenQuickSlots ? curUsableIndex : 0;

    /// <summary>Moves the selected usable into a quick slot, or out of it when it is there already.</summary>
    public void SetUsableSlotButton(int index)
    {
        if (trade || GetItem() is not SO_ItemUsable item || index < 0 || index >= OpenQuickSlots)
            return;
        // Read before clearing, which would otherwise make every click look like a new assignment.
        bool wasThere = character.usables[index] == item;
        character.ClearQuickSlots(item);
        if (!wasThere)
            character.usables[index] = item;
        curUsableIndex = KeyBinding.Instance.isGamepad ? index : -1;
        Play(SelectItemSound);
        ShowQuickSlots(item);
        PlayerInputManager.Instance.OrNull()?.UpdateSlots();
    }

    public void AssignPointedQuickSlot()
    {
        Progress.SelectedQuickSlot.Value = PointedQuickSlot;
        SetUsableSlotButton(PointedQuickSlot);
    }

    public void MoveQuickSlotPointer(int step)
    {
        // Steps from the corrected position: with three slots open, −1 counts as 0, so a step of 1
        // points at 1.
        curUsableIndex = Maths.Repeat(PointedQuickSlot + step, OpenQuickSlots);
        ShowQuickSlots(GetItem());
    }

    protected override void OnCreate() => curUsableIndex = Progress.SelectedQuickSlot.Value;

    void ShowQuickSlots(SO_Item? selected)
    {
        quickSlotsPanel.Active =
            selected is SO_ItemUsable { passive: false, canAddInQuickSlots: true } && !IsPicking && OpenQuickSlots > 0;
        if (!quickSlotsPanel.Active)
            return;
        for (int i = 0; i < usSlots.Length; i++)
        {
            // Cells beyond the array get null instead of an exception.
            SO_ItemUsable? held = character.usables.ElementAtOrDefault(i);
            usSlots[i].Object.Active = i < OpenQuickSlots;
            usSlots[i].Show(held, held == selected ? colorUsables : Color.Clear);
            usSlots[i].chosenMark.Active = KeyBinding.Instance.isGamepad && i == PointedQuickSlot;
        }
    }
}
