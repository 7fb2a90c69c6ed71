namespace Hollowmark.Engine;

/// <summary>Game time, which the scale slows or stops, and real time, which it does not. Both advance by whole frames.</summary>
public static class Clock
{
    public const int FramesPerSecond = 60;
    public const float RealDelta = 1f / FramesPerSecond;
    public const float PhysicsDelta = 0.02f;

    const double StepLength = 0.02;

    static double frameTime;
    static double sceneLoadTime;
    static float frameDelta;

    public static float Scale
    {
        get;
        set => field = MathF.Max(0, value);
    } = 1;

    public static int Frame { get; private set; }
    public static int PhysicsSteps { get; private set; }
    public static bool InPhysicsStep { get; private set; }

    public static float Time => (float)(InPhysicsStep ? StepTime : frameTime);

    /// <summary>Game time since the last frame; inside a physics step, the step.</summary>
    public static float Delta => InPhysicsStep ? PhysicsDelta : frameDelta;

    public static float RealTime => (float)((double)Frame / FramesPerSecond);
    public static float SinceSceneLoad => MathF.Max(0, (float)(Time - sceneLoadTime));

    /// <summary>How far the frame is from the last physics step to the next, in 0..1, for drawing poses between them.</summary>
    public static float StepProgress => Maths.Clamp01((float)((frameTime - StepTime) / StepLength));

    static double StepTime => PhysicsSteps * StepLength;

    internal static void BeginFrame()
    {
        Frame++;
        frameDelta = RealDelta * Scale;
        frameTime += (double)Scale / FramesPerSecond;
    }

    /// <summary>Enters the next physics step if the frame has reached it, and leaves the steps otherwise.</summary>
    internal static bool TryBeginStep()
    {
        InPhysicsStep = StepTime + StepLength <= frameTime + 1e-9;
        if (InPhysicsStep)
            PhysicsSteps++;
        return InPhysicsStep;
    }

    internal static void MarkSceneLoad() => sceneLoadTime = frameTime;

    internal static void Reset()
    {
        frameTime = sceneLoadTime = frameDelta = Frame = PhysicsSteps = 0;
        InPhysicsStep = false;
        Scale = 1;
    }
}
