namespace Hollowmark.Game;

/// <summary>An item: the shared definition in the catalogue, or a live copy of it that someone holds.</summary>
public partial class SO_Item : Asset
{
    public const string DropTemplate = "_DropItem";

    const float PricePerShopLevel = 0.05f;
    const float AngerThatVoidsASale = 12;

    /// <summary>Orders the rows of the drop lists that the content is checked against; a live copy leaves it at 0.</summary>
    public int sortIndex;

    /// <summary>A number of the item's own, carried by every copy.</summary>
    public int id;

    public string TitleRU = "";
    public string TitleEN = "";
    public Sprite? Icon;
    public int PriceNormal;
    public Color itemColor = new(0.9f, 0.9f, 0.9f, 1);
    public ItemsClasses itemClass;

    /// <summary>A drop of this item may turn into a blueprint.</summary>
    public bool CanBeRecipe = true;

    public Sound[] sfx_drop = [];
    public Sound? sfx_get;
    public Sound? sfx_equip;
    public Sound? sfx_unequip;
    public SceneObject? dropObj;

    /// <summary>The definition's catalogue path: the item's identity in saves and on the network.</summary>
    public string savingObjectPath = "";

    public bool wasCreatedInFortress;
    public List<ItemEffectCurse> curseEffects = [];

    /// <summary>One of a kind: it cannot be destroyed, and the shop has its own rules for it.</summary>
    public bool unique;

    public string DescriptionRU = "";
    public string DescriptionEN = "";
    public string DescriptionRU_short = "";
    public string DescriptionEN_short = "";

    /// <summary>The width of a special frame round the icon in the bag, which sets the icon that much further in; −1 for none.</summary>
    public int CustomInvIconBorder = -1;

    /// <summary>The monsters whose loot holds this item, as <see cref="GetMobsWithThisItems"/> last found them.</summary>
    public List<SceneObject> mobsDropThis = [];

    /// <summary>The containers whose loot holds this item, as <see cref="GetMobsWithThisItems"/> last found them.</summary>
    public List<SceneObject> containersDropThis = [];

    /// <summary>The title in the player's language, without the suffix that an effect adds.</summary>
    public string BaseTitle => TitleEN == "" ? Texts.Get(TitleKeyPrefix + Name) : Texts.Pick(TitleEN, TitleRU);

    public virtual string InGameTitle => BaseTitle;

    public string Description => Texts.Pick(DescriptionEN, DescriptionRU);

    /// <summary>The grade that colours the item's frame in a cell.</summary>
    public virtual Qualities DisplayQuality => Qualities.COMMON1;

    /// <summary>The sound of taking the item into the hand.</summary>
    public Sound? TakeSound => sfx_get ?? sfx_equip;

    /// <summary>The size of the stack.</summary>
    public virtual int Units => 1;

    /// <summary>The fortress's record of this item: 0 unknown, 1 unlocked, more for bought stock.</summary>
    public IntKey Stock => Progress.Int(Name);

    public virtual int Price => (int)MathF.Floor((1 + PricePerShopLevel * Progress.Building("shop").Value) * PriceNormal);

    /// <summary>What a merchant in the dungeon asks, before the hero's bonus and the merchant's anger.</summary>
    public int PriceTrade => 2 * Price;

    public int PriceSell => Progress.Building("trader").Value >= SaleTerms.TraderLevel ? FullSale : FullSale / 2;

    /// <summary>
    /// The trading house's level from which a sale of the item pays anything, when it pays nothing now but would pay
    /// at full price; none when it pays already or would pay nothing at any level.
    /// </summary>
    public int? TraderLevelToSell => PriceSell == 0 && FullSale > 0 ? SaleTerms.TraderLevel : null;

    /// <summary>What a sale pays once the trading house is high enough, after the hero's bonus and the merchant's anger.</summary>
    int FullSale
    {
        get
        {
            int price = (int)(Price * SaleTerms.Share);
            if (GameManager.Instance != null && GameManager.Instance.Player_Mine() is var hero && hero != null)
                price = (int)(
                    (hero.buff_itemsPriceMod / 100f + 1) * price * (1 - Device.TraderAnger.Value / AngerThatVoidsASale)
                );
            return price;
        }
    }

    public string ItemPrice => $"{Texts.Get("ui_price")}: {Texts.Count(PriceSell, "ui_coins")}";

    /// <summary>The amount of which destroying the item pays a random tenth to three tenths.</summary>
    public virtual int ScrapValue => Price;

    protected virtual string TitleKeyPrefix => "trash_";

    /// <summary>The share of the price that a sale pays, and the trader's level below which that is halved.</summary>
    protected virtual (float Share, int TraderLevel) SaleTerms => (1, 0);

    /// <summary>A live copy that owns its lists and has not rolled its quality yet.</summary>
    public static T Copy<T>(T item)
        where T : SO_Item
    {
        var copy = Duplicate(item);
        (copy.sortIndex, copy.mobsDropThis, copy.containersDropThis) = (0, [], []);
        // A ring is copied as an item with effects of its own, without the notes of other equipment.
        if (copy is SO_ItemRing ring)
            (ring.Stats, ring.useRandomQuality) = ("", true);
        if (copy is SO_ItemEquip equipment)
        {
            equipment.initialized = false;
            equipment.NormalizeEffects();
        }
        return copy;
    }

    /// <summary>A second object with every value of the first.</summary>
    /// <summary>The name by which saves and the partner know the item.</summary>
    public string GetSavingName() => savingObjectPath;

    public static T Duplicate<T>(T item)
        where T : SO_Item => Cloner.Copy(item);

    /// <summary>The definition at a saved or received path; only the catalogue is asked.</summary>
    public static SO_Item? Load(string path) =>
        Catalogue.Load<SO_Item>(path) ?? Catalogue.Load<SO_Item>(path[(path.LastIndexOf('/') + 1)..]);

    /// <summary>
    /// Takes units that leave the hero off the fortress's bought stock, but never the unlock itself. A piece of equipment
    /// keeps its record unless <paramref name="equipmentToo"/>: only selling all its like pieces lowers that.
    /// </summary>
    public void SpendStock(int units, bool equipmentToo = false)
    {
        if ((equipmentToo || this is not SO_ItemEquip) && Stock.Value > 1)
            Stock.Value = Math.Max(1, Stock.Value - units);
    }

    public int RollScrapGold() => (int)Rng.Range(ScrapValue * 0.1f, ScrapValue * 0.3f);

    public override string ToString() => $"{GetType().Name} : {Name}";
}
