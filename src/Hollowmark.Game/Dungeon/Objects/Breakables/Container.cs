namespace Hollowmark.Game;

/// <summary>The look of a container whose hit points have fallen to <paramref name="hp"/>.</summary>
public sealed record DamageSprites(int hp, Sprite sprite);

/// <summary>Something that breaks under blows and lets out the loot that it rolled when it was made.</summary>
public sealed partial class Container : Component
{
    const float LargestPrice = 25000;

    /// <summary>An ordinary blow takes 1.</summary>
    public float hp;

    /// <summary>The loot budget, which the depth multiplies.</summary>
    public float price;
    public List<SceneObject> coinsDrop = [];
    public List<SO_Item> itemsList = [];
    public int maxCoins = 5;
    public int maxTrashDrop = 2;

    /// <summary>The most equipment, or other items beyond <see cref="maxTrashDrop"/>.</summary>
    public int maxOtherDrop = 1;

    /// <summary>The most items of any kind; -1 for no limit.</summary>
    public int maxSumDrop = -1;
    public int minDropItems;

    /// <summary>Shifts the odds from coins to items.</summary>
    public float itemDropMod;

    /// <summary>Every item that is tried drops, however dear.</summary>
    public bool itemDrop100persent;

    /// <summary>When false, smashing it ruins everything but the coins.</summary>
    public bool dropItemsOnDestroy = true;

    /// <summary>Slots that show what lies inside.</summary>
    public SpriteRenderer[] ShowItemsSRs = [];

    /// <summary>The loot, hidden until it is let out.</summary>
    public List<SceneObject> droped = [];

    /// <summary>It passes for scenery: monsters leave it alone, and breaking it counts as a find.</summary>
    public bool hide;
    public bool coffin;
    public bool canBeDestroyedByTrap = true;
    public bool canBarricadeArch;
    public bool canAntiBarricadeArch;
    public bool getDamageOnlyIfClose;
    public List<SpriteRenderer> hideUnderWaterSprites = [];

    /// <summary>Whose property it is.</summary>
    public NPC? Master;

    /// <summary>The secret room behind it; -1 for none.</summary>
    public int secretRoomIndex = -1;

    /// <summary>What covers a hand-made secret behind it.</summary>
    public SpriteRenderer[] secretRoomAltOverlay = [];

    public ContainerNetworkController? CNC;

    /// <summary>Its place among the containers that share one network entity.</summary>
    public int childIndex = -1;

    /// <summary>A copy in the level editor, which does nothing.</summary>
    public bool EDITOR_OBJECT;

    /// <summary>This device counts its hit points and breaks it.</summary>
    bool IsRunHere => !Net.IsConnected || CNC == null || CNC.IsOwner;

    public void GenerateLoot()
    {
        if (EDITOR_OBJECT || !IsRunHere)
            return;
        if (itemsList.Count + coinsDrop.Count > 0)
            new ContainerLoot(this).Roll();
        foreach ((SpriteRenderer slot, SO_Item item) in ShowItemsSRs.Zip(Drops().Select(drop => drop.item).OfType<SO_Item>()))
            slot.Sprite = item.Icon;
        GetInParents<ContainerNetworkController>()?.ShareShown();
        NormalizeLootRPC();
    }

    /// <summary>The items that it shows, a slot to each.</summary>
    public IEnumerable<SO_Item> ShownItems() => Drops().Select(drop => drop.item).OfType<SO_Item>().Take(ShowItemsSRs.Length);

    public void NormalizeLootRPC() => droped.ForEach(drop => Cues.Switch(drop, false));

    /// <summary>Lets the loot out, beside the container by the offset.</summary>
    public void ActivateDrop(Vec2 offset = default)
    {
        if (!dropItemsOnDestroy)
            Discard(drop => DropOf(drop).item != null);
        if (droped.Count == 0)
            return;
        if (Master != null && Master.Object.Active)
            Master.NoteStolen(Drops());
        GameManager.Instance?.CreateLoot(droped, Position + offset);
        droped = [];
    }

    /// <summary>Removes whatever has not been let out.</summary>
    public void DiscardLoot() => Discard(_ => true);

    protected override void OnCreate()
    {
        if (EDITOR_OBJECT)
            return;
        price = Maths.Clamp(price * Rng.Range(0.5f, 1.5f) * (GameManager.Instance?.curDungLvl ?? 1), 0, LargestPrice);
        GenerateLoot();
        CNC = Get<ContainerNetworkController>() ?? Object.Parent?.Get<ContainerNetworkController>() ?? CNC;
    }

    protected override void OnDestroy()
    {
        if (EDITOR_OBJECT || GameManager.Instance == null)
            return;
        if (!Scenes.IsUnloading)
            DiscardLoot();
        if (Net.IsConnected && !DungeonNetworkManager.IsDungeonActive)
            return;
        // The owner's removal is all that a client learns of a break, and its own hit points may lag by a blow.
        if (Net.IsClient && !Scenes.IsUnloading)
            ShowBreak();
        if (Master != null && hp <= (Net.IsClient ? 1 : 0))
            Master.Avenge(Position);
    }

    static ItemDrop DropOf(SceneObject drop) => drop.GetInChildren<ItemDrop>(includeInactive: true)!;

    IEnumerable<ItemDrop> Drops() => droped.Where(drop => drop != null).Select(DropOf);

    void Discard(Predicate<SceneObject> unwanted)
    {
        droped.RemoveAll(drop => drop == null);
        droped.FindAll(unwanted).ForEach(drop => drop.Destroy());
        droped.RemoveAll(unwanted);
    }
}
