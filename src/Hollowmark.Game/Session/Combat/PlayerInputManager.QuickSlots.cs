namespace Hollowmark.Game;

public sealed partial class PlayerInputManager
{
    const int NoSlot = -1;

    public List<QuickSlotView> usSlots = [];

    /// <summary>The quick slot that a gamepad would use; -1 for none.</summary>
    public int curUsableIndex = NoSlot;

    /// <summary>The digit keys also answer dialogues and are typed in the settings, and must not drink a potion as they do.</summary>
    public void UseSlotKey(int index)
    {
        if (!DialogueSystem.HasTheKeys && !Session.SettingsGO.ActiveInScene)
            UseSlotButton(index);
    }

    public void UseSlotButton(int index)
    {
        if (SlotUser is not { } hero || !usSlots[index].Object.Active)
            return;
        if (hero.usables.ElementAtOrDefault(index).OrNull() is { } item && hero.CanUse(item))
        {
            hero.Consume(item);
            if (!IsFilled(index) && curUsableIndex != NoSlot)
                curUsableIndex = UsableGetNeighbour(index, left: true, right: true);
        }
        UpdateSlots();
    }

    /// <summary>The hero, while he may take from a slot: standing, the results not shown and nothing typed in the chat.</summary>
    static Character? SlotUser =>
        Hero is { HP: not 0 } hero && !GameManager.ResultsAreShown && !ChatSystem.IsFocused ? hero : null;

    /// <summary>The nearest filled slot, the right-hand one first; the slot itself counts only when both ways are open.</summary>
    public int UsableGetNeighbour(int index, bool left, bool right)
    {
        for (int distance = left && right ? 0 : 1; distance <= usSlots.Count; distance++)
        {
            if (right && IsFilled(index + distance))
                return index + distance;
            if (left && IsFilled(index - distance))
                return index - distance;
        }
        return NoSlot;
    }

    public void SaveCurUsableIndex() => Progress.SelectedQuickSlot.Value = curUsableIndex;

    public void UpdateSlots()
    {
        Character? hero = Hero;
        int capacity = hero?.usablesSize ?? Progress.Building("pockets").Value;
        foreach (var (index, slot) in usSlots.Index())
        {
            slot.Object.Active = index < capacity;
            slot.Show(
                hero?.usables.ElementAtOrDefault(index),
                index == curUsableIndex,
                isFirst: index == 0,
                isLast: index >= capacity - 1
            );
        }
    }

    static bool IsFilled(int slot) => Hero?.usables.ElementAtOrDefault(slot) != null;

    void RestoreSlotSelection()
    {
        int stored = Progress.SelectedQuickSlot.Value;
        bool kept = stored > 0 && stored < Hero!.usables.Length - 1 && IsFilled(stored);
        curUsableIndex = kept ? stored : UsableGetNeighbour(0, left: true, right: true);
        SaveCurUsableIndex();
    }

    void ReadGamepadSlots()
    {
        InputActions.DungeonActions keys = KeyBinding.Dungeon;
        if (curUsableIndex == NoSlot)
            SelectSlot(left: true, right: true);
        if (curUsableIndex != NoSlot && !KeyBinding.Instance.RStickActive && keys.GamePadUseSlot.Triggered)
        {
            UseSlotButton(curUsableIndex);
            SelectSlot(left: true, right: true);
        }
        if (keys.GamePadPrevSlot.Triggered || keys.GamePadNextSlot.Triggered)
            SelectSlot(left: keys.GamePadPrevSlot.Triggered, right: keys.GamePadNextSlot.Triggered);
    }

    void SelectSlot(bool left, bool right)
    {
        if (UsableGetNeighbour(curUsableIndex, left, right) is not NoSlot and var slot)
        {
            curUsableIndex = slot;
            UpdateSlots();
        }
    }
}
