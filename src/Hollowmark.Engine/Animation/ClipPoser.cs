namespace Hollowmark.Engine;

/// <summary>Poses an object tree at chosen moments of clips, for code that keeps its own time. It fires no events.</summary>
public sealed class ClipPoser(SceneObject root)
{
    readonly Pose pose = new(root);

    public void Sample(Clip clip, float time)
    {
        pose.Sample(clip, time);
        pose.Apply(0, hold: true);
    }
}
