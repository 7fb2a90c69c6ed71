namespace Hollowmark.Game;

/// <summary>Becomes one of the chests that the depth allows.</summary>
public sealed class RandomChest : Component
{
    /// <summary>Added to the depth.</summary>
    public int defValue;
    public List<GenerationObject> objects = [];

    /// <summary>Leave it off in a hand-made room, which initialises its chests itself.</summary>
    public bool autoInitOnAwake;

    /// <summary>The chests are its own children, in the order of <see cref="objects"/>.</summary>
    public bool objectInChilds;
    public bool resetRotation;

    public void Initialize()
    {
        int depth = Math.Max(0, Device.CurrentDepth.Value + defValue);
        if (objectInChilds)
        {
            KeepOneChild(depth);
            return;
        }
        var allowed = objects.FindAll(entry => entry.minDeep <= depth);
        if (allowed.Count == 0)
            return;
        var chest = Rng.Pick(allowed).obj;
        if (Net.IsConnected)
            CustomNetNetwork.Instantiate(chest, Position, Object.Angle);
        else
            chest.Spawn(Position, Object.Angle, Object.Parent);
        Object.Destroy();
    }

    protected override void OnCreate()
    {
        if (autoInitOnAwake && !Net.IsClient)
            Initialize();
    }

    void KeepOneChild(int depth)
    {
        var allowed = Object.Children.Where((_, i) => i >= objects.Count || objects[i].minDeep <= depth).ToList();
        var kept = allowed.Count == 0 ? null : Rng.Pick(allowed);
        Object.KeepOnly(kept);
        if (resetRotation)
            foreach (var part in kept?.Children ?? [])
                part.Angle -= Object.Angle;
    }
}
