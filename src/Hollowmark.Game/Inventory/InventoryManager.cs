namespace Hollowmark.Game;

/// <summary>
/// The window over the local hero's items. It also serves as the picker for a merchant, the storage chest and the forge.
/// </summary>
public sealed partial class InventoryManager : Component
{
    const float AngerSurcharge = 0.5f;

    /// <summary>The cells in a row of the bag.</summary>
    const int RowOfCells = 5;

    static readonly Color UnfitForForge = new(0.2f, 0.2f, 0.2f, 0.9f);
    static readonly Color Unsaleable = new(0.32f, 0.32f, 0.32f, 0.75f);

    /// <summary>A cell of the shown list from 0 up, or a <see cref="WornSlot"/>.</summary>
    public int selectedIndex = -1;

    public bool sell;
    public bool chest;

    /// <summary>The grid shows the merchant's stock.</summary>
    public bool trade;
    public bool crafting;
    public UO_Shop? activeShopObject;

    public Image bg_all = null!;
    public Image bg_itemDetails = null!;
    public ItemCell[] inventoryMain = [];
    public UiRect invSizeRect = null!;

    /// <summary>The bag's scrollbar.</summary>
    public ScrollBar? VerticalBar;

    /// <summary>The cells of the worn slots, in the order of <see cref="WornSlot"/> from −1 down.</summary>
    public ItemCell[] equips = [];
    public SceneObject bonusChestObjectIcon = null!;
    public Sprite? lockIcon;
    public Sprite?[] slotSilhouettes = [];

    public Color[] QualitiesColors = [];
    public Color colorArtifacts;
    public Color colorUsables;
    public Color colorPassives;

    public Image bar_HP = null!;
    public Image bar_MP = null!;
    public Label txt_HP = null!;
    public Label txt_MP = null!;
    public Label txt_Coins = null!;
    public Label txt_Gems = null!;
    public Animator anim_Coins = null!;

    public Sound? InvOpenSound;
    public Sound? InvCloseSound;
    public Sound? EquipItemSound;
    public Sound? UnequipItemSound;
    public Sound? SelectItemSound;
    public Sound? SellSound;

    /// <summary>The world runs on under the open window.</summary>
    public bool autoUpdateStats;

    /// <summary>The grid has just been redrawn, so the keys of this frame have been dealt with.</summary>
    public bool showInventoryDelay;

    bool inited;

    static GameManager GM => GameManager.Instance!;

    static Character character => GM.Player_Mine()!;

    static int Coins => GM.curMoney + GM.moneyMod;

    /// <summary>The window was opened to hand an item to somebody.</summary>
    public bool IsPicking => sell || chest || crafting;

    List<SO_Item> ShownList => trade && activeShopObject != null ? activeShopObject.ItemsForTrade : character.inventory;

    /// <summary>What the merchant asks for one unit.</summary>
    public static int BuyingPrice(SO_Item item) =>
        Maths.RoundToInt(
            (1 - character.buff_itemsPriceMod / 100f) * item.PriceTrade * (1 + AngerSurcharge * Device.TraderAnger.Value)
        );

    public Color FrameColor(SO_Item? item) =>
        item?.DisplayQuality switch
        {
            null or Qualities.COMMON1 => Color.Clear,
            Qualities.ARTIFACT => colorArtifacts,
            Qualities.USABLE => colorUsables,
            Qualities.PASSIVE => colorPassives,
            var quality => QualitiesColors.ElementAtOrDefault((int)quality),
        };

    /// <summary>Shows as many cells as the bag has.</summary>
    public void UpdateInventorySlots()
    {
        if (GM.Player_Mine() is not { } hero)
            return;
        hero.inventory.RemoveAll(static entry => entry == null);
        for (int i = 0; i < inventoryMain.Length; i++)
            inventoryMain[i].Object.Active = i < hero.Capacity();
    }

    /// <summary>Whether the bag has no free cell; with no game under way there is no bag to put anything in.</summary>
    public bool IsInventoryFull() => GameManager.Instance?.Player_Mine() is not { } hero || !hero.IsInventoryHasPlace();

    /// <summary>
    /// Opens the hero's buttons to clicks, as far as the fortress has opened their slots; with false (on the merchant's
    /// page) none of them.
    /// </summary>
    public void UpdateEquipedInteractable(bool defaultState)
    {
        for (int i = 0; i < equips.Length; i++)
        {
            var slot = (WornSlot)(-1 - i);
            equips[i].button!.Interactable = slot.IsOpen() && defaultState;
            equips[i].Get<TipOnSelect>()?.Active = !slot.IsOpen();
        }
    }

