namespace Hollowmark.Game;

/// <summary>Anything that lies on the floor to be picked up: thrown, then resting, then taken.</summary>
public sealed partial class ItemDrop : Component
{
    public enum DropEffect
    {
        NONE,
        ADD_HP,
        ADD_ST,
        ADD_GOLD,
        ITEM_EQUIP,
        ITEM_USABLE,
        ITEM_TRASH,
        EXPLOSION,
        EVENT,
        ADD_CRYSTALL,
        ADD_XP,
        ADD_TOWER_MOD,
    }

    public const string JumpClip = "drop_jump";
    public const string IdleClip = "drop_idle";

    const float FlightSeconds = 0.3f;
    const float OfflineArmingSeconds = 0.3f;
    const float OnlineArmingSeconds = 0.5f;

    const float RandomHopSpread = 0.8f;
    const float PickupEffectSeconds = 1.5f;

    /// <summary>
    /// Drops are light enough for a monster's feeble toss to scatter them, so a hero's throw must be reined in.
    /// </summary>
    const float MaxHopSpeed = 4;
    const int MaxAnimatedDrops = 36;
    const float StillDropShare = 0.4f;

    public DropEffect effect;

    /// <summary>What one unit of <see cref="Value"/> costs of a loot budget.</summary>
    public int PricePerUnit = 1;

    /// <summary>The coins of a gold drop, or the strength of a sphere.</summary>
    public int Value;

    public SO_Item? item;
    public TowerMod? mod;
    public bool isPlayerDrop;

    /// <summary>
    /// Handed to the hero rather than thrown away by him: it keeps its plain form as his own drops do, yet it is taken by
    /// a hero who already stands on it when it lands.
    /// </summary>
    public bool isGift;
    public bool canGet = true;

    /// <summary>Built from a save or from the partner's data, so it stays without being thrown.</summary>
    public bool wasLoaded;

    /// <summary>Gold that the instant-gold effect and the coin magnet leave alone.</summary>
    public bool CoinsIgnoreDeepStone;

    /// <summary>The direction of the hop; zero for a random one.</summary>
    public Vec2 customDir;

    /// <summary>The template throws the drop itself as soon as it starts.</summary>
    public bool manualInstance;

    /// <summary>What stops a hop within a cell.</summary>
    public LayerMask obstacels = Layers.Obstacles;

    public SceneObject? OnGetObject;

    /// <summary>The taking's sparkle is made only for a blueprint.</summary>
    public bool OnGetIfRecipe;

    public Sound[] SFX_OnDestroy = [];
    public Sound[] SFX_OnDrop = [];
    public Sound[] SFX_OnGet = [];

    bool inited;
    bool stoped;
    bool taken;
    bool local;

    /// <summary>Asked of the partner who owns it, and not to be taken again while the answer comes.</summary>
    bool asked;

    /// <summary>It plays the idle loop and counts in the session's <c>activeLoot</c>.</summary>
    bool isActiveLoot;

    public DropNetController? NetEntity => local ? null : Get<DropNetController>();

    /// <summary>It holds ordinary loot, which may be rare, a blueprint or unwanted.</summary>
    public bool HoldsItem => CarriesItem(effect) && effect != DropEffect.EVENT;

    static GameManager GM => GameManager.Instance!;

    static Character? LocalHero => GM != null ? GM.Player_Mine().OrNull() : null;

    bool IsLooseGold => effect == DropEffect.ADD_GOLD && !CoinsIgnoreDeepStone;

    public static bool CarriesItem(DropEffect kind) =>
        kind is DropEffect.ITEM_EQUIP or DropEffect.ITEM_USABLE or DropEffect.ITEM_TRASH or DropEffect.EVENT;

    /// <summary>A live copy of an item of the kinds a drop holds; an amulet is taken as it is, and none stays none.</summary>
    public static SO_Item? ItemCopy(SO_Item? item) =>
        item switch
        {
            null => null,
            SO_ItemUsable or SO_ItemBody or SO_ItemHead or SO_ItemWeapon or SO_ItemShield or SO_ItemTrash or SO_ItemRing =>
                SO_Item.Copy(item),
            _ => item,
        };

    /// <summary>Takes the network parts off, for a drop that only this device knows of.</summary>
    public void KeepLocal()
    {
        local = true;
        Get<DropNetController>()?.Destroy();
        Get<NetEntity>()?.Destroy();
    }

    /// <summary>Replaces a local drop by one that the partner sees too. A tower's modifier is for its finder alone.</summary>
    public ItemDrop Share(Vec2 position)
    {
        if (effect == DropEffect.ADD_TOWER_MOD)
            return this;
        string template = item != null ? SO_Item.DropTemplate : Object.TemplateName;
        if (CustomNetNetwork.Instantiate(template, position)?.Get<ItemDrop>() is not { } shared)
            return this;
        (shared.item, shared.effect) = (item, effect);
        shared.UpgradeCoinsState(Value);
        Object.Destroy();
        return shared;
    }

    /// <summary>Prepares a fresh drop; one whose template throws itself is thrown, a little harder when asked.</summary>
    public void DefInit(bool useRandomVelocity = false)
    {
        if (!wasLoaded && !inited && item is SO_ItemEquip)
            item = SO_Item.Copy(item);
        ShowItem();
        if (inited)
            return;
        if (manualInstance)
        {
            if (item != null)
                Log.Debug($"DROP [{item.Name}] IS PLAYER DROP: {isPlayerDrop}");
            Init(useRandomVelocity ? 0.25f : 0);
        }
        else
            Get<ClipPlayer>()?.Play(JumpClip);
    }

