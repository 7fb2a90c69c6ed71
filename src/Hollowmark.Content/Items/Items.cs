/*
 * Turns item data into finished catalogue entries and reads them back. Register runs the table
 * methods and then adds the shop template. Add is the shared path for a single item: it wraps a
 * create delegate so that the object comes out with its name, price, words, icon and sounds, and
 * Finish completes the equipment. Get, All and StartingGear read through the same folder prefix,
 * and ShopCatalogue uses them to sort items into the lists of an ItemsDataBase. The tables must
 * therefore be registered before that template is built.
 */
namespace Hollowmark.Content;

/// <summary>
/// Every item definition. An item's name is its stored key and its identity in saves, so it never changes; the same name
/// finds its icon (Art/items), its worn look (Art/worn) and its words (Texts/items.txt).
/// </summary>
public sealed partial class Items : IContentModule
{
    /// <summary>
    /// Add writes this prefix into both the catalogue key and savingObjectPath, and Get and All
    /// read with it, so "bread" is stored as "Items/bread". Changing it changes the stored paths
    /// too.
    /// </summary>
    const string Folder = "Items/";

    /// <summary>
    /// StartingGear returns a row in the order written and asks for SO_ItemEquip, so a row may name
    /// equipment only and must begin with the weapon. A class without a row makes that lookup throw
    /// KeyNotFoundException. ShopCatalogue also reads these rows for defaultItems.
    /// </summary>
    static readonly Dictionary<CharacterClasses, string[]> FirstGear = new()
    {
        [CharacterClasses.WARRIOR] = ["rusty_sword", "plank_shield", "worn_tunic"],
        [CharacterClasses.ARCHER] = ["short_bow", "worn_quiver", "worn_tunic"],
        [CharacterClasses.WIZARD] = ["oak_staff", "primer", "apprentice_robe"],
        [CharacterClasses.HUNTER] = ["hunting_knife", "worn_tunic"],
        [CharacterClasses.BERSERKER] = ["hatchet", "worn_tunic"],
        [CharacterClasses.NECROM] = ["bone_wand", "grave_ledger", "apprentice_robe"],
    };

    static readonly string[] KnownSupplies =
    [
        "potion_health_small",
        "potion_mana_small",
        "bread",
        "torch",
        "throwing_knife",
        "scroll_portal",
        "bonus_chest",
        "lodestone",
        "phoenix_feather",
        "leather_cap",
    ];

    public static SO_Item Get(string name) => Get<SO_Item>(name);

    public static T Get<T>(string name)
        where T : SO_Item => Catalogue.Require<T>(Folder + name);

    /// <summary>The definitions of a kind, in the order of their tables.</summary>
    public static List<T> All<T>()
        where T : SO_Item => Catalogue.All<T>(Folder);

    /// <summary>The plainest gear of a class, the weapon first.</summary>
    public static SO_ItemEquip[] StartingGear(CharacterClasses heroClass) => [.. FirstGear[heroClass].Select(Get<SO_ItemEquip>)];

    public void Register()
    {
        RegisterWeapons();
        RegisterHelmets();
        RegisterBodyArmour();
        RegisterSecondHand();
        RegisterRings();
        RegisterArtifacts();
        RegisterGems();
        RegisterMaterials();
        RegisterUsables();
        // ShopCatalogue reads the items through All, so the tables above must be registered by the
        // time this delegate runs.
        Catalogue.AddTemplate(ItemsDataBase.Template, root => root.Add(ShopCatalogue()));
    }

    static void Add<T>(string name, int price, Handling sounds, Func<T> create)
        where T : SO_Item =>
        Catalogue.Add(
            Folder + name,
            () =>
            {
                // The create delegate supplies what is special to the item; the steps after it
                // overwrite name, path, price, words and sounds, so setting those in a table row
                // has no effect.
                T item = create();
                (item.Name, item.savingObjectPath, item.PriceNormal) = (name, Folder + name, price);
                // Only a missing icon is looked up by name, so a create delegate can supply its
                // own.
                item.Icon ??= Art.Get("items/" + name);
                (item.TitleEN, item.DescriptionEN) = Words(Language.English, name);
                (item.TitleRU, item.DescriptionRU) = Words(Language.Russian, name);
                sounds.Give(item);
                // Must follow the price and the words: Finish derives durability from PriceNormal
                // and gender from TitleRU.
                if (item is SO_ItemEquip equipment)
                    Finish(equipment);
                if (item is { unique: true } and SO_ItemUsable)
                    (item.DescriptionEN_short, item.DescriptionRU_short) = (item.DescriptionEN, item.DescriptionRU);
                return item;
            }
        );

    static void Finish(SO_ItemEquip item)
    {
        // Looks only at the last letter of the first word, in lower case: "Кольцо силы" ends its
        // first word in "о" and gives It, while "Ржавый меч" ends it in "й" and falls through to
        // He, as an empty title does.
        item.gender = GenderOf(item.TitleRU);
        // Dearer equipment gets a lower maximum. Both bounds belong to the middle band: 449 gives
        // 5, 450 and 1150 give 4, 1151 gives 3.
        item.maxDurability =
            item.PriceNormal < 450 ? 5
            : item.PriceNormal <= 1150 ? 4
            : 3;
        foreach (ItemEffect effect in item.InnateEffects)
            item.AddEffect(effect);
    }