    /// <summary>
    /// Scrolls the bag for the pad to the row v of the cell it reached, the last row to the very bottom. The bag's own grid
    /// follows the selection; this is for a layout of cells that asks for its row.
    /// </summary>
    public void OnSelectMoveVerticalBar(int v)
    {
        if (SettingsManager.InputType != GameManager.InputTypes.GAMEPAD || VerticalBar == null)
            return;
        if (!inited)
            Init();
        int rows = GM.Player_Mine() is { } hero ? hero.Capacity() / RowOfCells : 0;
        if (rows > 0)
            VerticalBar.Value = v + 1 == rows ? 0 : 1 - (float)v / rows;
    }

    public void UpdateStats()
    {
        if (GM.Player_Mine() is not { } hero)
            return;
        ShowGauge(bar_HP, txt_HP, hero.HP, hero.HP_max);
        ShowGauge(bar_MP, txt_MP, hero.ST, hero.ST_max);
        txt_Coins.Text = Counter.Format(Coins);
        txt_Gems.Text = Counter.Format(Progress.Gems.Value);
    }

    public void DisplayInventory(List<SO_Item> itemsList, SO_Item? curItem)
    {
        if (GM.Player_Mine() is not { } hero)
            return;
        if (!inited)
            Init();
        showInventoryDelay = true;
        UpdateInventorySlots();
        bonusChestObjectIcon.Active = hero.bonusChestActive;
        DestroyWarning.Active = false;
        for (int i = 0; i < equips.Length; i++)
            DrawWornSlot(i, hero);
        for (int i = 0; i < inventoryMain.Length; i++)
            DrawCell(inventoryMain[i], itemsList.ElementAtOrDefault(i));
        DisplayItemDetails(curItem);
    }

    protected override void OnPhysicsStep()
    {
        if (autoUpdateStats)
            UpdateStats();
    }

    static void Play(Sound? sound) => SFXController.Instance?.PlaySFX(sound);

    static void ShowGauge(Image bar, Label text, float value, float max)
    {
        bar.Fill = value / max;
        text.Text = $"{Maths.CeilToInt(value)}/{Maths.CeilToInt(max)}";
    }

    void Init()
    {
        inited = true;
        UpdateEquipedInteractable(!trade);
        autoUpdateStats = Net.IsConnected || TowerMod.isActive(TowerMod.ModTypes.DisableInvPause);
        if (!autoUpdateStats)
            return;
        bg_all.Color = Color.Black.WithAlpha(0.25f);
        bg_itemDetails.Color = Color.Black.WithAlpha(0.2f);
    }

    /// <summary>Redraws the open window around the selection.</summary>
    void Redraw() => Redraw(GetItem());

    void Redraw(SO_Item? shown)
    {
        if (!Object.ActiveInScene)
            return;
        DisplayInventory(ShownList, shown);
        UpdateStats();
    }

    void DrawWornSlot(int index, Character hero)
    {
        var slot = (WornSlot)(-1 - index);
        ItemCell cell = equips[index];
        SO_Item? item = hero.Worn(hero.Occupant(slot));
        cell.Show(
            item,
            item is SO_ItemTrash ? colorArtifacts : FrameColor(item),
            item is SO_ItemRing ? item.CustomInvIconBorder : -1
        );
        cell.placeholder.Sprite = slot.IsOpen() ? slotSilhouettes[index] : lockIcon;
    }

    void DrawCell(ItemCell cell, SO_Item? item)
    {
        cell.Show(item, FrameColor(item), item?.CustomInvIconBorder ?? -1);
        if (item == null)
            return;
        if (crafting && CraftingForgeUI.HasAnyItem() && !CraftingForgeUI.CanCraft(item))
            cell.icon.Color = UnfitForForge;
        else if (trade)
            cell.price.Text = $"<color={(BuyingPrice(item) > Coins ? "red" : "orange")}>{BuyingPrice(item)}</color>";
        else if (sell && item.PriceSell == 0)
            cell.icon.Color = Unsaleable;
        else if (sell)
            cell.price.Text = $"<color=orange>{item.PriceSell}</color>";
    }

    void MarkSelection(bool shown)
    {
        for (int i = 0; i < inventoryMain.Length; i++)
            inventoryMain[i].chosenMark.Active = shown && selectedIndex == i;
        for (int i = 0; i < equips.Length; i++)
            equips[i].chosenMark.Active = shown && selectedIndex == -1 - i;
    }
}
