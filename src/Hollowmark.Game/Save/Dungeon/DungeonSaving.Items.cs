namespace Hollowmark.Game;

public sealed partial class DungeonSaving
{
    public static string[] GetEffects(SO_Item? item) => throw new NotImplementedException();

    /// <summary>Gives a fresh copy of a piece of equipment its saved state.</summary>
    public static void GetEffects(SO_ItemEquip item, DungItem dItem) => throw new NotImplementedException();

    public static SO_ItemEquip SetOnlyEffects(SO_ItemEquip item, int quality, IEnumerable<string> effs) => throw new NotImplementedException();

    /// <summary>The record of a live item; an empty one for no item.</summary>
    public static DungItem Describe(SO_Item? item) => throw new NotImplementedException();

    /// <summary>One live copy of a record's item in its saved state; null when the item is unknown.</summary>
    public static SO_Item? Restore(DungItem record) => throw new NotImplementedException();

    public static string GetInventoryString(IEnumerable<SO_Item> inventory) => throw new NotImplementedException();

    public void SaveFloor(bool fullSaving) => throw new NotImplementedException();

    public void SaveStaticLocation() => throw new NotImplementedException();

    /// <summary>False when there is no set, or it was unreadable and has been deleted: generate the floor afresh.</summary>
    public bool LoadFloor() => throw new NotImplementedException();

    public void LoadObjects() => throw new NotImplementedException();

    public string GetCharacterData(out string inventoryData) => throw new NotImplementedException();

    public void LoadCharacterFromString(string data) => throw new NotImplementedException();
}
