namespace Hollowmark.Game;

/// <summary>A consumable, or a passive item that works while it is carried.</summary>
public partial class SO_ItemUsable : SO_Item
{
    public enum UsableTypes
    {
        _none,
        Food,
        Potion,
        Enhancement,
        FightConsumable,
        Rune,
        CraftIngredient,
        SummonCreature,
    }

    const int BaseStackLimit = 3;

    public Buff? effect;
    public bool passive;

    /// <summary>The passive effect goes straight onto the hero, and the item is not kept.</summary>
    public bool destroyOnUsePassive;

    public int count = 1;
    public Sound? useSound;
    public bool foodType;
    public UsableTypes usableType;
    public bool canAddInQuickSlots = true;

    /// <summary>What the forge makes of two of these.</summary>
    public SO_Item? forge_customResult;

    public static int StackLimit => Progress.Building("stacks").Value + BaseStackLimit;

    public override int Units => count;

    /// <summary>What the whole stack sells for.</summary>
    public int PriceSellAll => PriceSell * count;
    public override int Price => PriceNormal;
    public override Qualities DisplayQuality => passive ? Qualities.PASSIVE : Qualities.USABLE;

    protected override (float Share, int TraderLevel) SaleTerms => (passive ? 3 : 0.5f, 2);

    /// <summary>A live copy of one unit.</summary>
    public SO_ItemUsable OneUnit()
    {
        var unit = Copy(this);
        unit.count = 1;
        return unit;
    }
}
