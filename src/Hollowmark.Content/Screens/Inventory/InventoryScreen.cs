/*
 * Assembles the inventory window and returns its manager, with the fields that it works through
 * filled in. Build makes the window, puts the manager and the tabs component on its root, then
 * lets each Build method fill one part and store what it made in those two objects. Bag and worn
 * cells both come from Clickable, which ties clicks to the manager. A selection is one number: 0
 * and up for the bag, negative for worn slots, so the two kinds never collide.
 */
using static Hollowmark.Game.KeyIconData;
using Tabs = Hollowmark.Game.InventoryTabs.Tabs;

namespace Hollowmark.Content;

/// <summary>The inventory window: what the hero wears, the bag, the selected item, and the pages beside them.</summary>
public static partial class InventoryScreen
{
    /// <summary>
    /// In 5 columns this makes 9 rows. The cells take the numbers 0 to 44, which double as their
    /// selection numbers.
    /// </summary>
    const int BagCells = 45;
    const int BagColumns = 5;
    /// <summary>
    /// Bound to the bag panel's width: 5 cells of 72, 4 gaps of 6 and a padding of 4 on both sides
    /// take 392, and the scrollbar's strip 16 more. That is 408 of the 410 left inside a panel of
    /// 430 padded by 10, so a larger cell needs a wider panel.
    /// </summary>
    const float BagCellSize = 72;
    const float WornCellSize = 84;

    /// <summary>In the order of <see cref="WornSlot"/>.</summary>
    static readonly string[] Silhouettes = ["ring", "helmet", "ring", "shield", "armor", "sword", "amulet", "amulet", "amulet"];

    /// <summary>The manager sits on the window's root, which the session shows and hides.</summary>
    public static InventoryManager Build(SceneObject parent)
    {
        UiWindow window = parent.Window(
            "Inventory",
            "",
            width: 1230,
            height: 700,
            () => GameManager.Instance?.ShowInventory(false)
        );
        window.CloseButton.PointerOnly();
        // The manager comes first, because the tabs refer to it and every later step either fills
        // its fields or hooks up its methods.
        InventoryManager inventory = window.Root.Add(NewManager(window));
        var tabs = window.Root.Add(
            new InventoryTabs
            {
                IM = inventory,
                tabSprite = Skin.Tab,
                chosenTabSprite = Skin.TabChosen,
            }
        );
        // The tabs take the place of the window's title, which is hidden, in the same header.
        BuildTabs(window.TitleLabel.Hidden().Object.Parent!, tabs);
        // Makes one hidden page for each tab but the last enum value, so this array is one shorter
        // than the tab buttons. Pages are looked up by (int)tab, which works only while the enum's
        // values run from 0 without gaps.
        tabs.inventoryScreens = [.. Enum.GetValues<Tabs>()[..^1].Select(tab => window.Body.Box($"{tab}").Stretched().Hidden())];

        SceneObject page = tabs.inventoryScreens[(int)Tabs.INVENTORY].AsRow(gap: 12);
        BuildHero(page.Panel("Hero", gap: 10).Wide(300), inventory);
        BuildBag(page.Panel("Bag", padding: 10).Wide(430), inventory);
        BuildDetails(page.Panel("Details", padding: 14).Growing(), inventory, tabs);
        CharacterSheetScreen.Page(tabs.inventoryScreens[(int)Tabs.STATS]);
        // Hangs on the window's root and not on a page, so it does not depend on which page is
        // shown.
        inventory.DestroyWarning = window
            .Root.Confirmation(
                "DestroyWarning",
                "",
                inventory.DestroyWarningConfirm,
                inventory.DestroyWarningCancel,
                kind: ButtonKind.Danger
            )
            .Root;
        return inventory;
    }

    /// <summary>
    /// The values are set in the initializer, so they are in place before Build adds the manager to
    /// the root. Both lists go by position: the silhouettes follow the worn slots, and the quality
    /// colours run from 0, which is clear, to 5.
    /// </summary>
    static InventoryManager NewManager(UiWindow window) =>
        new()
        {
            bg_all = window.Inner.Require<Image>(),
            bg_itemDetails = window.Frame.Require<Image>(),
            lockIcon = Skin.Icon("lock"),
            slotSilhouettes = [.. Silhouettes.Select(Skin.Icon)],
            QualitiesColors =
            [
                Color.Clear,
                SO_ItemEquip.rare1_color,
                SO_ItemEquip.rare2_color,
                SO_ItemEquip.rare3_color,
                SO_ItemEquip.rare4_color,
                Skin.Venom,
            ],
            colorArtifacts = Skin.Magic,
            colorUsables = Color.Hex("#7fb069"),
            colorPassives = Color.Hex("#6f9fe0"),
            InvOpenSound = Sfx.Get("bag_open"),
            InvCloseSound = Sfx.Get("bag_close"),
            EquipItemSound = Sfx.Get("equip_cloth"),
            UnequipItemSound = Sfx.Get("unequip"),
            SelectItemSound = Sfx.Get("ui_select"),
            SellSound = Sfx.Get("sell"),
        };

