/*
 * Sends each use of an object as an event and lets each peer that receives it perform the use,
 * show its after-effect or vote for the next floor. SendEvent_UO starts it and OnEvent sorts it by
 * whoCanUse and the kind of object. Lasting facts travel apart from the event, in the state:
 * CustomBool holds a door's need of a key or a torch's flame, and Opened a door's position.
 * Attached brings object and state into line, and the callbacks carry later changes.
 */
namespace Hollowmark.Game;

/// <summary>Carries the use of an object to both peers, and decides on which of them it takes effect.</summary>
public sealed class UsableObjectNetController : EntityEventListener<IUsableObjectState>, INetListener<Event_OnUseUO>
{
    public enum WhoCanUse
    {
        All,
        OnlyServer,
        OnlyClient,
        OnlyUser,
    }

    /// <summary>The object served, when it is not on this controller's own object.</summary>
    public UsableObject? customUO;

    public bool instantiateOnStart;

    /// <summary>Where the use is performed. The other peer shows only what it leaves behind.</summary>
    public WhoCanUse whoCanUse;

    UsableObject Usable => customUO != null ? customUO : Require<UsableObject>();

    protected override void OnStart()
    {
        if (!this.AwaitsHandover())
            return;
        // The host's shared object takes the place of the client's own, which is therefore
        // destroyed.
        if (Net.IsHost)
            SceneHandover.Share(Object, instantiateOnStart);
        else
            SceneHandover.Discard(Object);
    }

    public override void Attached()
    {
        state.AddCallback(nameof(state.CustomBool), UpdateCustomBool);
        state.AddCallback(nameof(state.Opened), FollowDoor);
        if (Get<UO_Door>() is { } door)
        {
            ShareFlag(ref door.needKey);
            if (IsOwner)
                state.Opened = door.opened;
            else
                door.Follow(state.Opened);
        }
        else if (Get<UO_Torch>() is { } torch)
            ShareFlag(ref torch.active);
    }

    public void SendEvent_UO()
    {
        // Without an attached entity the use runs directly, past whoCanUse and the stairs vote.
        if (IsAttached)
            Event_OnUseUO.Create(entity).Send();
        else
            Usable.OnUseRPC();
    }

    public void OnEvent(Event_OnUseUO evnt)
    {
        var usable = Usable;
        // The owner alone flips the flag, so one use turns false into true once, however many
        // peers receive the event.
        if (IsOwner && usable.Object.Has<UO_Torch>())
            state.CustomBool = !state.CustomBool;
        // Stairs are settled before whoCanUse is read, so that setting has no effect on them.
        if (usable.Get<UO_Stairs>() is { } stairs)
            VoteForNextFloor(stairs, evnt.FromSelf);
        else if (IsPerformedHere(evnt.FromSelf))
            usable.OnUseRPC();
        else
            ShowAfterEffect(usable);
    }

    /// <summary>
    /// By reference, one call can read the object's field on the owner and overwrite it on a copy.
    /// </summary>
    void ShareFlag(ref bool flag)
    {
        if (IsOwner)
            state.CustomBool = flag;
        else
            flag = state.CustomBool;
    }

    void UpdateCustomBool()
    {
        if (Get<UO_Door>() is { } door)
            door.needKey = state.CustomBool;
        else if (Get<UO_Torch>() is { } torch)
            torch.Initialize(state.CustomBool);
    }

    void FollowDoor()
    {
        if (IsRemote && Get<UO_Door>() is { } door)
            door.Follow(state.Opened);
    }

    /// <summary>
    /// With OnlyUser, the peer that sent the event performs the use and the other shows the
    /// after-effect; All falls to the last arm.
    /// </summary>
    bool IsPerformedHere(bool usedHere) =>
        whoCanUse switch
        {
            WhoCanUse.OnlyServer => Net.IsHost,
            WhoCanUse.OnlyClient => Net.IsClient,
            WhoCanUse.OnlyUser => usedHere,
            _ => true,
        };

    void ShowAfterEffect(UsableObject usable)
    {
        if (usable.Get<UO_Altar>() is { } altar)
            altar.DisableIUO();
        else if (usable.Get<UO_AltarSpawnCreature>() is { } summoningAltar)
            summoningAltar.DisableIUO();
        else if (usable.Get<UO_ActivateComponent>() is { } activator)
            activator.OnUseDisable();
        else if (usable.Get<UO_AnimationLegacy>() is { } lever)
            lever.OnUseDisable();
        else if (usable.Get<UO_Torch>() is { } torch)
            ShowTorch(torch);
    }

    void ShowTorch(UO_Torch torch)
    {
        if (state.CustomBool)
            torch.Initialize(true);
        else
            torch.OnUseDisable();
    }

    void VoteForNextFloor(UO_Stairs stairs, bool usedHere)
    {
        if (stairs.Refusal() is { } reason)
        {
            PopupTextManager.Instance.OrNull()?.CreatePopupText_WorldPosition(Position, reason, Color.Red);
            return;
        }
        // Each peer handling the event asks for the next floor, but only the user's own presses
        // the button.
        if (usedHere)
            GameManager.Instance.OrNull()?.UseCustomButton();
        DungeonNetworkManager.Instance.OrNull()?.NextFloor();
    }
}
