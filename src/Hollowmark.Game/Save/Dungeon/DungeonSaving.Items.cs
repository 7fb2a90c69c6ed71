namespace Hollowmark.Game;

// An item as a record, and back. Drops travel to the partner the same way.
public sealed partial class DungeonSaving
{
    const char LevelMark = '~';
    const int LargestStack = 999;

    public static string[] GetEffects(SO_Item? item) =>
        [
            .. ((item as SO_ItemEquip)?.Effects ?? []).Select(effect =>
                effect is ItemEffectArtifact ring ? $"{ring.path}{LevelMark}{ring.customLvl}" : effect.path
            ),
        ];

    /// <summary>Gives a fresh copy of a piece of equipment its saved state.</summary>
    public static void GetEffects(SO_ItemEquip item, DungItem dItem)
    {
        SetOnlyEffects(item, dItem.quality, dItem.effects);
        item.upgradeProgress = dItem.upgradeProgress;
        item.emptySlotsCount = dItem.emptySlots;
        item.removedEffectsCount = dItem.removedEffectsCount;
    }

    /// <summary>Gives a fresh copy a quality and exactly the named effects, as far as they are known and fit it.</summary>
    public static SO_ItemEquip SetOnlyEffects(SO_ItemEquip item, int quality, IEnumerable<string> effs)
    {
        item.Restore((Qualities)quality, effs.Select(ReadEffect).OfType<ItemEffect>());
        item.initialized = true;
        return item;
    }

    /// <summary>The record of a live item; an empty one for no item.</summary>
    public static DungItem Describe(SO_Item? item)
    {
        if (item == null || item.savingObjectPath == "")
            return new();
        var equipment = item as SO_ItemEquip;
        return new()
        {
            path = item.savingObjectPath,
            effects = GetEffects(item),
            count = (item as SO_ItemUsable)?.count ?? 1,
            quality = (int)(equipment?.Quality ?? 0),
            upgradeProgress = equipment?.upgradeProgress ?? 0,
            emptySlots = equipment?.emptySlotsCount ?? 0,
            removedEffectsCount = equipment?.removedEffectsCount ?? 0,
            wasCreatedInFortress = item.wasCreatedInFortress,
        };
    }

    /// <summary>A live copy of a record's item, or stack, in its saved state; null when the item is unknown.</summary>
    public static SO_Item? Restore(DungItem record)
    {
        if (record.IsEmpty)
            return null;
        if (ResourcesLoad_Item(record.path) is not { } definition)
        {
            Log.Warning($"A saved item is unknown: {record.path}");
            return null;
        }
        var item = SO_Item.Copy(definition);
        item.wasCreatedInFortress = record.wasCreatedInFortress;
        if (item is SO_ItemEquip equipment)
        {
            equipment.useRandomQuality = false;
            GetEffects(equipment, record);
        }
        else if (item is SO_ItemUsable stack)
            stack.count = Math.Clamp(record.count, 1, LargestStack);
        return item;
    }

    /// <summary>What a hero who returns to the fortress keeps of the bag: the passive items.</summary>
    public static string GetInventoryString(IEnumerable<SO_Item> inventory) =>
        JsonHelper.ToJson(Savable(inventory).Where(item => item is SO_ItemUsable { passive: true }).Select(Describe));

    static List<SO_Item> Savable(IEnumerable<SO_Item> inventory) => [.. inventory.Where(item => item.savingObjectPath != "")];

    static ItemEffect? ReadEffect(string text)
    {
        var parts = text.Split(LevelMark);
        var effect = ResourcesLoad<ItemEffect>(parts[0]);
        if (effect == null)
            Log.Warning($"A saved effect is unknown: {text}");
        if (effect is not ItemEffectArtifact definition || !int.TryParse(parts[^1], out var level))
            return effect;
        var ringEffect = definition.Copy();
        ringEffect.customLvl = level;
        return ringEffect;
    }
}
