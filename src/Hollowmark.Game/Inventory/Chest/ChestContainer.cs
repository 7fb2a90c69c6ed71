namespace Hollowmark.Game;

/// <summary>The window of a storage chest, which keeps items between runs. Every change is stored at once.</summary>
public sealed class ChestContainer : Component
{
    const float PauseAfterPicking = 0.1f;

    /// <summary>The price that the player cannot pay.</summary>
    static readonly Color Unaffordable = Color.Red;

    public HMUI_Controller UI = null!;
    public ChestItemSlot[] slots = [];
    public HMUI_Controller warningGO = null!;
    public Button BtnSlot_Gold = null!;
    public Button BtnSlot_Gems = null!;
    public Label PriceSlot_Gold = null!;
    public Label PriceSlot_Gems = null!;

    /// <summary>The cell that receives the next item.</summary>
    public int selectedIndex;

    /// <summary>The real time before which the window ignores input.</summary>
    public float waitDelay;
    public Sound? sfx_onShow;
    public Sound? sfx_onHide;
    public Sound? sfx_onBuyCell;

    Character tempCharacter = null!;
    string tempCustomID = "";

    public static ChestContainer? Instance
    {
        get => field.OrNull();
        private set;
    }

    static GameManager GM => GameManager.Instance!;

    IntKey OpenCells => Progress.ChestSlots(tempCustomID);
    int GoldPrice => 5000 * OpenCells.Value - 20000;
    int GemPrice => 25 * OpenCells.Value - 50;

    public void Initialize(Character character, string chestCustomID)
    {
        (tempCharacter, tempCustomID) = (character, chestCustomID);
        Progress.MoveOldSecondChest();
        warningGO.Object.Active = false;
        GM.ForceUpdateGoldAndGems();
        DrawCells();
    }

    public void ShowChest_SFX() => SFXController.Instance?.PlaySFX(sfx_onShow);

    public void HideChest()
    {
        SFXController.Instance?.PlaySFX(sfx_onHide);
        UI.Hide();
    }

    /// <summary>Takes the item out of an open cell, or asks the inventory for one to put into an empty cell.</summary>
    public void BtnSlot_PutItem(int index)
    {
        if (Clock.RealTime < waitDelay || warningGO.IsOpen)
            return;
        selectedIndex = index;
        if (slots[index].locked)
            ShowBuySlotWarning();
        else if (slots[index].item is { } item)
            TakeOut(item, index);
        else
        {
            // The cells stay out of the pad's way while the inventory picks over them.
            UpdateNavigation(NavigationMode.None);
            GM.DisplayChestInventory();
        }
    }

    public void PutInTheChest_Item(SO_Item item)
    {
        UpdateNavigation(NavigationMode.Automatic);
        ChestItemSlot cell = slots[selectedIndex];
        cell.SaveItem(item, selectedIndex, tempCustomID);
        cell.Initialize(item, -1, tempCustomID);
        UpdateSelection();
        SFXController.Instance?.PlaySFX(item.TakeSound);
    }

    /// <summary>Takes the keys back from the inventory, but not the press that closed it.</summary>
    public void UpdateSelection()
    {
        waitDelay = Clock.RealTime + PauseAfterPicking;
        SelectCell();
    }

    public void UpdateNavigation(NavigationMode mode) => Array.ForEach(slots, slot => slot.GetItemButton.Navigation = mode);

    public void BuySlot_Gold()
    {
        GM.AddMoney(-GoldPrice);
        OpenNextCell();
    }

    public void BuySlot_Gems()
    {
        GM.AddCrystall(-GemPrice);
        OpenNextCell();
    }

    protected override void OnEnable() => Instance = this;

    protected override void OnFrame()
    {
        if (!UI.IsOpen || GameManager.Instance is not { InventoryGO.Active: false } || Clock.RealTime < waitDelay)
            return;
        if (warningGO.IsOpen)
            ReadWarningKeys(KeyBinding.UI);
        else if (KeyBinding.UI.Cancel.Triggered)
            HideChest();
        else if (UiFocus.Selected is not { ActiveInScene: true })
            SelectCell();
    }

    void ReadWarningKeys(InputActions.UIActions keys)
    {
        if (keys.Cancel.Triggered)
            warningGO.Hide();
        else if (keys.Btn_X.Triggered)
            BtnSlot_Gold.Click();
        else if (keys.Btn_Y.Triggered)
            BtnSlot_Gems.Click();
    }

    void SelectCell() => slots[selectedIndex <= OpenCells.Value ? selectedIndex : 0].GetItemButton.Select();

    void DrawCells()
    {
        for (int i = 0; i < slots.Length; i++)
        {
            if (i < OpenCells.Value)
                slots[i].Initialize(slots[i].LoadItem(i, tempCustomID), i, tempCustomID);
            else
                slots[i].InitializeLocked(buyText: i == OpenCells.Value);
        }
    }

    void TakeOut(SO_Item item, int index)
    {
        SFXController.Instance?.PlaySFX(item.TakeSound);
        slots[index].Initialize(null, index, tempCustomID);
        if (Net.IsConnected)
            Progress.ChestTakenOnlineLocal.Value = Progress.ChestTakenOnlineCloud.Value = Calendar.Now.DayOfYear;

        // A stack comes out one unit at a time; what finds the bag full lands at the hero's feet and closes the chest.
        bool spilled = false;
        for (int i = 0; i < Math.Max(1, item.Units); i++)
        {
            SO_Item unit = (item as SO_ItemUsable)?.OneUnit() ?? item;
            spilled |= GM.Inventory.IsInventoryFull();
            if (GM.Inventory.IsInventoryFull())
                GM.Inventory.DropNotInventory(unit);
            else
                tempCharacter.AddItem(unit);
        }
        if (spilled)
            UI.Hide();
    }

    public void ShowBuySlotWarning()
    {
        warningGO.Show();
        ShowPrice(BtnSlot_Gold, PriceSlot_Gold, GoldPrice, GM.curMoney + GM.moneyMod);
        ShowPrice(BtnSlot_Gems, PriceSlot_Gems, GemPrice, GM.curGems + GM.GemsMod);
    }

    void ShowPrice(Button button, Label label, int price, int purse)
    {
        button.Interactable = purse >= price;
        (label.Text, label.Color) = (Counter.Format(price), button.Interactable ? slots[0].ColorGet : Unaffordable);
    }

    void OpenNextCell()
    {
        OpenCells.Value++;
        DrawCells();
        warningGO.Hide();
        GM.ForceUpdateGoldAndGems();
        SFXController.Instance?.PlaySFX(sfx_onBuyCell);
    }
}
