namespace Hollowmark.Game;

/// <summary>Shares the hit points of a breakable container, or of up to four that are children of one object, and their hits.</summary>
public sealed class ContainerNetworkController
    : EntityEventListener<IContainerState>,
        INetListener<Event_ContainerDamage>,
        INetListener<Event_OnUseUO>
{
    public Container? container;
    public List<Container> conts = [];
    public bool getContsFromChild;
    public bool instantiateOnAwake;
    public bool disableAnimations;

    /// <summary>The container whose hit points the state carries.</summary>
    Container? First => container != null ? container : conts.FirstOrDefault().OrNull();

    protected override void OnStart()
    {
        FindContainers();
        if (!this.AwaitsHandover())
            return;
        if (!Net.IsHost)
        {
            SceneHandover.Discard(Object);
            return;
        }
        SceneHandover.Unnest(Object);
        if (SceneHandover.Share(Object, instantiateOnAwake)?.Get<ContainerNetworkController>() is { } replacement)
            replacement.TakeContentsOf(this);
    }

    public override void Attached()
    {
        FindContainers();
        if (disableAnimations)
            this.StopOwnAnimation();
        state.ContainerTransform.Bind(Object);
        if (IsOwner)
        {
            UpdateStateHP();
            ShareShown();
            return;
        }
        Run(WaitStateUpdate());
        state.AddCallback(nameof(state.Shown), ShowWhatTheOwnerShows);
        ShowWhatTheOwnerShows();
    }

    /// <summary>
    /// What the container shows of its loot: the owner's copy says what it shows, and the partner's shows that, whatever it
    /// may have rolled of its own.
    /// </summary>
    public void ShareShown()
    {
        if (!IsAttached || First is not { } shelf)
            return;
        if (IsOwner)
            state.Shown = string.Join(' ', shelf.ShownItems().Select(static item => item.savingObjectPath));
        else
            ShowWhatTheOwnerShows();
    }

    void ShowWhatTheOwnerShows()
    {
        if (First is not { } shelf)
            return;
        string[] paths = state.Shown.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        foreach ((int i, SpriteRenderer slot) in shelf.ShowItemsSRs.Index())
            slot.Sprite = i < paths.Length ? Catalogue.Load<SO_Item>(paths[i])?.Icon : null;
    }

    // Arrows that stuck in the container are let go with it.
    public override void Detached()
    {
        if (!Net.IsConnected || Scenes.IsUnloading)
            return;
        foreach (var stuck in Object.GetAllInChildren<NetEntity>().Where(each => each != entity && each.IsAttached))
        {
            stuck.Object.SetParent(null);
            Net.Destroy(stuck.Object);
        }
    }

    public void SendEvent_Attack(float damage, NetEntity? arrowSource, int index)
    {
        if (!IsAttached)
            return;
        var hit = Event_ContainerDamage.Create(entity);
        hit.index = index;
        hit.Damage = damage;
        hit.ArrowSource = arrowSource;
        hit.Send();
    }

    /// <summary>Tells the partner that the lid has been pushed off.</summary>
    public void SendEvent_Open()
    {
        if (IsAttached)
            Event_OnUseUO.Create(entity, IsOwner ? EntityTargets.EveryoneExceptOwner : EntityTargets.OnlyOwner).Send();
    }

    public void OnEvent(Event_OnUseUO evnt) =>
        GetInChildren<UO_OpenContainer>()?.Open(LobbyPlayer.Partner?.NetCharacter.OrNull()?.character);

    public void UpdateStateHP()
    {
        if (!IsAttached || First is not { } first)
            return;
        // Rounded up, so that the partner never takes for broken what still stands.
        if (IsOwner)
            state.HP = Maths.CeilToInt(first.hp);
        else
            first.hp = state.HP;
    }

    public void OnEvent(Event_ContainerDamage evnt)
    {
        if (evnt.FromSelf)
            return;
        if (evnt.ArrowSource is { } arrow && arrow.Object.Has<ArrowNetController>() && evnt.Damage < state.HP)
            arrow.Object.SetParent(Object);
        var target = container != null ? container : conts.ElementAtOrDefault(evnt.index);
        if (target != null)
            target.SetDamagePrivat(evnt.Damage, notPlayerDamage: false, containerDestrEffect: false);
    }

    void FindContainers()
    {
        if (!getContsFromChild)
            container ??= Get<Container>();
        else if (conts.Count == 0)
            conts = Object.GetAllInChildren<Container>();
        for (int i = 0; i < conts.Count; i++)
            conts[i].childIndex = i;
    }

    IEnumerator<Wait> WaitStateUpdate()
    {
        while (state.HP == 0)
            yield return Wait.Frame;
        foreach (var each in conts.Append(container).Where(each => each != null))
            each!.hp = state.HP;
        state.AddCallback(nameof(state.HP), UpdateStateHP);
    }

    void TakeContentsOf(ContainerNetworkController placed)
    {
        if (placed.First is not { } from || First is not { } to)
            return;
        (to.hp, to.price, to.Master) = (from.hp, from.price, from.Master);
        (to.maxCoins, to.maxOtherDrop, to.maxTrashDrop) = (from.maxCoins, from.maxOtherDrop, from.maxTrashDrop);
        to.itemsList.AddRange(from.itemsList);
        to.coinsDrop.AddRange(from.coinsDrop);
        if (placed.GetInChildren<SpriteRenderer>() is { } look && GetInChildren<SpriteRenderer>() is { } renderer)
            (renderer.Sprite, renderer.Color) = (look.Sprite, look.Color);
        UpdateStateHP();
    }
}
