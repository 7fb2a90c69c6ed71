namespace Hollowmark.Game;

/// <summary>A list of drop chances for goods, body armour and usables, kept in order by hand or by one of its sorts.</summary>
public sealed class DropList : Asset
{
    public List<ItemChanceTrash> trash = [];
    public List<ItemChanceArmor> equipment = [];
    public List<ItemChanceUsable> usables = [];

    public void SortTrashIndex() => trash = ByIndex(trash);

    public void SortEqupIndex() => equipment = ByIndex(equipment);

    public void SortUsableIndex() => usables = ByIndex(usables);

    public void SortTrashName() => trash = ByName(trash);

    public void SortEquipName() => equipment = ByName(equipment);

    public void SortUsableName() => usables = ByName(usables);

    public void SortTrashPrice() => trash = ByPrice(trash);

    public void SortEquipPrice() => equipment = ByPrice(equipment);

    public void SortUsablePrice() => usables = ByPrice(usables);

    public void SortTrashChance() => trash = ByChance(trash);

    public void SortEquipChance() => equipment = ByChance(equipment);

    public void SortUsableChance() => usables = ByChance(usables);

    // Every sort is stable: rows with equal keys keep the order they had.
    static List<T> ByIndex<T>(List<T> rows)
        where T : ItemChance => [.. rows.OrderBy(row => row.Item?.sortIndex ?? 0)];

    static List<T> ByName<T>(List<T> rows)
        where T : ItemChance => [.. rows.OrderBy(row => row.Item?.Name ?? "", StringComparer.Ordinal)];

    static List<T> ByPrice<T>(List<T> rows)
        where T : ItemChance => [.. rows.OrderBy(row => row.Item?.PriceNormal ?? 0)];

    static List<T> ByChance<T>(List<T> rows)
        where T : ItemChance => [.. rows.OrderBy(row => row.chance)];
}

/// <summary>A row of a <see cref="DropList"/>: an item and its weight.</summary>
public abstract class ItemChance
{
    public int chance = 5;

    public abstract SO_Item? Item { get; }

    /// <summary>The picture that a list of rows shows beside the row: the item's icon, or none.</summary>
    public Sprite? Icon() => Item?.Icon;
}

public sealed class ItemChanceTrash(SO_ItemTrash? item) : ItemChance
{
    public SO_ItemTrash? item = item;

    public override SO_Item? Item => item;
}

public sealed class ItemChanceArmor(SO_ItemBody? item) : ItemChance
{
    public SO_ItemBody? item = item;

    public override SO_Item? Item => item;
}

public sealed class ItemChanceUsable(SO_ItemUsable? item) : ItemChance
{
    public SO_ItemUsable? item = item;

    public override SO_Item? Item => item;
}
