namespace Hollowmark.Game;

/// <summary>The forge: the first slot holds the item that is worked on, the second what is used up.</summary>
public sealed partial class CraftingForgeUI : Component
{
    const float InputPause = 0.5f;
    const float PauseAfterPicking = 0.1f;
    const float StickScrollSpeed = 2;

    /// <summary>The progress needed to leave each quality.</summary>
    public static readonly int[] ProgressCount = [1, 3, 5, 7, 10];

    public ForgeRecipes recipes = null!;
    public HMUI_Controller UI = null!;
    public ForgeSlot first = null!;
    public ForgeSlot second = null!;
    public Label text_notification = null!;
    public ScrollView scroll_effectsLeft = null!;
    public ScrollView scroll_effectsRight = null!;

    public Sprite? unknownEffectIcon_Armor;
    public Sprite? unknownEffectIcon_Weapon;
    public Sprite? unknownEffectIcon_Potion;
    public Sprite? unknownEffectIcon_Artifact;

    public Sound? sfx_onShow;
    public Sound? sfx_onHide;

    /// <summary>The real time before which the window ignores input.</summary>
    float waitDelay;

    /// <summary>The inventory's next pick goes into the first slot.</summary>
    bool tempItem_first;

    public static CraftingForgeUI? Instance
    {
        get => field.OrNull();
        private set;
    }

    public ForgeOffer Offer => ForgeOffer.For(first.item, second.item, recipes);

    static GameManager GM => GameManager.Instance!;

    static int Coins => GM.curMoney + GM.moneyMod;

    static int Gems => GM.curGems + GM.GemsMod;

    bool TakesInput => UI.IsOpen && Clock.RealTime >= waitDelay && !GM.InventoryGO.Active && !lockscreen.Active;

    public static bool HasAnyItem() => Instance is { } forge && (forge.first.item != null || forge.second.item != null);

    /// <summary>The inventory's hint of what goes with the first slot's item.</summary>
    public static bool CanCraft(SO_Item item) => CanCraft(item, Instance?.selectedItem_1);

    /// <summary>Whether the item may go beside the target. It gives no unknown recipe away.</summary>
    public static bool CanCraft(SO_Item? item, SO_Item? targetItem)
    {
        if (Instance is not { } forge || targetItem is SO_ItemRing || item == null || targetItem == null)
            return false;
        if (targetItem is SO_ItemEquip { Quality: Qualities.LEGENDARY5 })
            return false;
        if (ForgeOffer.Improves(item, targetItem))
            return true;
        if (forge.GetItemFromRecipe(item, targetItem, out var type, out int index) && forge.IsRecipeKnown(type, index))
            return true;
        if (targetItem is SO_ItemTrash || item.Name != targetItem.Name)
            return false;
        return targetItem is not SO_ItemUsable usable || usable.forge_customResult != null;
    }

    /// <summary>The price of a piece of work in either currency.</summary>
    public static void GetUpgradePrice(
        int price,
        out int price_gold,
        out int price_gems,
        SO_Item? upgradeItem,
        bool fullUpgrade,
        int progress_mod
    ) => (price_gold, price_gems) = ForgePrice.GetUpgradePrice(price, upgradeItem, fullUpgrade, progress_mod);

    /// <summary>Breaks off the work unpaid and hands the items back, so that neither a save nor the next floor misses them.</summary>
    public static void ClearAnvil()
    {
        if (Instance is not { } forge || !HasAnyItem())
            return;
        forge.StopWork();
        forge.first.GiveBack(popup: false);
        forge.second.GiveBack(popup: false);
        forge.UpdateStats();
    }

    public void Show()
    {
        GM.ChangeState(GameManager.ScreenStates.OTHER);
        StopWork();
        UI.Show();
        UpdateStats();
        TakeKeysBack(first, InputPause);
        GM.ForceUpdateGoldAndGems();
        GM.ShowGoldAndGems(true);
        Play(sfx_onShow);
    }

    public void Hide()
    {
        first.GiveBack(popup: false);
        second.GiveBack(popup: false);
        GM.ChangeState(GameManager.ScreenStates.GAME);
        UI.Hide();
        if (KeyBinding.Instance.isGamepad)
            UiFocus.Selected = null;
        GM.ShowGoldAndGems(false);
        Play(sfx_onHide);
    }

    /// <summary>Empties a filled slot, or asks the inventory for an item for an empty one.</summary>
    public void SelectForgeItem(bool firstSlot)
    {
        if (!TakesInput)
            return;
        ForgeSlot slot = firstSlot ? first : second;
        if (slot.item is { } item)
        {
            Play(item.sfx_equip ?? item.sfx_get);
            slot.GiveBack(popup: true);
            second.GiveBack(popup: true, mayWear: false);
        }
        else
        {
            tempItem_first = firstSlot;
            GM.ShowInventory_SelectItem();
        }
        UpdateStats();
    }

    /// <summary>Takes the item that the inventory hands over; none when it was closed without a choice.</summary>
    public void ReturnItem(SO_Item? item, bool wasEquiped)
    {
        ForgeSlot slot = tempItem_first ? first : second;
        if (item != null)
        {
            GM.ShowInventory(false);
            GM.ChangeState(GameManager.ScreenStates.OTHER);
            SFXController.Instance?.PlaySFX(item.sfx_unequip is { } sound ? [sound] : item.sfx_drop);
            slot.GiveBack(popup: true, mayWear: false);
            slot.Put(item, wasEquiped);
        }
        UpdateStats();
        TakeKeysBack(slot, PauseAfterPicking);
    }

    public void ShowNotification(string text)
    {
        text_notification.Text = text;
        text_notification.GetInParents<Animator>()!.SetTrigger("Play");
    }

    protected override void OnCreate()
    {
        Instance = this;
        EffectsState_Initialize();
        KnownRecipes_Load();
    }

    protected override void OnFrame()
    {
        if (!TakesInput)
            return;
        InputActions.UIActions keys = KeyBinding.UI;
        if (removeWarning_UI.IsOpen)
        {
            ReadRemovalKeys(keys);
            return;
        }
        // The pause key hands the screen back to the game without asking the window.
        if (keys.Cancel.Triggered || GM.screenState == GameManager.ScreenStates.GAME)
            Hide();
        else if (keys.Btn_X.Triggered)
            btn_buy_gold.Click();
        else if (keys.Btn_Y.Triggered)
            btn_buy_gems.Click();
        scroll_effectsLeft.VerticalBar!.Value += KeyBinding.Dungeon.Movement.Vector.y * StickScrollSpeed * Clock.RealDelta;
        scroll_effectsRight.VerticalBar!.Value += keys.RightStick.Vector.y * StickScrollSpeed * Clock.RealDelta;
    }

    static void Play(Sound? sound) => SFXController.Instance?.PlaySFX(sound);

    void TakeKeysBack(ForgeSlot slot, float pause)
    {
        waitDelay = Clock.RealTime + pause;
        if (KeyBinding.Instance.isGamepad)
            slot.cell.button!.Select();
    }
}
