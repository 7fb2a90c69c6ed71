namespace Hollowmark.Game;

public sealed partial class InventoryManager
{
    const int PlacementTries = 30;
    const float ThrowReach = 0.6f;
    const float ThrowJitter = 0.12f;
    const float SpillDistance = 0.2f;

    public SceneObject DestroyWarning = null!;

    /// <summary>The pending destruction takes all like items.</summary>
    public bool destroyAll;

    public void DropItemButton()
    {
        if (trade || !butDrop.Interactable || TakeSelected() is not { } item)
            return;
        Throw(item, distance: 1);
    }

    /// <summary>Lays an item that the hero does not hold at his feet.</summary>
    public void DropNotInventory(SO_Item item) => Throw(item, SpillDistance);

    /// <summary>Throws a fresh local drop as the hero's own. Online it is replaced by one that the partner sees too.</summary>
    public void DropFunction(SceneObject tempDrop, float dropDistanceModifier)
    {
        ItemDrop drop = tempDrop.Require<ItemDrop>();
        Vec2 origin = Net.IsConnected ? character.Position : drop.Position;
        Vec2 offset = FreeOffset(origin, dropDistanceModifier);
        if (Net.IsConnected)
            drop = drop.Share(origin + offset);
        drop.Object.Position = origin + offset;
        (drop.customDir, drop.isPlayerDrop) = (offset, true);
        drop.Init(dropDistanceModifier);
        if (Net.IsConnected)
            drop.Run(drop.NotActive());
        Redraw();
    }

    public void DestroyWarningButton() => AskToDestroy(all: false);

    public void DestroyALL_WarningButton() => AskToDestroy(all: true);

    public void DestroyWarningConfirm()
    {
        if (trade || !butDestroy.Interactable || GetItem() is not { } shown || !CanBeDestroyed(character.Behind(shown)))
            return;
        if (destroyAll)
            GetItemsALL().ForEach(entry => DestroyThis(entry, character.inventory.IndexOf(entry)));
        else
            DestroyThis(shown, selectedIndex);
        FinishDestroying();
    }

    public void DestroyWarningCancel() => Redraw(shown: null);

    /// <summary>Pays the scrap price of one item and takes it from the bag, or with a negative index from that worn slot.</summary>
    public void DestroyThis(SO_Item item, int index)
    {
        SO_Item? taken = index switch
        {
            >= 0 when character.inventory.ElementAtOrDefault(index) == item => character.TakeAll(item),
            < 0 => character.TakeOff(character.Occupant((WornSlot)index)),
            _ => null,
        };
        if (taken == null)
            return;
        GM.AddMoney(taken.RollScrapGold(), useMod: true);
        if (index < 0)
            character.ShowGear();
    }

    /// <summary>Destroys without asking. What the panel would not offer to destroy is refused here too.</summary>
    public void QuickDestroy(SO_Item item, int index)
    {
        if (trade || !CanBeDestroyed(character.Behind(item)))
            return;
        DestroyThis(item, index);
        FinishDestroying();
    }

    static bool CanBeDestroyed(SO_Item item) => !item.unique && item is not SO_ItemUsable;

    static Vec2 FreeOffset(Vec2 origin, float distance)
    {
        for (int i = 0; i < PlacementTries; i++)
        {
            var jitter = new Vec2(Rng.Range(-ThrowJitter, ThrowJitter), Rng.Range(-ThrowJitter, ThrowJitter));
            Vec2 offset = (jitter + jitter.Normalized * ThrowReach) * distance;
            if (!Physics.Blocked(character.Position, origin + offset, Layers.ObstaclesAndDestructibles))
                return offset;
        }
        return Vec2.Zero;
    }

    void Throw(SO_Item item, float distance) => DropFunction(item.CreateDrop(character.Position, randomOffset: true), distance);

    /// <summary>Takes one unit of the selection away from the hero, worn or not.</summary>
    SO_Item? TakeSelected()
    {
        if (GetItem() is not { } item)
            return null;
        SO_Item? taken = selectedIndex >= 0 ? character.TakeOne(item) : character.TakeOff((WornSlot)selectedIndex);
        character.ShowGear();
        return taken;
    }

    void FinishDestroying()
    {
        character.EquipCheckDefaults();
        FinishDeal();
    }

    void AskToDestroy(bool all)
    {
        if (!butDestroy.Interactable || GetItem() is not { } shown)
            return;
        destroyAll = all;
        if (Device.DestroyWithoutWarning.Value)
        {
            DestroyWarningConfirm();
            return;
        }
        int worth = all ? GetItemsALL().Sum(entry => entry.ScrapValue) : character.Behind(shown).ScrapValue;
        string ending = all ? "ALL" : "";
        DestroyWarning.Active = true;
        DestroyWarning.GetInChildren<Label>()!.Text =
            $"{Texts.Get("ui_doYouWantDestroy1" + ending)} {(int)(0.05f * worth)} "
            + $"{Texts.Get("ui_doYouWantDestroy2" + ending)} {Texts.Count((int)(0.3f * worth), "ui_coinsGenitive")}";
    }
}
