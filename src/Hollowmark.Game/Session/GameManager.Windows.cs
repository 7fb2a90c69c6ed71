/*
 * Opens and closes the inventory, chest and hiring windows and keeps the screen state in step with
 * them. The openers for selling, chest and forge set the inventory's mode flags first and then go
 * through ShowInventory(bool), which may refuse, and otherwise hands over to OpenInventory or
 * CloseInventory. Closing returns to a chest or forge that is still open, or else to the game. A
 * hire runs from SelectHiringPet, which stores the pet, to Hire, which uses and clears it.
 */
namespace Hollowmark.Game;

public sealed partial class GameManager
{
    public SceneObject InventoryGO = null!;
    public SceneObject? DefInventory;
    public SceneObject ChestScreen = null!;
    public SceneObject HiringScreen = null!;
    public Creature? hiringPet;

    static bool ForgeIsOpen => CraftingForgeUI.Instance.OrNull() is { UI.IsOpen: true };

    /// <summary>The inventory key.</summary>
    public void ShowInventory()
    {
        if (ChatSystem.IsFocused || SettingsGO.ActiveInScene || IsOnTheWayOut)
            return;
        Inventory.sell = Inventory.crafting = Inventory.trade = false;
        ShowInventory(!InventoryGO.Active);
    }

    public void ShowInventory(bool show)
    {
        // While the touch controls are being arranged only opening is refused; closing still goes
        // through.
        if (
            ResultsAreShown
            || Player_Mine() is not { Object.Active: true } hero
            || (show && screenState == ScreenStates.INPUT_SETTINGS)
        )
            return;
        CameraController.Instance?.inventoryOffset = show;
        CameraController.Instance?.HardUpdatePosition();
        if (show)
            OpenInventory(hero);
        else
            CloseInventory();
        PIM.UpdateSlots();
        // Opening and closing both count new items as seen; OnPhysicsStep then takes the mark off
        // the screen.
        Device.NewItem.Value = showInvNew = false;
    }

    /// <summary>Opens the inventory to pick an item for the forge.</summary>
    public void ShowInventory_SelectItem() => OpenInventoryFor(crafting: true);

    public void DisplayChestInventory() => OpenInventoryFor(chest: true);

    public void DisplaySell(UO_Shop? shopObject)
    {
        Inventory.activeShopObject = shopObject;
        OpenInventoryFor(sell: true);
    }

    public void ShowChestScreen(string chestCustomID)
    {
        PIM.ReleaseAttacks();
        // Switching it off first makes the activation run anew even if the screen was already
        // active.
        ChestScreen.Active = false;
        ChestScreen.Active = true;
        PanelOf(ChestScreen).Show();
        ChestContainer chest = ChestScreen.GetInChildren<ChestContainer>()!;
        chest.Initialize(Player_Mine()!, chestCustomID);
        // Measured in real time, because an offline game stops its clock just below.
        chest.waitDelay = Clock.RealTime + 0.2f;
        chest.ShowChest_SFX();
        screenState = ScreenStates.OTHER;
        if (!isConnected)
            Clock.Scale = 0;
    }

    public void ShowHiringScreen(bool show)
    {
        HiringScreen.Active = show;
        ScreenStates wanted = show ? ScreenStates.OTHER : ScreenStates.GAME;
        if (screenState != wanted)
            ChangeState(wanted);
    }

    public void SelectHiringPet(Creature hiringPet)
    {
        this.hiringPet = hiringPet;
        ShowHiringScreen(true);
        HiringScreen.GetInChildren<HiringController>()!.ShowPetStats(hiringPet);
    }

    /// <summary>
    /// A negative sum skips AddMoney's gain branch, so no bonus, statistics or message to the
    /// partner come into it.
    /// </summary>
    public void HiringBuy() => Hire(pet => AddMoney(-pet.mobPrice));

    public void HiringBuyForGems() =>
        Hire(pet =>
        {
            // A pet of level 10 passes 35 to the rounding. AddCrystall also lowers the stored
            // gems, so the flush has to come after it.
            AddCrystall(-(int)MercenaryController.RoundToFraction(pet.lvl + 25, 5));
            Progress.Flush();
        });

    /// <summary>
    /// The pet is forgotten after the first payment, so a second press only closes the screen and
    /// costs nothing.
    /// </summary>
    void Hire(Action<Creature> pay)
    {
        if (hiringPet != null)
        {
            MercenaryController.SetAsMercenary(hiringPet);
            pay(hiringPet);
        }
        hiringPet = null;
        ShowHiringScreen(false);
    }

    void OpenInventoryFor(bool sell = false, bool chest = false, bool crafting = false)
    {
        (Inventory.sell, Inventory.chest, Inventory.crafting, Inventory.trade) = (sell, chest, crafting, false);
        ShowInventory(true);
    }

    void OpenInventory(Character hero)
    {
        SFXController.Instance?.PlaySFX(Inventory.InvOpenSound);
        ChangeState(ScreenStates.INVENTORY);
        // Empty entries go first, so that index 0 and the item handed to DisplayInventory are the
        // same one. With nothing left, the index stays as it was and null is handed over.
        hero.inventory.RemoveAll(static item => item == null);
        if (hero.inventory.Count > 0)
            Inventory.selectedIndex = 0;
        Inventory.DisplayInventory(hero.inventory, hero.inventory.FirstOrDefault());
        Inventory.UpdateStats();
        Inventory.invSizeRect.Offset = Vec2.Zero;
    }

    void CloseInventory()
    {
        SFXController.Instance?.PlaySFX(Inventory.InvCloseSound);
        if (ChestScreen.Active || ForgeIsOpen)
        {
            // The window underneath is still in use, so the state becomes OTHER instead of GAME,
            // and the inventory is hidden here directly.
            screenState = ScreenStates.OTHER;
            InventoryGO.Active = false;
            if (ChestScreen.GetInChildren<ChestContainer>() is { } chest && ChestScreen.Active)
            {
                chest.UpdateNavigation(NavigationMode.Automatic);
                chest.UpdateSelection();
            }
            else
                CraftingForgeUI.Instance!.ReturnItem(null, false);
        }
        else
            ChangeState(ScreenStates.GAME);
        // The inventory key does not reset the chest flag itself, so without this its next opening
        // would still be in chest mode.
        Inventory.sell = Inventory.chest = Inventory.crafting = false;
    }
}