    /// <summary>Throws the drop, and decides at that moment whether it is a blueprint and how rare it is.</summary>
    public void Init(float str)
    {
        if (effect is DropEffect.ADD_HP or DropEffect.ADD_ST && TowerMod.isActive(TowerMod.ModTypes.NoLifeSpheres))
        {
            Object.Active = false;
            return;
        }
        if (HoldsItem && item != null && !isPlayerDrop)
            RollFinalForm(item);
        ShowItem();
        RigidUp(customDir != Vec2.Zero ? customDir : new(RandomHop(), RandomHop()), str);
        Get<ClipPlayer>()?.Replay(JumpClip);
        inited = true;
        After(FlightSeconds, Stop);
        PlayHere(item is { sfx_drop.Length: > 0 } ? item.sfx_drop : SFX_OnDrop, delay: FlightSeconds);

        static float RandomHop() => Rng.Range(-RandomHopSpread, RandomHopSpread);
    }

    /// <summary>
    /// Builds the drop from network data, none of which is trusted. Only loot is rebuilt from its path: an event item stays
    /// with the game whose floor it was placed on.
    /// </summary>
    public void InitRPC(string? itemPath, int value, DropEffect effect)
    {
        this.effect = Enum.IsDefined(effect) ? effect : DropEffect.NONE;
        if (HoldsItem && !string.IsNullOrEmpty(itemPath))
        {
            item = ItemCopy(SO_Item.Load(itemPath));
            if (item == null)
                Log.Error($"ITEM PATH IS WRONG! Path: {itemPath}");
            // The partner rolled its quality already; the record that follows gives it.
            if (item is SO_ItemEquip equipment)
                equipment.useRandomQuality = false;
        }
        wasLoaded = true;
        Value = value;
        DefInit(true);
    }

    /// <summary>One hop, unless a wall stands within a cell in that direction.</summary>
    public void RigidUp(Vec2 dir, float str)
    {
        if (Get<Body>() is { } body && Physics.Ray(Position, dir, length: 1, obstacels) is null)
            body.AddImpulse((dir * str).ClampLength(MaxHopSpeed * body.Mass));
    }

    /// <summary>The drop comes to rest.</summary>
    public void Stop()
    {
        if (stoped || taken || asked)
            return;
        if (IsLooseGold && LocalHero is { GetGoldNow: true } hero)
        {
            TakeGold(hero);
            return;
        }
        stoped = true;
        Get<Body>()?.Destroy();
        StartIdling();
        if (IsLooseGold)
            LeaveForMagnet();
        Arm();
    }

    /// <summary>Keeps the drop from being taken for a moment, then removes it if nobody has thrown or loaded it.</summary>
    public IEnumerator<Wait> NotActive()
    {
        canGet = false;
        yield return Wait.Seconds(Net.IsConnected ? OnlineArmingSeconds : OfflineArmingSeconds);
        if (inited || wasLoaded)
            Arm();
        else
            Object.Destroy();
    }

    /// <summary>Removes a taken drop, here and for the partner: its owner removes it, and says so when the taker was itself.</summary>
    public void DisableMe()
    {
        if (taken)
            return;
        (taken, canGet) = (true, false);
        LeaveSessionLists();
        if (Device.OtherEffects.Value && OnGetObject != null && (!OnGetIfRecipe || recipe))
            OnGetObject.Spawn(Position, angle: 0).Destroy(PickupEffectSeconds);
        if (Net.IsConnected && NetEntity is { IsAttached: true } controller)
        {
            if (controller.IsOwner)
                controller.OnGetItem();
            else
                CustomNetNetwork.DisableReaction(controller.entity);
        }
        else
            Object.Active = false;
    }

    /// <summary>The owner's side of a partner's pick-up: only a drop that nobody has taken yet can be given.</summary>
    public bool GiveAway()
    {
        if (taken)
            return false;
        (taken, canGet) = (true, false);
        LeaveSessionLists();
        GM.OrNull()?.UO_DisableObject(this);
        return true;
    }

    protected override void OnStart()
    {
        DefInit();
        if (wasLoaded && !inited && !Net.IsConnected)
            Stop();
    }

    protected override void OnEnable()
    {
        canGet = !taken && !asked;
        if (!Net.IsConnected)
            Run(NotActive());
    }

    void Arm()
    {
        canGet = !taken && !asked;
        // Loot often lands under the hero's feet, and he should not have to step off it and back.
        if (!isPlayerDrop || isGift)
            GetInChildren<ItemDrop_Trigger>()?.RepeatTouches();
    }

    void StartIdling()
    {
        if (GM == null || GM.activeLoot >= MaxAnimatedDrops || Rng.Chance(StillDropShare))
            return;
        GM.activeLoot++;
        isActiveLoot = true;
        Get<ClipPlayer>()?.Play(IdleClip, loop: true);
    }

    void LeaveForMagnet()
    {
        if (Get<CircleCollider>() is { } solid)
            solid.Enabled = false;
        if (GM != null)
            GM.dropCoins.Add(Object);
    }

    void LeaveSessionLists()
    {
        if (GM == null)
            return;
        GM.dropCoins.Remove(Object);
        if (isActiveLoot)
            GM.activeLoot--;
        isActiveLoot = false;
    }

    void PlayHere(Sound[] sounds, float delay = 0) => SFXController.Instance.OrNull()?.PlaySFX(sounds, Position, delay);
}
