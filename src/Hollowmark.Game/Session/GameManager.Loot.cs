/*
 * Turns what a dead monster leaves into drops on the floor, and holds the helpers that compare,
 * title and clear items. CreateLoot for a mob adds its extras, inactive, to the caller's list and
 * passes it to the overload with a position, which starts the Scatter coroutine. Scatter then pays
 * out or reveals one drop a frame. A network client does neither step, so nothing is rolled twice.
 * Event items are taken from dropOnThisFloor as they drop.
 */
namespace Hollowmark.Game;

public sealed partial class GameManager
{
    const float TowerModDropChance = 0.44f;

    static readonly Color plainItemColor = new(0.88f, 0.88f, 0.88f);

    /// <summary>The floor's event items; each drops once at most.</summary>
    public List<ItemDrop> dropOnThisFloor = [];

    /// <summary>The chance of an event item with each kill.</summary>
    public float chanceGenerate = 0.005f;
    public SceneObject gemGo = null!;
    public List<SceneObject> dropCoins = [];
    public List<ItemDrop> allItems = [];
    public int activeLoot;

    /// <summary>
    /// A null list contains nothing, and a null item matches nothing, not even another null.
    /// </summary>
    public static bool ListContainsItem(IEnumerable<SO_Item?>? list, SO_Item? obj) =>
        list?.Any(item => AreAlike(item, obj)) ?? false;

    /// <summary>Removes the last item that is like this one, or all of them.</summary>
    public static void RemoveItemFromList<T>(List<T>? list, SO_Item obj, bool removeAll)
        where T : SO_Item
    {
        // In the other branch a null list gives null and a missing item gives -1; both fail the
        // pattern, so nothing is removed.
        if (removeAll)
            list?.RemoveAll(item => AreAlike(item, obj));
        else if (list?.FindLastIndex(item => AreAlike(item, obj)) is >= 0 and var index)
            list.RemoveAt(index);
    }

    public static string GetItemTitleAndColor(SO_Item item, out Color col)
    {
        InventoryManager? bag = Instance?.Inventory;
        // An unknown quality, a missing bag or another kind of item all come out as null here and
        // take the plain colour.
        col =
            item switch
            {
                SO_ItemEquip equipment => QualityGrade.Of(equipment.Quality)?.Color,
                SO_ItemTrash { Artifact: true } => bag?.colorArtifacts,
                SO_ItemUsable usable => usable.passive ? bag?.colorPassives : bag?.colorUsables,
                _ => null,
            } ?? plainItemColor;
        return item.InGameTitle;
    }

    /// <summary>Adds the rarer extras to a dead monster's hidden drops, and scatters them all.</summary>
    public void CreateLoot(List<SceneObject> loot, Mob mob)
    {
        if (Net.IsClient)
            return;
        // The event item is rolled only for a monster that already drops something, so an
        // empty-handed kill cannot use one up.
        if (loot.Count > 0 && RollEventItem() is { } eventItem)
            AddHidden(loot, eventItem);
        for (int gems = GemRoll.For(mob); gems > 0; gems--)
            AddHidden(loot, gemGo.Spawn(mob.Position));
        if (RollTowerModifier(mob) is { } modifier)
            AddHidden(loot, modifier);
        CreateLoot(loot, mob.Position);
    }

    /// <summary>Scatters hidden drops, one a frame. Online the host does it for both.</summary>
    public void CreateLoot(List<SceneObject> loot, Vec2 position)
    {
        if (!Net.IsClient && Player_Mine() is { } hero)
            Run(Scatter([.. loot], position, hero));
    }

    public void DestroyAllItems()
    {
        // Walks a copy, so a drop that leaves allItems while being destroyed does not upset the
        // loop.
        foreach (ItemDrop item in allItems.Where(item => item != null).ToList())
        {
            // A drop without an attached entity is destroyed locally; an attached one only by its
            // owner, and other devices leave it alone.
            NetEntity? entity = item.Object.Root.Get<NetEntity>();
            if (entity is not { IsAttached: true })
                item.Object.Destroy();
            else if (entity.IsOwner)
                Net.Destroy(entity.Object);
        }
    }

    /// <summary>
    /// Quality counts only between two pieces of equipment: the same sword in two qualities is not
    /// alike, while two potions of one name are.
    /// </summary>
    static bool AreAlike(SO_Item? a, SO_Item? b) =>
        a != null
        && b != null
        && a.Name == b.Name
        && (a is not SO_ItemEquip x || b is not SO_ItemEquip y || x.Quality == y.Quality);

    /// <summary>
    /// Looks through inactive objects too, because drops stay hidden until they are scattered.
    /// </summary>
    static ItemDrop DropOf(SceneObject loot) => loot.GetInChildren<ItemDrop>(includeInactive: true)!;

    static void AddHidden(List<SceneObject> loot, SceneObject drop)
    {
        drop.Active = false;
        loot.Add(drop);
    }

    static SceneObject? RollTowerModifier(Mob mob)
    {
        if (mob.ctrl is not BossAI boss || Progress.TowerRecord.Value < 1)
            return null;
        // Opened modifiers are left out before the roll, so a boss with none left to give drops
        // none.
        List<TowerMod> unopened = [.. boss.dropModsList.Where(modifier => !modifier.IsOpened())];
        if (unopened.Count == 0 || !Rng.Chance(TowerModDropChance))
            return null;
        SceneObject drop = Catalogue.Template("_DropItemTowerMod").Spawn(mob.Position);
        (DropOf(drop).effect, DropOf(drop).mod) = (ItemDrop.DropEffect.ADD_TOWER_MOD, Rng.Pick(unopened));
        return drop;
    }

    SceneObject? RollEventItem()
    {
        if (dropOnThisFloor.Count == 0 || !Rng.Chance(chanceGenerate))
            return null;
        ItemDrop candidate = Rng.Pick(dropOnThisFloor);
        // An unsuitable pick ends the roll without a second try. With four items listed and one
        // already recorded, a chance of 0.005 comes to 0.005 × 3/4 = 0.00375.
        if (candidate.item == null || Progress.Int(candidate.item.Name).Value != 0)
            return null;
        dropOnThisFloor.Remove(candidate);
        SceneObject drop = candidate.item.CreateDrop(ItemDrop.DropEffect.EVENT);
        drop.GetInChildren<SpriteRenderer>(includeInactive: true)?.Sprite = candidate.item.Icon;
        return drop;
    }

    IEnumerator<Wait> Scatter(List<SceneObject> loot, Vec2 position, Character hero)
    {
        // The filter runs as each drop's turn comes, so one destroyed during the earlier frames is
        // skipped.
        foreach (SceneObject local in loot.Where(each => each != null))
        {
            if (isConnected && hero.GetGoldNow && DropOf(local).effect == ItemDrop.DropEffect.ADD_GOLD)
            {
                // The gold goes straight into the purse: a pile left lying as well would pay whoever took it once more.
                AddMoney(DropOf(local).Value + hero.coinsPrice, useMod: true);
                local.Destroy();
            }
            else
            {
                // Online the shared object is the one placed and shown; offline it is the hidden
                // drop itself.
                SceneObject shown = isConnected ? DropOf(local).Share(position).Object : local;
                shown.Position = position;
                shown.Active = true;
                DropOf(shown).Init(Rng.Chance(0.3f) ? 0.1f : 0.05f);
            }
            yield return Wait.EndOfFrame;
        }
    }
}