    static void BuildTabs(SceneObject header, InventoryTabs tabs)
    {
        header.Padded(new Insets(0, 0, 52, 0));
        tabs.buttons = new Button[Enum.GetValues<Tabs>().Length];
        // The order of these calls is the order on screen, while the enum value picks the place in
        // the array, so tabs can be moved without changing their numbers.
        Add(Tabs.INVENTORY, ("Inventory", "Инвентарь"), "bag");
        Add(Tabs.QUESTS, ("Quests", "Задания"), "scroll");
        Add(Tabs.STATS, ("Hero", "Герой"), "user");
        Add(Tabs.BESTIARY, ("Bestiary", "Бестиарий"), "skull");
        Add(Tabs.TRADE, ("Merchant", "Торговец"), "coin");
        header.PadIcon(KeyID.R1, 32);
        header.Box("Gap").Growing();
        // The row is what is hidden, while backHint is only the label in it. Showing the hint
        // means showing the label's parent.
        SceneObject back = header.Row("Back hint", gap: 6, Anchor.Right).Hidden();
        back.PadIcon(KeyID.Btn_B, 26);
        tabs.backHint = back.Note().OneLine();

        void Add(Tabs tab, Caption title, string icon) =>
            tabs.buttons[(int)tab] = header.Tab(title, () => tabs.ChangeTab(tab), icon).Named($"Tab{tab}").Sized(210, 44);
    }

    static void BuildHero(SceneObject panel, InventoryManager inventory)
    {
        // Must exist before the first AddRow, which writes into it. The three rows name nine
        // slots, one for each silhouette.
        inventory.equips = new ItemCell[Silhouettes.Length];
        AddRow(WornSlot.Ring1, WornSlot.Head, WornSlot.Ring2);
        AddRow(WornSlot.Weapon, WornSlot.Body, WornSlot.Shield);
        panel.Note(("Artifacts", "Артефакты"), Anchor.Center);
        AddRow(WornSlot.Art1, WornSlot.Art2, WornSlot.Art3);
        panel.Spacer();
        inventory.txt_HP = Gauge(panel, Skin.Blood, out inventory.bar_HP);
        inventory.txt_MP = Gauge(panel, Skin.Mana, out inventory.bar_MP);
        panel.Divider();

        SceneObject coins = panel.Row("Coins").Tall(32);
        inventory.anim_Coins = coins.Icon("coin").Pulsing().Require<Animator>();
        inventory.txt_Coins = coins.Heading().Growing();
        SceneObject gems = panel.Row("Gems").Tall(32);
        gems.Icon("gem");
        inventory.txt_Gems = gems.Heading().Tinted(Skin.Venom).Growing();
        inventory.bonusChestObjectIcon = gems.Icon("chest").Object;

        void AddRow(params WornSlot[] slots)
        {
            SceneObject row = panel.Row("Worn", align: Anchor.Center);
            foreach (WornSlot slot in slots)
            {
                // Worn slots are negative, so -1 - slot turns them into positions from 0: -1 gives
                // 0 and -9 gives 8. OnEquipDown gets this position, whereas the right and middle
                // clicks get the negative number itself.
                int button = -1 - (int)slot;
                ItemCell cell = Clickable(
                    row,
                    $"{slot}",
                    WornCellSize,
                    inventory,
                    (int)slot,
                    () => inventory.OnEquipDown(button)
                );
                cell.worn = true;
                inventory.equips[-1 - (int)slot] = ExplainLock(cell, slot);
            }
        }
    }

    /// <summary>
    /// Adds a hint to the four slots that a building opens and returns the other cells as they
    /// came. Art1 is among those without a hint.
    /// </summary>
    static ItemCell ExplainLock(ItemCell cell, WornSlot slot) =>
        slot switch
        {
            WornSlot.Ring1 or WornSlot.Ring2 => cell.Tip(
                "The fortress's jeweller opens this slot",
                "Эту ячейку открывает ювелирная мастерская в крепости"
            ),
            WornSlot.Art2 or WornSlot.Art3 => cell.Tip(
                "The fortress's artifact keeper opens this slot",
                "Эту ячейку открывает хранитель артефактов в крепости"
            ),
            _ => cell,
        };

    /// <summary>
    /// The label is a child of the bar and stretched over it, so the text lies on the gauge. The
    /// caller gets both parts: the label as the result, the fill through the out parameter.
    /// </summary>
    static Label Gauge(SceneObject panel, Color color, out Image fill) =>
        panel.Bar(color, out fill, height: 28).Label(size: 18, align: Anchor.Center).Strong().WithOutline().Stretched();

    static void BuildBag(SceneObject panel, InventoryManager inventory)
    {
        UiRect grid = inventory.invSizeRect = panel.ScrollGrid((BagCellSize, BagCellSize), BagColumns).Content;
        inventory.inventoryMain =
        [
            .. Enumerable
                .Range(0, BagCells)
                .Select(i => Clickable(grid, $"Cell{i}", BagCellSize, inventory, i, () => inventory.OnSlotDown(i))),
        ];
    }

    /// <param name="index">The selection that the cell stands for: a cell of the bag from 0 up, a worn slot below.</param>
    static ItemCell Clickable(EngineObject parent, string name, float size, InventoryManager inventory, int index, Action click)
    {
        // The click is never null here, so Cell always makes a button, and the ! below relies on
        // that.
        ItemCell cell = parent.Cell(name, size, click);
        // Selecting a cell, as a gamepad does by moving to it, runs the same action as clicking
        // it. The delegate is copied now, so a later change to Clicked would not reach Selected.
        UiEvents.Of(cell.Object).Selected = cell.button!.Clicked;
        cell.Object.Add(
            new RightClick
            {
                rightClick = () => inventory.OnSlotDown_RightClick(index),
                middleClick = () => inventory.OnSlotDown_MiddleClick(index),
            }
        );
        return cell;
    }
}
