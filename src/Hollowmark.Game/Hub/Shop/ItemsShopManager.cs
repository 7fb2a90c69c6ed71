namespace Hollowmark.Game;

/// <summary>The fortress shop, on the hero selection. Everything that it sells or takes back concerns the class selected there.</summary>
public sealed partial class ItemsShopManager : Component
{
    public enum ShopTabs
    {
        Attributes,
        Equipment,
        Items,
        Pets,

        /// <summary>Its button opens the exchange; it is never the current tab.</summary>
        Crystals,
    }

    public enum ItemsTabs
    {
        Potions,
        Food,
        Unique,
        Passive,
        Artifacts,
    }

    public enum equipmentTypes
    {
        Head,
        Body,
        Weapon,
        SecondWeapon,
    }

    static readonly Color CurrentTabColor = new(0.5f, 0.5f, 0.5f);
    static readonly Color OtherTabColor = new(0.15f, 0.15f, 0.15f);

    public ChoseCharsManager CCManager = null!;
    public PetUI_controller PetsCtrl = null!;
    public MoneyGemsPanel moneyPanel = null!;

    // By ShopTabs.
    public Button[] tabs = [];
    public SceneObject[] tabScreens = [];

    /// <summary>By <see cref="ItemsTabs"/>. Their parent is the bar.</summary>
    public Button[] itemsTabsButtons = [];
    public SceneObject NewUsables = null!;
    public SceneObject NewArts = null!;

    /// <summary>The window with the list of what is on sale.</summary>
    public HMUI_Controller Shop = null!;
    public ScrollView list = null!;
    public SceneObject BuyButtonGO = null!;
    public Label Title = null!;

    /// <summary>The line under the list.</summary>
    public Label BuyGemsAdsWarn = null!;
    public Label gemsAtHand = null!;

    public Sound? SfxOpenShop;
    public Sound? SfxCloseShop;
    public Sound[] sfx_changeTabMain = [];
    public Sound[] sfx_changeTab = [];

    readonly List<BuyButton> rows = [];

    /// <summary>A true null when there is none, so <c>?.</c> is safe.</summary>
    public static ItemsShopManager? Instance
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>False until the first frame, so that setting the shop up is not heard.</summary>
    bool initialized;

    public ShopTabs tab { get; private set; }
    public ItemsTabs itemsTabCur { get; private set; }

    /// <summary>The most of one supply that a stack holds and that one purchase buys.</summary>
    public int maxConsumable = 8;

    /// <summary>Where the list stood, to stand there again once it is drawn anew.</summary>
    float containerY;

    /// <summary>Whether the goods on show are ones that a hero drinks, eats or uses up.</summary>
    public bool TabIsUsables => itemsTabCur <= ItemsTabs.Unique;

    static CharacterClasses Class => Progress.CurrentClass;

    /// <summary>The selected class's name in the player's language, or "???" for a class that does not exist.</summary>
    public static string charClass() => Enum.IsDefined(Class) ? Texts.Get(HeroClasses.TitleKey(Class)) : "???";

    public void TabButton(int index)
    {
        if (IsAsking)
            return;
        if ((ShopTabs)index == ShopTabs.Crystals)
        {
            moneyPanel.Button_ShowBuyScreen();
            return;
        }
        Device.ShopTab.Value = index;
        tab = (ShopTabs)index;
        UpdateShopDisplay();
        Cues.Play(sfx_changeTabMain);
    }

    public void TabButtonShop(int index)
    {
        itemsTabCur = (ItemsTabs)index;
        ShowGoods();
        Cues.Play(sfx_changeTab);
    }

    /// <summary>Moves to the next or the previous of the sub-tabs that are unlocked.</summary>
    public void TabButtonShop_changeValue(int modifier)
    {
        int index = (int)itemsTabCur;
        do index = Maths.Repeat(index + modifier, itemsTabsButtons.Length);
        while (!itemsTabsButtons[index].Object.Active);
        TabButtonShop(index);
    }

