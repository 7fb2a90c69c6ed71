/*
 * Lays out the shop beside the hero selection: a bar of tabs and, under it, one page per tab in a
 * common panel. Build fills the lists of ItemsShopManager first and then has each page built into
 * its entry. Tabs, pages and places are tied together by position alone, so the tables here, the
 * ShopTabs enum and the indices sent to the shop must keep the same order. Clicks go to the shop,
 * the hero selection or the pet controller, which do the actual work.
 */
using static Hollowmark.Game.ItemsShopManager;

namespace Hollowmark.Content;

/// <summary>The shop's tabs and their panels on the hero selection.</summary>
static class ShopScreen
{
    /// <summary>
    /// The row's position is the number sent to shop.TabButton and is also read through ShopTabs,
    /// for instance to put the badge on the Items tab. A new row needs its enum value at the same
    /// place.
    /// </summary>
    static readonly (Caption Name, string Icon)[] Tabs =
    [
        (("Attributes", "Атрибуты"), "fist"),
        (("Equipment", "Снаряжение"), "helmet"),
        (("Items", "Предметы"), "potion"),
        (("Pets", "Питомцы"), "paw"),
        (("Exchange", "Обмен"), "gem"),
    ];

    /// <summary>
    /// The position is the number passed to ShowEquipmentShop: 0 for the head, 1 for the body, 2
    /// for the weapon and 3 for the off hand.
    /// </summary>
    static readonly (Caption Name, string Icon)[] Places =
    [
        (("Head", "Голова"), "helmet"),
        (("Body", "Тело"), "armor"),
        (("Weapon", "Оружие"), "sword"),
        (("Off hand", "Вторая рука"), "shield"),
    ];

    /// <summary>The shop tints its tabs with greys, which turn this face bronze.</summary>
    public static Sprite TabFace => Art.Get("skin/plate", new Palette("#b9b2c8>#8f511c #ffffff>#d08a3c"));

    public static void Build(SceneObject column, ChoseCharsManager selection)
    {
        ItemsShopManager shop = selection.shop;
        SceneObject bar = column.Row("ShopTabs", gap: 4, Anchor.BottomLeft).Tall(90);
        shop.tabs = [.. Tabs.Select((tab, index) => TabButton(bar, tab.Name, tab.Icon, () => shop.TabButton(index)))];
        // The tabs must be in place already, because the badge is hung on one of them.
        shop.NewUsables = shop.tabs[(int)ShopTabs.Items].Badge();

        SceneObject panel = column.Box("ShopPanel").Backed(Skin.Panel).Growing();
        // Pages come from the enum's names without the last one, so the last tab has a button but
        // no page. Enum.GetNames sorts by value, which makes (int)ShopTabs a valid index as long
        // as the values run from 0 without gaps.
        shop.tabScreens = [.. Enum.GetNames<ShopTabs>()[..^1].Select(name => panel.Column(name + "Page").Stretched(16))];
        selection.attributes = HeroWidgets.AttributeRows(shop.tabScreens[(int)ShopTabs.Attributes], selection.UpgradeAttribute);
        Equipment(shop.tabScreens[(int)ShopTabs.Equipment], shop);
        Slots(shop.tabScreens[(int)ShopTabs.Items], shop);
        // The selection and the shop share the same controller.
        selection.pets = shop.PetsCtrl = Pets(shop.tabScreens[(int)ShopTabs.Pets], selection);
    }

    /// <summary>
    /// The English caption also serves as the element's name.
    /// </summary>
    static Button TabButton(SceneObject bar, Caption name, string icon, Action onClick)
    {
        SceneObject face = bar.Column(name.Source, gap: 2, Anchor.Center).Backed(TabFace).Padded(4).Tall(85).Growing();
        face.Icon(icon, 38);
        face.Label(name, Skin.SmallSize, Anchor.Center).Strong().WithOutline().OneLine();
        return face.AsButton(onClick);
    }

    /// <summary>
    /// Four large places open the shop for their kind. The two rings and three artifacts below have
    /// no handler and only display what is worn; their row is kept in raidRow so that the shop can
    /// address it as a whole.
    /// </summary>
    static void Equipment(SceneObject page, ItemsShopManager shop)
    {
        SceneObject row = page.Row("Worn", gap: 12, Anchor.Top);
        shop.equipmentButtons =
        [
            .. Places.Select(
                (place, index) => Place(row, place.Name, place.Icon, size: 108, () => shop.ShowEquipmentShop(index))
            ),
        ];
        shop.raidRow = page.Row("FromRaid", gap: 12, Anchor.Top);
        shop.ringButtons = [.. Enumerable.Range(0, 2).Select(_ => Place(shop.raidRow, default, "ring", size: 64))];
        shop.artifactButtons = [.. Enumerable.Range(0, 3).Select(_ => Place(shop.raidRow, default, "amulet", size: 64))];
        page.Note("shop_equipmentNote", Anchor.Center).Growing();
        shop.EquipButtonBg_def = Skin.Slot;
        // The method itself is handed over, so the shop can ask for a frame whenever the quality
        // of an item is known.
        shop.qualityBackground = QualityFrame;
        // The component sits on the icon's own object and holds the icon and a label on it, which
        // starts hidden.
        shop.effectTemplate = Ui.Template(
            "Effect",
            holder =>
            {
                Image icon = holder.Icon(size: 24);
                return icon.Object.Add(new EffectIcon { icon = icon, CD = icon.Label().Hidden() });
            }
        );
    }

