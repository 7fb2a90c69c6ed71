namespace Hollowmark.Game;

/// <summary>Something that a creature can use.</summary>
public interface IUObject
{
    Creature? target { get; set; }

    void OnUse();
}

/// <summary>What using an object does. Its <see cref="UsableObject"/> decides who is offered the use.</summary>
public abstract class IUO : Component, IUObject
{
    public UsableObject UO = null!;
    public string Title_RU = "";
    public string Title_EN = "";

    /// <summary>Whoever stands in reach and may use the object.</summary>
    public Creature? target { get; set; }

    public UsableObjectNetController? NetController => Get<UsableObjectNetController>();

    /// <summary>Online, only a living hero of this device passes.</summary>
    public static bool NetworkCondition(Creature t) => !Net.IsConnected || (t.alive && t.NetConfirm);

    public virtual void Initialize() { }

    public virtual bool Condition(Creature t) => true;

    /// <summary>Shows the object as already used.</summary>
    public virtual void DisableIUO() { }

    /// <summary>Anything at all has come into reach.</summary>
    public virtual void OnEnter(SceneObject other) { }

    public virtual void OnStay() { }

    public virtual void OnUse() { }

    public virtual void OnExit() { }

    protected override void OnPhysicsStep()
    {
        if (target != null)
            OnStay();
    }
}