    static (string Title, string Description) Words(Language language, string name)
    {
        // The text holds title and description parted by a slash with a space on each side: "Bread
        // / Fills you up" gives "Bread" and "Fills you up". Without the separator the description
        // is empty, and anything after a second separator is dropped, so a description can't
        // contain one.
        string[] words = Texts.In(language, "itemText_" + name).Split(" / ");
        return (words[0], words.ElementAtOrDefault(1) ?? "");
    }

    /// <summary>A Russian title shows its gender in the ending of its first word.</summary>
    static SO_ItemEquip.Genders GenderOf(string title) =>
        title.Split(' ')[0].LastOrDefault() switch
        {
            'а' or 'я' => SO_ItemEquip.Genders.She,
            'о' or 'е' or 'ё' => SO_ItemEquip.Genders.It,
            _ => SO_ItemEquip.Genders.He,
        };

    static ItemsDataBase ShopCatalogue()
    {
        // Sorted once here, so each list drawn from sold runs from cheap to dear; items of equal
        // price keep their table order because OrderBy is stable.
        var sold = All<SO_Item>()
            .FindAll(item => item.CanBeRecipe || item is SO_ItemUsable)
            .OrderBy(item => item.PriceNormal)
            .ToList();
        // Taken from All and not from sold, so the usable and passive lists keep table order
        // instead of price order.
        List<SO_ItemUsable> usables = All<SO_ItemUsable>();
        // Names are made distinct before they are fetched, so "worn_tunic", which four classes
        // start with, enters defaultItems once. The artifact list takes any SO_ItemTrash that can
        // be a recipe, without testing its Artifact flag.
        return new ItemsDataBase
        {
            usableItems = [.. usables.Where(item => !item.passive)],
            passiveItems = [.. usables.Where(item => item.passive)],
            artifactItems = [.. sold.OfType<SO_ItemTrash>()],
            equipmentHead = [.. sold.OfType<SO_ItemHead>()],
            equipmentBody = [.. sold.OfType<SO_ItemBody>()],
            equipmentWeapon_WARRIOR = Weapons(CharacterClasses.WARRIOR),
            equipmentWeapon_ARCHER = Weapons(CharacterClasses.ARCHER),
            equipmentWeapon_WIZARD = Weapons(CharacterClasses.WIZARD),
            equipmentWeapon_HUNTER = Weapons(CharacterClasses.HUNTER),
            equipmentWeapon_BERSERKER = Weapons(CharacterClasses.BERSERKER),
            equipmentWeapon_NECROMANCER = Weapons(CharacterClasses.NECROM),
            equipmentSecondWeapon_WARRIOR = SecondHand(CharacterClasses.WARRIOR),
            equipmentSecondWeapon_ARCHER = SecondHand(CharacterClasses.ARCHER),
            equipmentSecondWeapon_WIZARD = SecondHand(CharacterClasses.WIZARD),
            equipmentSecondWeapon_HUNTER = SecondHand(CharacterClasses.HUNTER),
            equipmentSecondWeapon_NECROMANCER = SecondHand(CharacterClasses.NECROM),
            defaultItems =
            [
                .. FirstGear.Values.SelectMany(gear => gear).Concat(KnownSupplies).Distinct().Select(Get),
                .. usables.Where(item => item.unique),
            ],
        };

        // A class that owns no matching item gets an empty array, not null.
        SO_ItemWeapon[] Weapons(CharacterClasses owner) =>
            [.. sold.OfType<SO_ItemWeapon>().Where(item => item.characterClass == owner)];
        SO_ItemShield[] SecondHand(CharacterClasses owner) =>
            [.. sold.OfType<SO_ItemShield>().Where(item => item.characterClass == owner)];
    }

    /// <summary>How a material sounds when it falls and when it is picked up or put on.</summary>
    sealed record Handling(string Drop, string Take)
    {
        /// <summary>
        /// The first name is looked up as a set of sounds and the second as a single sound, so the
        /// two can't be swapped.
        /// </summary>
        public static readonly Handling Blade = new("item_drop_metal", "equip_weapon");
        public static readonly Handling Metal = new("item_drop_metal", "equip_armor");
        public static readonly Handling Cloth = new("item_drop", "equip_cloth");
        public static readonly Handling Wood = new("item_drop", "equip_wood");
        public static readonly Handling Jewel = new("item_drop_glass", "equip_jewel");
        public static readonly Handling Glass = new("item_drop_glass", "item_get");
        public static readonly Handling Plain = new("item_drop", "item_get");

        public void Give(SO_Item item)
        {
            // Runs after the create delegate because the test below reads Artifact, which must be
            // set by then. Equipment and artifacts reuse the pick-up sound for putting on; other
            // items get no equip sounds here.
            item.sfx_drop = [.. Sfx.Set(Drop)];
            item.sfx_get = Sfx.Get(Take);
            if (item is SO_ItemEquip or SO_ItemTrash { Artifact: true })
                (item.sfx_equip, item.sfx_unequip) = (item.sfx_get, Sfx.Get("unequip"));
        }
    }
}
