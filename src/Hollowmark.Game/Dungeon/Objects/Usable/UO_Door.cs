namespace Hollowmark.Game;

/// <summary>A door that the use button opens and shuts.</summary>
public sealed class UO_Door : IUO
{
    public bool opened;

    /// <summary>Locked.</summary>
    public bool needKey;

    /// <summary>Once the door has been used, monsters' paths lead through it even while it is shut.</summary>
    public bool changeLayerAfterUse;
    public SceneObject Opened = null!;

    /// <summary>The shut leaf, which blocks the way.</summary>
    public SceneObject Closed = null!;

    /// <summary>Shown while it is locked.</summary>
    public SceneObject? Padlock;

    /// <summary>Thrown open for the hero, it is no longer his to shut: a press meant for something else would shut him out.</summary>
    bool heldOpen;

    public override bool Condition(Creature t) => !needKey && Closed != null && !(heldOpen && opened);

    public override void OnStay()
    {
        if (!Condition(target!))
            UO.Withdraw();
    }

    public override void OnUse()
    {
        // Online the owner's door alone swings, and the partner's follows it: a use that reached the owner after it had
        // locked the door, or a door that the owner shut by itself, would otherwise leave the two screens apart for good.
        if (needKey || NetController is { IsRemote: true })
            return;
        opened = !opened;
        UpdateDoor();
    }

    /// <summary>Swings the partner's door to where the owner's stands.</summary>
    public void Follow(bool open)
    {
        if (opened == open)
            return;
        opened = open;
        UpdateDoor();
    }

    public void UpdateDoor()
    {
        Cues.Switch(Opened, opened);
        Cues.Switch(Closed, !opened);
        if (changeLayerAfterUse && Closed != null)
            (Closed.Layer, changeLayerAfterUse) = (Layers.Door, false);
        PathGraph.Current.OrNull()?.UpdateArea(Rect.Around(Position, Vec2.One * 3));
        if (NetController is { IsOwner: true } owner)
            owner.state.Opened = opened;
    }

    public void ChangeNeedKeyState(bool needKey)
    {
        this.needKey = needKey;
        if (NetController is { IsOwner: true } owner)
            owner.state.CustomBool = needKey;
    }

    /// <summary>Unlocks the door and leaves it standing open.</summary>
    public void ThrowOpen()
    {
        ChangeNeedKeyState(false);
        if (!opened)
            OnUse();
        heldOpen = true;
    }

    protected override void OnFrame() => Cues.Switch(Padlock, needKey && !opened);
}
