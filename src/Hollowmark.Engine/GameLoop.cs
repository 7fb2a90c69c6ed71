using System.Collections.Concurrent;

namespace Hollowmark.Engine;

/// <summary>The order of a frame. The host, a window or a test, calls <see cref="Frame"/> 60 times a second of play.</summary>
public static class GameLoop
{
    static readonly ConcurrentQueue<Action> posted = [];

    /// <summary>For layers above the engine, such as the network: first thing in a frame. Kept across resets.</summary>
    public static event Action? FrameStarting;

    /// <summary>After the bodies have moved. Kept across resets.</summary>
    public static event Action? PhysicsStepped;

    /// <summary>Last thing in a frame. Kept across resets.</summary>
    public static event Action? FrameEnded;

    /// <summary>The world is gone; a layer above forgets its own state.</summary>
    public static event Action? WasReset;

    public static bool HasFocus { get; private set; } = true;

    /// <summary>The game asks its host to close.</summary>
    public static bool QuitRequested { get; private set; }

    public static bool IsQuitting { get; private set; }

    public static void Frame()
    {
        Clock.BeginFrame();
        RunPosted();
        Log.Guard(FrameStarting);
        Scenes.LoadNext();
        Texts.NoticeLanguageChange();
        Lifecycle.StartNewcomers();
        Devices.Advance();
        Mixer.Step(Clock.RealDelta);
        Log.Guard(UiPointer.Advance);
        Log.Guard(UiFocus.Advance);

        while (Clock.TryBeginStep())
            PhysicsStep();

        Lifecycle.Tick(TickPhase.Frame);
        DelayedCalls.RunDue();
        Routines.Resume(WaitKind.Frame);

        Lifecycle.Tick(TickPhase.LateFrame);
        Lifecycle.StartNewcomers();

        Routines.Resume(WaitKind.EndOfFrame);
        Lifecycle.DestroyDue();
        Log.Guard(UiScene.Refresh);
        Log.Guard(FrameEnded);
        Smoothing.EndFrame();
    }

    static void PhysicsStep()
    {
        Smoothing.BeginStep();
        Lifecycle.Tick(TickPhase.PhysicsStep);

        Physics.Step();
        Log.Guard(PhysicsStepped);
        Routines.Resume(WaitKind.PhysicsStep);
        Smoothing.EndStep();
        ActionSet.EndPhysicsStep();
    }

    /// <summary>Hands work from any thread to the start of the next frame.</summary>
    public static void Post(Action work) => posted.Enqueue(work);

    public static void SetFocus(bool focused)
    {
        if (HasFocus == focused)
            return;
        HasFocus = focused;
        Scenes.FindAll<Component>().ForEach(component => component.NotifyFocus(focused));
    }

    public static bool IsPaused { get; private set; }

    public static void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;
        IsPaused = paused;
        Scenes.FindAll<Component>().ForEach(component => component.NotifyPause(paused));
    }

    public static void RequestQuit() => QuitRequested = true;

    /// <summary>
    /// Asked before the game closes, by its own buttons or by its window's: a screen whose player would lose work answers
    /// false, and asks the player instead. The game then goes on, until the player asks to close again.
    /// </summary>
    public static Func<bool>? MayQuit;

    /// <summary>Whether the game may close now; if not, the request to close is forgotten.</summary>
    public static bool AllowsQuit()
    {
        if (MayQuit?.Invoke() != false)
            return true;
        QuitRequested = false;
        return false;
    }

    /// <summary>The orderly end: quit callbacks, destroy callbacks, and only then the last flush of the stores.</summary>
    public static void Quit()
    {
        IsQuitting = true;
        Scenes.FindAll<Component>().ForEach(component => component.NotifyQuit());
        Scenes.Unload(everything: true);
        Stores.FlushAll();
    }

    /// <summary>Leaves the engine as a new process finds it, with its content still registered and nothing written.</summary>
    public static void Reset()
    {
        IsQuitting = true;
        Stores.Close();
        Scenes.Unload(everything: true);
        Log.Guard(WasReset);
        Scenes.Reset();
        Lifecycle.Reset();
        Routines.Reset();
        DelayedCalls.Reset();
        Clock.Reset();
        Calendar.Reset();
        Devices.Reset();
        Smoothing.Reset();
        Screen.Reset();
        Mixer.Reset();
        UiScene.Reset();
        Catalogue.Reset();
        Texts.Reset();
        Physics.Reset();

        Stores.Close();
        posted.Clear();
        (HasFocus, IsPaused, QuitRequested, IsQuitting, MayQuit) = (true, false, false, false, null);
    }

    static void RunPosted()
    {
        for (var count = posted.Count; count > 0 && posted.TryDequeue(out var work); count--)
            Log.Guard(work);
    }
}
