namespace Hollowmark.Game;

/// <summary>Keeps one creature in step: its owner runs it and writes its state, the partner's copy follows.</summary>
public sealed partial class CreatureNetController : EntityEventListener<ICreatureState>
{
    /// <summary>The host shares a fresh copy of the template rather than the placed creature.</summary>
    public bool instantiateOnAwake;

    [field: Transient]
    public Controller ctrl => field ??= Require<Controller>();

    [field: Transient]
    public Creature creature => field ??= Require<Creature>();

    protected override void OnStart()
    {
        if (!Net.IsConnected)
            return;
        if (Object.Parent != null)
        {
            Object.SetParent(null);
            instantiateOnAwake = true;
            (ctrl as AIController)?.autoAddToGM = true;
        }
        if (IsAttached)
            return;
        if (!Net.IsHost)
        {
            // The host shares its own copy of whatever this one is, such as a monster let out of a broken nest.
            Object.Active = false;
            GameManager.Instance?.Forget(Object);
        }
        else if (SceneHandover.Share(Object, instantiateOnAwake) is { } replacement)
            PassSettingsTo(replacement);
    }

    public override void Attached()
    {
        state.CreatureTransform.Bind(Object);
        state.SetAnimator(ctrl.anim);
        if (IsOwner && ctrl is AIController ai)
            ai.SetAutoAdd(ai.autoAddToGM);
        else if (IsRemote)
            BecomeCopy();
        ctrl.ChangeControlled(IsOwner);
    }

    /// <summary>The owner said that the monster died; without that word its removal is no kill.</summary>
    bool diedOnOwner;

    /// <summary>The hero whose blow killed it, as the owner saw it.</summary>
    NetEntity? killedBy;

    // What the host removes while it changes the floor has not died, nor has a monster that fled up the stairs.
    public override void Detached()
    {
        bool onFloor =
            Net.IsConnected && !Scenes.IsUnloading && GameManager.Instance != null && DungeonNetworkManager.IsDungeonActive;
        if (!IsRemote || !onFloor || creature is not Mob mob)
            return;
        if (!diedOnOwner)
        {
            GameManager.Instance!.CheckMobsOnFloor(Object, checkInGM: !mob.uncheckInGM, escapist: true);
            return;
        }
        creature.ShowRemoteDeath();
        // The host's monsters die on the host, and the raid's score is both heroes'.
        var mine = GameManager.Instance!.Player_Mine();
        mine?.Player.AddScore(state.MobStats.Price);
        // The owner credits the blow to its copy of this hero, which no results read: the kill is counted here.
        if (mine != null && killedBy.OrNull() is { } killer && killer.Object == mine.Object)
            creature.SetAsKilledByPlayer(mine);
    }

    public override void SimulateOwner()
    {
        if (!creature.initialed)
            return;
        var attributes = state.Attributes;
        (attributes.HP_max, attributes.HP_cur) = (creature.HP_max, creature.HP);
        (attributes.ST_max, attributes.ST_cur) = (creature.ST_max, creature.ST);
        state.Faction = (int)creature.faction;
        // What changes on a monster after it has risen, as a truce that spares the townsfolk, must not leave the copy behind.
        SendEvent_MobStats();
        if (creature is Mob { uncheckInGM: false } && !state.MobStats.Counted)
            state.MobStats.Counted = GameManager.Instance?.mobsGo.Contains(Object) == true;
    }

    /// <summary>Publishes what the monster has rolled for itself.</summary>
    public void SendEvent_MobStats()
    {
        if (!IsOwner || creature is not Mob mob)
            return;
        var stats = state.MobStats;
        stats.Lvl = mob.lvl;
        stats.Damage = mob.attackDamage;
        stats.Upgrade = (int)mob.upper;
        stats.Size = Object.LocalScale.x;
        stats.lockAsTarget = mob.lockAsTarget;
        stats.Price = Math.Max(0, mob.mobPrice);
    }

    void PassSettingsTo(SceneObject replacement)
    {
        if (ctrl is AIController ai)
            replacement.Get<AIController>()?.SetAutoAdd(ai.autoAddToGM);
        if (creature is not Mob mob || replacement.Get<Mob>() is not { } heir)
            return;
        (heir.autoSetLvl, heir.uncheckInGM) = (mob.autoSetLvl, mob.uncheckInGM);
        (heir.faction, heir.lockAsTarget) = (mob.faction, mob.lockAsTarget);
    }

    void BecomeCopy()
    {
        if (creature is not Character && !creature.initialed)
            creature.Init();
        (creature as Mob)?.uncheckInGM = true;
        // The upper changes the monster's health, so it comes first and the owner's figures have the last word.
        if (creature is Mob)
            state.AddCallback(nameof(state.MobStats), OnGetMobStats);
        state.AddCallback(nameof(state.Attributes), GetHealthFromNet);
        state.AddCallback(nameof(state.Faction), ApplyFaction);
    }

    void GetHealthFromNet()
    {
        if (!creature.initialed)
            return;
        var attributes = state.Attributes;
        creature.SetBaseStats(attributes.HP_max, attributes.ST_max);
        creature.HP_cur = attributes.HP_cur;
        creature.ST_cur = attributes.ST_cur;
        ApplyFaction();
    }

    void ApplyFaction()
    {
        if (Enum.IsDefined((c.Factions)state.Faction))
            creature.faction = (c.Factions)state.Faction;
    }

    void OnGetMobStats()
    {
        var (mob, stats) = ((Mob)creature, state.MobStats);
        mob.lvl = stats.Lvl;
        mob.attackDamage = stats.Damage;
        if (stats.Upgrade > 0 && mob.upper == Mob.MobUppers.normal && Enum.IsDefined((Mob.MobUppers)stats.Upgrade))
        {
            (mob.upper, mob.mobPriority) = ((Mob.MobUppers)stats.Upgrade, Mob.MobPriority.upper);
            mob.UseUppers();
            GetHealthFromNet();
        }
        if (stats.Counted && Net.IsClient)
        {
            mob.uncheckInGM = false;
            GameManager.Instance?.AddMob(mob.Mind);
        }
        Object.LocalScale = Vec2.One * stats.Size;
        mob.lockAsTarget = stats.lockAsTarget;
    }
}
