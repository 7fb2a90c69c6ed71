namespace Hollowmark.Game;

/// <summary>Somebody who talks, trades or teaches, and fights only when wronged. They do their own thinking.</summary>
public sealed class NPC : Mob
{
    public enum NPC_Type
    {
        _default,
        Mentor,
        Trader,
    }

    /// <summary>The trader's anger once he has been killed.</summary>
    public const int TraderIsDead = -1;

    const int GreatestAnger = 10;

    /// <summary>How far off the townsfolk hear of a theft.</summary>
    const float Earshot = 15;

    public NPC_Type Type;
    public bool atFight;

    /// <summary>The node at which a conversation starts.</summary>
    public int dialogueIndex;

    /// <summary>Null for somebody who cannot be talked to.</summary>
    public string? Dialogue;
    public List<DialogueNode> NodesList = [];

    /// <summary>Small talk, for when the list has run out.</summary>
    public DialogueNode[] RandomNodes = [];
    public SceneObject? RangeObj;
    public SceneObject? WeaponRightHandSprite;

    /// <summary>What has been taken out of their containers.</summary>
    public List<SO_Item> itsMyItemsList = [];
    public int itsMyCoins;

    public bool HasSomethingToSay => dialogueIndex >= 0 && dialogueIndex < NodesList.Count;

    public static void Trader_AngryPrices(bool increase)
    {
        IntKey anger = Device.TraderAnger;
        if (anger.Value == TraderIsDead)
            return;
        anger.Value = Maths.Clamp(anger.Value + (increase ? 1 : -1), 0, GreatestAnger);
        if (increase)
            Stats.Add(StatisticTypesChilds.npcs_traderAttack);
    }

    /// <summary>Drops the nodes whose time has passed.</summary>
    public void RefreshDialogueNodes()
    {
        NodesList.RemoveAll(node => node is { removeIfConditionNotPerformed: true, condition.IsPerformed: false });
        dialogueIndex = Math.Max(0, Math.Min(dialogueIndex, NodesList.Count - 1));
        CheckRandomNodes();
    }

    /// <summary>Falls back on small talk when there is nothing else to say.</summary>
    public void CheckRandomNodes()
    {
        if (NodesList.Count == 0 && RandomNodes.Length > 0)
            NodesList = [Rng.Pick(RandomNodes)];
    }

    public void NoteStolen(IEnumerable<ItemDrop> drops)
    {
        foreach (ItemDrop drop in drops)
        {
            if (drop.effect == ItemDrop.DropEffect.ADD_GOLD)
                itsMyCoins += drop.Value;
            else if (drop.HoldsItem && drop.item != null)
                itsMyItemsList.Add(drop.item);
        }
    }

    /// <summary>Turns on the hero, who has broken something of theirs.</summary>
    public void Avenge(Vec2 sceneOfCrime)
    {
        (faction, atFight) = (c.Factions.HumanNoFriendly, true);
        Mind.OverlapTargets(callToFind: false);
        if (!ctrl.rigid.AutoMass)
            ctrl.rigid.Mass = 1;
        if (GetInChildren<IUO>() is { } service)
        {
            service.Enabled = false;
            GameManager.Instance?.DisableIUO();
        }
        if (Type == NPC_Type.Trader)
            Trader_AngryPrices(increase: true);
        foreach (Collider near in Physics.InCircle(sceneOfCrime, Earshot, LayerMask.Of(Layers.Mobs)))
            if (near.Get<Mob>() is { faction: c.Factions.Human } neighbour)
                neighbour.lockAsTarget = false;
    }

    public override void Death()
    {
        if (Type == NPC_Type.Trader)
        {
            Device.TraderAnger.Value = TraderIsDead;
            Stats.Add(StatisticTypes.killedNPCs);
        }
        base.Death();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        RefreshDialogueNodes();
    }

    protected override void OnFrame() => UpdateTick();

    protected override void OnPhysicsStep()
    {
        if (NetConfirm)
            Mind.FixedUpdateTick();
    }
}
