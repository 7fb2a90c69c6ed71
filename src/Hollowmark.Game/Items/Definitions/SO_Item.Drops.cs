namespace Hollowmark.Game;

public partial class SO_Item
{
    const int PlacementTries = 51;
    const float DropRadius = 0.2f;

    public ItemDrop.DropEffect DropKind =>
        this switch
        {
            SO_ItemEquip => ItemDrop.DropEffect.ITEM_EQUIP,
            SO_ItemUsable => ItemDrop.DropEffect.ITEM_USABLE,
            _ => ItemDrop.DropEffect.ITEM_TRASH,
        };

    SceneObject DropObject => dropObj != null ? dropObj : Catalogue.Require<SceneObject>(DropTemplate);

    /// <summary>A drop of a fresh copy at the origin, which the partner sees too.</summary>
    public SceneObject CreateNetworkDrop() => Fill(CustomNetNetwork.Instantiate(DropObject, Vec2.Zero), Copy(this), DropKind);

    /// <summary>A local drop of a fresh copy at the origin.</summary>
    public SceneObject CreateDrop() => CreateDrop(DropKind);

    public SceneObject CreateDrop(ItemDrop.DropEffect dropEffect) => Fill(SpawnLocalDrop(Vec2.Zero), Copy(this), dropEffect);

    /// <summary>A local drop of this very item, quality and effects included, at a point or at a free spot beside it.</summary>
    public SceneObject CreateDrop(Vec2 position, bool randomOffset) =>
        Fill(SpawnLocalDrop(randomOffset ? FreeSpotNear(position) : position), Duplicate(this), DropKind);

    /// <summary>Whether the item may drop here and now.</summary>
    public bool CanGenerateItem() => LootGate.Admits(this, GameManager.Instance!);

    /// <summary>Finds the monsters and containers whose loot holds this very kind of item, for checking the content.</summary>
    public void GetMobsWithThisItems()
    {
        mobsDropThis = Holders(Catalogue.All<Mob>(), mob => mob.dropItems, "Mob");
        containersDropThis = Holders(Catalogue.All<Container>(), container => container.itemsList, "Container");
    }

    List<SceneObject> Holders<T>(List<T> templates, Func<T, List<SO_Item>> loot, string kind)
        where T : Component
    {
        List<SceneObject> found = [];
        foreach (var template in templates)
        {
            foreach (var entry in loot(template))
            {
                if (entry == null)
                    Log.Info($"{kind} {template.Object.Name} has empty slot");
                else if (entry.Name == Name && entry.GetType() == GetType() && !found.Contains(template.Object))
                    found.Add(template.Object);
            }
        }
        return [.. found.DistinctBy(holder => holder.Name)];
    }

    static Vec2 FreeSpotNear(Vec2 position)
    {
        for (int i = 0; i < PlacementTries; i++)
        {
            var random = Rng.InsideUnitCircle;
            var offset = new Vec2(PushedOut(random.x), PushedOut(random.y));
            var spot = position + offset;
            if (
                Physics.FirstInCircle(spot, DropRadius, Layers.Obstacles) == null
                && !Physics.Blocked(position, spot, Layers.Obstacles)
            )
                return spot;
        }
        return position;

        static float PushedOut(float value) => value * 0.5f + (value < 0 ? -DropRadius : DropRadius);
    }

    SceneObject SpawnLocalDrop(Vec2 position)
    {
        var drop = DropObject.Spawn(position);
        drop.Require<ItemDrop>().KeepLocal();
        return drop;
    }

    SceneObject Fill(SceneObject dropObject, SO_Item held, ItemDrop.DropEffect kind)
    {
        dropObject.Name = Name + "_drop";
        var drop = dropObject.Require<ItemDrop>();
        drop.item = held;
        drop.effect = kind;
        return dropObject;
    }
}
