namespace Hollowmark.Game;

/// <summary>Work shared by every kind of equipment.</summary>
public static class SO_ItemEquipExtensions
{
    /// <summary>Appends the effects of one item to those of another of the same kind, as they are, doubles and all.</summary>
    public static void CopyEffects(SO_ItemEquip? item, SO_ItemEquip? effectsItem)
    {
        if (KindOf(item) is not { } kind)
            return;
        if (effectsItem == null || KindOf(effectsItem) != kind)
        {
            Log.Warning("On 'Copy Effects': item and effectsItem type is not equals");
            return;
        }
        foreach (ItemEffect effect in effectsItem.Effects.ToList())
            item!.AddEffect(effect);
    }

    /// <summary>The kinds in the order they are told apart; none for an item of another kind.</summary>
    static int? KindOf(SO_ItemEquip? item) =>
        item switch
        {
            SO_ItemWeapon => 0,
            SO_ItemBody => 1,
            SO_ItemShield => 2,
            SO_ItemHead => 3,
            SO_ItemRing => 4,
            _ => null,
        };
}
