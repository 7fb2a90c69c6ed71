namespace Hollowmark.Game;

/// <summary>The reach, icon and sounds of a usable object. It offers the use button and routes a use to its <see cref="IUO"/>.</summary>
public sealed class UsableObject : Component, IContactEnter, IContactExit
{
    public Sprite? Icon;
    public Sound? SFX_OnUse;
    public Sound? SFX_OnEnter;
    public bool disableButtonOnUse = true;

    /// <summary>The behaviour plays its own sounds.</summary>
    public bool AudioFromIUO;
    public IUO _IUO = null!;

    /// <summary>A copy in the level editor, which does nothing.</summary>
    public bool EDITOR_OBJECT;

    /// <summary>The network controller, where it is not on this object.</summary>
    public UsableObjectNetController? customUO_NetController;

    /// <summary>The heroes within reach, whether or not the button stands for this object now.</summary>
    readonly List<Creature> heroesInReach = [];

    /// <summary>Asks for a use. Online the network controller decides on which devices it happens.</summary>
    public void OnUse()
    {
        if (EDITOR_OBJECT)
            return;
        if (Net.IsConnected && (customUO_NetController.OrNull() ?? Get<UsableObjectNetController>()) is { } controller)
            controller.SendEvent_UO();
        else
            OnUseRPC();
    }

    /// <summary>Performs a use on this device.</summary>
    public void OnUseRPC()
    {
        if (_IUO.target != null && _IUO.target.HP <= 0)
            return;
        if (!AudioFromIUO)
            Cues.Play(SFX_OnUse, Position);
        _IUO.OnUse();
    }

    public void OnContactEnter(Collider other)
    {
        if (EDITOR_OBJECT)
            return;
        if (HeroOf(other) is { } hero)
        {
            if (!heroesInReach.Contains(hero))
                heroesInReach.Add(hero);
            if (!hero.NetConfirm)
                return;
            if (_IUO.Enabled && _IUO.Condition(hero) && DialogueSystem.Instance.OrNull() is not { show: true })
                OfferTo(hero);
        }
        _IUO.OnEnter(other.Object);
    }

    public void OnContactExit(Collider other)
    {
        if (HeroOf(other) is { } leaving)
            heroesInReach.Remove(leaving);
        if (EDITOR_OBJECT || HeroOf(other) is not { } hero || hero != _IUO.target)
            return;
        _IUO.target = null;
        Withdraw();
        _IUO.OnExit();
    }

    /// <summary>Takes the use button away, if it stands for this object.</summary>
    public void Withdraw() => GameManager.Instance?.CheckIUO(this);

    /// <summary>Whether the hero stands within reach and may use this object now.</summary>
    public bool CanBeOfferedTo(Creature hero) =>
        !EDITOR_OBJECT
        && Object.ActiveInScene
        && hero.alive
        && hero.NetConfirm
        && heroesInReach.Contains(hero)
        && _IUO.Enabled
        && _IUO.Condition(hero)
        && DialogueSystem.Instance.OrNull() is not { show: true };

    /// <summary>Gives the button back to a hero who has stood within reach all along, once what took it from him is gone.</summary>
    public void OfferAgain(Creature hero)
    {
        GameManager.Instance?.SetIUO(this);
        _IUO.target = hero;
    }

    protected override void OnCreate()
    {
        if (EDITOR_OBJECT)
            return;
        customUO_NetController.OrNull()?.customUO = this;
        _IUO = GetInChildren<IUO>(includeInactive: true)!;
    }

    protected override void OnStart()
    {
        if (EDITOR_OBJECT)
            return;
        _IUO.Initialize();
        _IUO.UO = this;
    }

    protected override void OnDisable()
    {
        heroesInReach.Clear();
        Withdraw();
    }

    static Creature? HeroOf(Collider collider) => collider.Object.Tag == Tags.Player ? collider.Get<Creature>() : null;

    void OfferTo(Creature hero)
    {
        if (!AudioFromIUO)
            Cues.Play(SFX_OnEnter);
        GameManager.Instance?.SetIUO(this);
        _IUO.target = hero;
    }
}
