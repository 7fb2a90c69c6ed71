namespace Hollowmark.Engine;

/// <summary>Code that lives as long as an animator state. Each animator works on its own copy, so it may keep fields.</summary>
public abstract class StateBehaviour
{
    /// <summary>How far its state is through the clip, from 0 to 1.</summary>
    public float Progress { get; internal set; }

    public virtual void OnEnter(Animator animator) { }

    public virtual void OnUpdate(Animator animator) { }

    /// <summary>Runs however the state ends, and before the next state is entered.</summary>
    public virtual void OnExit(Animator animator) { }

    internal StateBehaviour Copy() => (StateBehaviour)MemberwiseClone();
}
