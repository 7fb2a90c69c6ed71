namespace Hollowmark.Game;

/// <summary>Beside a drop laid by hand: the drop is gone when it comes into being while the hero already has its item.</summary>
public sealed class ItemDrop_IfPlayerHavent : Component
{
    protected override void OnEnable()
    {
        if (Get<ItemDrop>()?.item is not { } item || Scenes.FindByTag(Tags.Player)?.Get<Character>() is not { } hero)
            return;
        if (hero.InventoryContainsItem(item) || WornInItsSlot(hero, item))
            Object.Destroy();
    }

    static bool WornInItsSlot(Character hero, SO_Item item) =>
        item switch
        {
            SO_ItemHead => ReferenceEquals(item, hero.Head),
            SO_ItemBody => ReferenceEquals(item, hero.Body),
            SO_ItemWeapon => ReferenceEquals(item, hero.Weapon),
            SO_ItemShield => ReferenceEquals(item, hero.Shield),
            _ => false,
        };
}
