namespace Hollowmark.Game;

/// <summary>Removes a hand-placed drop when the hero already has such an item.</summary>
public sealed class ItemDrop_IfPlayerHavent : Component
{
    protected override void OnEnable()
    {
        if (Get<ItemDrop>()?.item is not { } item || Scenes.FindByTag(Tags.Player)?.Get<Character>() is not { } hero)
            return;
        if (hero.InventoryContainsItem(item) || hero.WornInPlaceOf(item)?.Name == item.Name)
            Object.Destroy();
    }
}
