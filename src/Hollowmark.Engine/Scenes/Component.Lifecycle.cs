/*
 * Runs a component's callbacks by comparing its flags with what has already happened. Refresh
 * handles creation, enabling and disabling, Start and Tick serve running components, and Shutdown
 * followed by Bury ends the component. A copy passes through BecomeFresh to begin this course
 * anew.
 */
namespace Hollowmark.Engine;

public abstract partial class Component
{
    bool created;
    bool dying;

    internal bool Started { get; private set; }
    internal int TickOrder => WakeOrder;

    /// <summary>The tick lists that hold this component, a bit each.</summary>
    internal int Listed { get; set; }

    internal bool HasRoutines { get; set; }

    public sealed override void DestroyNow()
    {
        // Stops a second call, such as one from inside OnDestroy, from repeating the teardown.
        if (dying)
            return;
        Shutdown();
        Bury();
        Object.Remove(this);
    }

    /// <summary>Brings the callbacks up to date with the enabled and active flags.</summary>
    internal void Refresh()
    {
        if (Object is null)
            return;
        if (!created && !dying && Object.ActiveInScene)
        {
            created = true;
            Log.Guard(static c => c.OnCreate(), this);
        }

        // Worked out after OnCreate, which may itself have disabled the component or deactivated
        // its object.
        var shouldRun = created && enabled && !dying && Object.ActiveInScene;
        if (shouldRun != IsRunning)
        {
            // Set before the callback, so that if OnEnable disables the component, the nested
            // Refresh sees it running and calls OnDisable.
            IsRunning = shouldRun;
            if (shouldRun)
                Lifecycle.Enlist(this);
            Log.Guard<Component>(shouldRun ? static c => c.OnEnable() : static c => c.OnDisable(), this);
        }

        // Disabling only the component leaves its routines running; they stop when the object is
        // inactive.
        if (!Object.ActiveInScene)
            StopRoutines();
    }

    internal void Start()
    {
        // Disabling and enabling again doesn't bring a second OnStart.
        if (Started || !IsRunning)
            return;
        Started = true;
        Log.Guard(static c => c.OnStart(), this);
    }

    internal void Tick(TickPhase phase)
    {
        if (phase == TickPhase.PhysicsStep)
            OnPhysicsStep();
        else if (phase == TickPhase.Frame)
            OnFrame();
        else
            OnLateFrame();
    }

    internal void NotifyFocus(bool focused) => Log.Guard(c => c.OnFocusChanged(focused), this);

    internal void NotifyPause(bool paused) => Log.Guard(c => c.OnPauseChanged(paused), this);

    internal void NotifyQuit() => Log.Guard(static c => c.OnQuit(), this);

    /// <summary>The last callbacks. The component still differs from null, so that its neighbours can use it in theirs.</summary>
    internal void Shutdown()
    {
        if (dying)
            return;
        // Must precede Refresh, which then finds that the component should not run and calls
        // OnDisable before OnDestroy.
        dying = true;
        Refresh();
        if (created)
            Log.Guard(static c => c.OnDestroy(), this);
    }

    internal void Bury()
    {
        StopRoutines();
        // From here on the component equals null, so this has to follow the last callbacks.
        IsDestroyed = true;
        Object?.NoteComponentsChanged();
    }

    internal override void BecomeFresh()
    {
        base.BecomeFresh();
        Object?.NoteComponentsChanged();
        // The field-by-field copy brought the original's progress along; cleared, the twin gets
        // its own OnCreate and OnStart.
        created = dying = Started = IsRunning = HasRoutines = false;
        Listed = 0;
    }
}
