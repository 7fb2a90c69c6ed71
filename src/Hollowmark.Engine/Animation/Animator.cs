namespace Hollowmark.Engine;

/// <summary>Which clock moves an animator.</summary>
public enum AnimatorTiming
{
    Frame,
    PhysicsStep,
    RealTime,
}

/// <summary>Runs an <see cref="AnimatorGraph"/> on its object. Hiding the object sends it back to its first states.</summary>
public sealed partial class Animator : Component
{
    public AnimatorGraph? Graph;
    public float Speed = 1;
    public AnimatorTiming Timing;

    [Transient]
    AnimatorGraph? runningGraph;

    [Transient]
    RunningLayer[]? layers;

    [Transient]
    Pose? pose;

    public Animator() { }

    public Animator(AnimatorGraph graph) => Graph = graph;

    /// <summary>The current state of the first layer.</summary>
    public string StateName => Layers is [var first, ..] ? first.StateName : "";

    internal Pose Pose => pose ??= new Pose(Object);

    RunningLayer[] Layers
    {
        get
        {
            if (layers == null || !ReferenceEquals(runningGraph, Graph))
            {
                LeaveStates();
                runningGraph = Graph;
                layers = Graph == null ? [] : [.. Graph.Layers.Select(layer => new RunningLayer(this, layer))];
            }
            return layers;
        }
    }

    /// <summary>Enters a state at once, whatever the transitions say. An unknown name is harmless.</summary>
    public void Play(string state)
    {
        foreach (var layer in Layers)
            layer.Play(state);
    }

    /// <summary>Back to the first states, the default parameters and the rest pose.</summary>
    public void ResetToDefaults()
    {
        LeaveStates();
        ForgetParameters();
        pose?.Rest();
    }

    /// <summary>
    /// A clip's path is looked up once, at its first use. After an object has been renamed or another has come under a path's
    /// name, this has the paths looked up again; what the clips moved before keeps where they left it.
    /// </summary>
    public void Rebind() => pose?.Unbind();

    /// <summary>Moves on by so many seconds. The engine calls it by the clock that <see cref="Timing"/> names.</summary>
    public void Step(float seconds)
    {
        var running = Layers;
        seconds *= MathF.Max(Speed, 0);
        for (var i = 0; i < running.Length && Object.ActiveInScene; i++)
            running[i].Advance(seconds);
        if (!Object.ActiveInScene)
            return;

        foreach (var layer in running)
            layer.Sample();
        Pose.Apply(seconds);
    }

    protected override void OnPhysicsStep()
    {
        if (Timing == AnimatorTiming.PhysicsStep)
            Step(Clock.Delta);
    }

    protected override void OnLateFrame()
    {
        if (Timing != AnimatorTiming.PhysicsStep)
            Step(Timing == AnimatorTiming.RealTime ? Clock.RealDelta : Clock.Delta);
    }

    protected override void OnDisable()
    {
        if (Object.ActiveInScene)
            return;
        LeaveStates();
        ResetTriggers();
    }

    void LeaveStates()
    {
        foreach (var layer in layers ?? [])
            layer.Leave();
    }
}
