namespace Hollowmark.Engine;

/// <summary>One aspect of a scene object. Override the callbacks that it needs; the others cost nothing.</summary>
public abstract partial class Component : EngineObject
{
    bool enabled = true;

    public SceneObject Object { get; internal set; } = null!;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    /// <summary>Enabled, on an object that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    // Learnt from the type on first asking: the contacts ask it of every collider touched in every step, where a type
    // test through the generic look-up weighs on a crowded fight.
    bool stayKnown;
    bool hearsStay;

    /// <summary>Whether it is an <see cref="IContactStay"/>.</summary>
    internal bool HearsStay
    {
        get
        {
            if (!stayKnown)
                (hearsStay, stayKnown) = (this is IContactStay, true);
            return hearsStay;
        }
    }

    public Vec2 Position
    {
        get => Object.Position;
        set => Object.Position = value;
    }

    /// <summary>Among objects that wake together, lower orders are created first.</summary>
    protected virtual int WakeOrder => 0;

    public T? Get<T>()
        where T : class => Object.Get<T>();

    public T Require<T>()
        where T : class => Object.Require<T>();

    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class => Object.GetInChildren<T>(includeInactive);

    public T? GetInParents<T>()
        where T : class => Object.GetInParents<T>();

    /// <summary>Runs a routine at once to its first wait. It ends when the object is deactivated, and cannot start then.</summary>
    public Routine Run(IEnumerator<Wait> steps) => Routines.Start(this, steps);

    public void StopRoutines() => Routines.StopAll(this);

    /// <summary>Calls a method after some game time, even if the object is inactive by then.</summary>
    public void After(float seconds, Action call) => DelayedCalls.Add(this, seconds, call);

    /// <summary>Cancels the delayed calls of one method, or all of them.</summary>
    public void CancelCalls(Action? call = null) => DelayedCalls.Cancel(this, call);

    /// <summary>Once, when the object is first active in a scene, whether or not the component is enabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the component's first step or frame.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created. See <see cref="Scenes.IsUnloading"/> for the reason.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnFocusChanged(bool focused) { }

    /// <summary>The system has put the whole game to sleep (a minimised window), or woken it again.</summary>
    protected virtual void OnPauseChanged(bool paused) { }

    protected virtual void OnQuit() { }

    public override string ToString() => $"{GetType().Name} on {Object}";
}