    /// <summary>Opens the list of goods, or closes whichever list is open. Once the shop stands, each of the two is heard.</summary>
    public void ShowShop(bool show)
    {
        if (initialized)
            Cues.Play(show ? SfxOpenShop : SfxCloseShop);
        if (show)
            ShowGoods();
        else
            CloseList();
    }

    protected override void OnCreate()
    {
        Instance = this;
        maxConsumable = SO_ItemUsable.StackLimit;
        PetsDB.Ensure();
        DefaultItems();
        StartEquipment.RestockUsedUp();
        LoadBuyed();
        tabs[(int)ShopTabs.Equipment].Object.Active = Progress.Building("blacksmith").Value > 0;
        tabs[(int)ShopTabs.Pets].Object.Active = Progress.Building("animals").Value > 0;
        itemsTabsButtons[(int)ItemsTabs.Artifacts].Object.Active = Progress.Building("arts").Value > 2;
        int last = Device.ShopTab.Value;
        tab = last >= 0 && last < tabScreens.Length && tabs[last].Object.Active ? (ShopTabs)last : ShopTabs.Attributes;
    }

    static void DefaultItems()
    {
        foreach (SO_Item item in ItemsDataBase.Definitions.defaultItems.Where(item => item.Stock.Value == 0))
            item.Stock.Value = 1;
    }

    static void MarkCurrent(Button[] row, int current)
    {
        foreach ((int index, Button button) in row.Index())
            button.Background.Color = index == current ? CurrentTabColor : OtherTabColor;
    }

    /// <summary>The current tab stands out, a little taller than the others.</summary>
    public void UpdateTabsImages()
    {
        MarkCurrent(tabs, (int)tab);
        foreach ((int index, Button button) in tabs.Index())
            button.Rect.Size.y = index == (int)tab ? 90 : 85;
    }

    /// <summary>Closes the list, which redraws the panels under it.</summary>
    public void UpdateSlotsScreen() => ShowShop(false);

    /// <summary>Closes the window that offers a pet, when it is the one that asks.</summary>
    public void Button_CloseHiringScreen()
    {
        if (questionWindow == HiringScreen.Object)
            CloseWarning();
    }

    /// <summary>Redraws the tabs and their panels.</summary>
    void UpdateShopDisplay()
    {
        UpdateTabsImages();
        foreach ((int index, SceneObject screen) in tabScreens.Index())
            screen.Active = index == (int)tab;
        if (tab == ShopTabs.Items)
            Progress.NewUsable.Value = false;
        NewUsables.Active = Progress.NewUsable.Value;
        UpdateEquipmentSlots();
        DrawSlots();
        PetsCtrl.CheckMyPet();
        CCManager.heroPanel.UpdateStats(CCManager.classIndex, changeTab: false);
        moneyPanel.OnUpdate();
    }

    /// <summary>Opens the list with new entries, and selects the first that can be pressed.</summary>
    void FillList(string titleKey, Action addRows)
    {
        if (!Shop.IsOpen)
            Shop.Show();
        itemsTabsButtons[0].Object.Parent!.Active = tab == ShopTabs.Items;
        Title.Text = Texts.Get(titleKey);
        gemsAtHand.Text = Counter.Format(Progress.Gems.Value);
        rows.Clear();
        list.Content.Object.ClearRows();
        addRows();
        list.ScrollToTop();
        LinkRows();
        SelectFirstRow();
        SelectForPad();
    }

    BuyButton NewRow(int index)
    {
        BuyButton row = BuyButtonGO.Spawn(parent: list.Content.Object).Require<BuyButton>();
        row.Object.Name = $"Entry~{index}";
        rows.Add(row);
        return row;
    }

    /// <summary>The list's first entry takes the selection, whether or not it can be bought.</summary>
    void SelectFirstRow() => rows.FirstOrDefault()?.Require<Button>().Select();

    /// <summary>The current tab's button takes the selection, whether or not a list was open.</summary>
    void CloseList()
    {
        tabs[(int)tab].Select();
        if (Shop.IsOpen)
            Shop.Hide();
        UpdateShopDisplay();
    }
}