    /// <summary>
    /// The first four cases take their colours from SO_ItemEquip and the next two from the skin. A
    /// quality not listed gets the bone frame, so a new one causes no error but looks like an
    /// ordinary item.
    /// </summary>
    static Sprite QualityFrame(Qualities quality) =>
        quality switch
        {
            Qualities.UNCOMMON2 => Frame(SO_ItemEquip.rare1_color),
            Qualities.RARE3 => Frame(SO_ItemEquip.rare2_color),
            Qualities.EPIC4 => Frame(SO_ItemEquip.rare3_color),
            Qualities.LEGENDARY5 => Frame(SO_ItemEquip.rare4_color),
            Qualities.SET7 => Frame(Skin.Venom),
            Qualities.Mythical6 => Frame(Skin.Magic),
            _ => Frame(Skin.Bone),
        };

    /// <summary>
    /// One white drawing serves all qualities: the palette replaces white with the given colour.
    /// </summary>
    static Sprite Frame(Color color) => Art.Get("heroes/carried", new Palette("#ffffff>" + color.ToHex()));

    /// <summary>Without a handler the place only shows its item.</summary>
    static EquipmentButton Place(SceneObject row, Caption name, string icon, float size, Action? onClick = null)
    {
        // The column is 12 wider than the slot, 120 for a slot of 108 and 76 for one of 64.
        SceneObject column = row.Column(gap: 2).Wide(size + 12);
        // Places without a handler are also given no caption, so the icon's name stands in as the
        // name of the slot.
        Button slot = column.Slot(onClick, size, onClick == null ? icon : name.Source);
        if (onClick == null)
            slot.Enabled = false;
        else
            column.Note(name, Anchor.Center).OneLine();
        // The placeholder is a separate dark image, inset by 0.24 of the size on each side: in a
        // slot of 108 that is about 26, which leaves some 56 for the picture. The marker for new
        // items starts hidden.
        return new EquipmentButton
        {
            button = slot,
            icon = slot.IconImage(),
            charges = slot.TextLabel(),
            placeholder = slot.Icon(icon).Tinted(new Color(0.3f, 0.28f, 0.36f)).Named("Placeholder").Stretched(size * 0.24f),
            effectsContainer = slot.Row("Effects", gap: 1).At(Anchor.BottomLeft, 4, 4).Tall(24),
            newMarker = slot.Badge().Hidden(),
        };
    }

    static void Slots(SceneObject page, ItemsShopManager shop)
    {
        page.Note("shop_slotsNote", Anchor.Center);
        // The width is exactly four cells and three gaps, 352 + 36 = 388, so the eight slots fill
        // two rows.
        SceneObject grid = page.Grid((88, 88), columns: 4, gap: 12, "Slots").Wide(4 * 88 + 3 * 12);
        // Each slot sends its own index, 0 to 7, to SlotBut.
        shop.slots = [.. Enumerable.Range(0, 8).Select(index => grid.Slot(() => shop.SlotBut(index), 88, "Slot" + index))];
        page.Spacer();
        page.Button(("Buy supplies", "Купить припасы"), () => shop.ShowShop(true), icon: "bag").Wide(300);
    }

    /// <summary>
    /// The controller is added to the page first, because the rows call it. It receives the
    /// portrait, the level, the title and the stat rows to fill in.
    /// </summary>
    static PetUI_controller Pets(SceneObject page, ChoseCharsManager selection)
    {
        PetUI_controller pets = page.Add(new PetUI_controller { CCManager = selection });
        SceneObject header = page.Row("Pet", gap: 12).Tall(72);
        SceneObject portrait = header.Image(Skin.Slot, "Portrait").Sized(72, 72).Object;
        pets.icon = portrait.Icon().Stretched();
        pets.lvl = portrait.Label(align: Anchor.BottomRight).Strong().WithOutline().Stretched(new Insets(6, 2));
        pets.Title = header.Heading().Growing();
        header.Button(("Kennels", "Питомник"), selection.shop.ShowPetsList, icon: "paw");
        pets.statsGroup = page.Column("Stats", gap: 6).Growing();
        string[] icons = ["heart", "sword", "shield"];
        // The order of the icons decides what a click sends: the heart calls Upd(0), the sword
        // Upd(1) and the shield Upd(2).
        pets.rows = [.. icons.Select((icon, index) => HeroWidgets.StatRow(pets.statsGroup, icon, icon, () => pets.Upd(index)))];
        return pets;
    }
}
