using System.Numerics;

namespace Hollowmark.Engine;

/// <summary>
/// Physics steps, frames and the display all keep different beats, so things are drawn between their last two poses.
/// Only what has lately been drawn is followed: without a window this costs nothing.
/// </summary>
public static class Smoothing
{
    const int ForgottenAfterFrames = 8;

    static readonly List<PoseHistory> followed = [];

    /// <summary>How far the picture being drawn lies from the frame before last to the last, in 0..1.</summary>
    public static float FrameProgress { get; set; } = 1;

    public static Matrix3x2 PoseOf(Component component, ref PoseHistory? history)
    {
        if (history is not { IsFollowed: true })
        {
            history ??= new PoseHistory(component.Object);
            history.Restart();
            followed.Add(history);
        }
        history.LastDrawn = Clock.Frame;
        return history.At(FrameProgress);
    }

    public static Vec2 PositionOf(Component component, ref PoseHistory? history)
    {
        Matrix3x2 pose = PoseOf(component, ref history);
        return new Vec2(pose.M31, pose.M32);
    }

    internal static void BeginStep() => followed.ForEach(static history => history.BeginStep());

    internal static void EndStep() => followed.ForEach(static history => history.EndStep());

    internal static void EndFrame()
    {
        foreach (PoseHistory history in followed)
        {
            history.EndFrame();
            history.IsFollowed = Clock.Frame - history.LastDrawn < ForgottenAfterFrames;
        }
        followed.RemoveAll(static history => !history.IsFollowed);
    }

    internal static void Reset()
    {
        followed.Clear();
        FrameProgress = 1;
    }
}

/// <summary>The last poses of one object.</summary>
public sealed class PoseHistory(SceneObject subject)
{
    /// <summary>A move of more cells than this at once is a jump, which is shown as one.</summary>
    const float LongestGlide = 1.5f;

    Matrix3x2 beforeStep,
        stepChange,
        previous,
        latest;

    internal bool IsFollowed;
    internal int LastDrawn;

    internal void Restart()
    {
        IsFollowed = true;
        stepChange = default;
        beforeStep = previous = latest = subject.LocalToWorld;
    }

    internal void BeginStep() => beforeStep = subject.LocalToWorld;

    internal void EndStep() =>
        stepChange = IsGlide(beforeStep, subject.LocalToWorld) ? subject.LocalToWorld - beforeStep : default;

    internal void EndFrame()
    {
        previous = latest;
        latest = subject.LocalToWorld - stepChange * (1 - Clock.StepProgress);
    }

    internal Matrix3x2 At(float progress) => IsGlide(previous, latest) ? Matrix3x2.Lerp(previous, latest, progress) : latest;

    /// <summary>Blending matrices shrinks what turns sharply, so a sharp turn is a jump as well.</summary>
    static bool IsGlide(in Matrix3x2 from, in Matrix3x2 to)
    {
        Vector2 before = new(from.M11, from.M12),
            after = new(to.M11, to.M12);
        bool turnsGently = Vector2.Dot(before, after) >= 0.85f * before.Length() * after.Length();
        return turnsGently && Vector2.DistanceSquared(from.Translation, to.Translation) < LongestGlide * LongestGlide;
    }
}
