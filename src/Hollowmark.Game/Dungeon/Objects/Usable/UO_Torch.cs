namespace Hollowmark.Game;

/// <summary>A wall bracket. A lit torch can be taken out of it, and a carried one put in.</summary>
public sealed class UO_Torch : IUO
{
    /// <summary>The flame and its light.</summary>
    public SceneObject activeTorch = null!;
    public SO_Item torchItem = null!;

    /// <summary>The chance that it burns when the floor starts.</summary>
    public float activateChance = 0.5f;
    public bool active;

    /// <summary>A save has said whether it burns.</summary>
    public bool manualLoaded;

    /// <summary>A torch that a hero brought is no find when it is taken down again.</summary>
    bool litByHero;

    public override void Initialize()
    {
        bool lit = active || (!manualLoaded && Rng.Chance(activateChance));
        if (NetController is { IsOwner: true } owner)
            owner.state.CustomBool = lit;
        Initialize(NetController is { IsRemote: true } copy ? copy.state.CustomBool : lit);
    }

    /// <remarks>
    /// The button says what a use does: a dark bracket is hard to see at all, and a hero who carries a torch is offered it
    /// there only to light it.
    /// </remarks>
    public void Initialize(bool active)
    {
        activeTorch.Active = this.active = active;
        (Title_EN, Title_RU) = active ? ("Take the torch", "Взять факел") : ("Light the torch", "Зажечь факел");
    }

    public override bool Condition(Creature t) => t.NetConfirm && (active || CarriesTorch(t));

    public override void OnUse()
    {
        if (active)
            TakeDown();
        else if (target is Character hero && CarriesTorch(hero))
            Light(hero);
    }

    /// <summary>The partner has taken the torch down.</summary>
    public void OnUseDisable() => Initialize(false);

    public override void DisableIUO() => activeTorch.Active = false;

    bool CarriesTorch(Creature t) => t is Character hero && hero.InventoryContainsItem(torchItem);

    void Light(Character hero)
    {
        hero.RemoveItem(torchItem);
        Initialize(true);
        litByHero = true;
        Cues.Text(Position, Texts.Get("uo_torchOn"), Color.Magenta, size: 1.3f);
    }

    void TakeDown()
    {
        Initialize(false);
        SceneObject torchDrop = torchItem.CreateNetworkDrop();
        torchDrop.Position = Position;
        ItemDrop drop = torchDrop.GetInChildren<ItemDrop>()!;
        drop.isPlayerDrop = litByHero;
        drop.customDir = Object.Right;
        drop.Init(0.1f);
    }
}
