namespace Hollowmark.Network;

/// <summary>The replicated values of one entity: tracks what changed, packs it, and tells the callbacks.</summary>
public abstract class NetState : NetRecord, INetState
{
    readonly List<(string Path, Action Run)> callbacks = [];
    readonly List<(int Index, NetValue Value)> incoming = [];
    readonly List<string> announcing = [];
    readonly List<string> changedPaths = [];
    readonly bool[] unsent;
    AnimatorMirror? mirror;

    protected NetState()
    {
        unsent = new bool[Values.Length];
        if (Values.Length > 0 && Layout.Properties[0].Field is NetPoseAttribute pose)
            Pose = new NetPose(this, pose);
    }

    /// <summary>A state that has a pose declares it first.</summary>
    internal NetPose? Pose { get; }

    internal bool IsCopy { get; set; }

    /// <summary>The highest priority among the unsent changes, and 0 without any.</summary>
    internal int UnsentPriority { get; private set; }

    public void AddCallback(string path, Action callback)
    {
        if (!Layout.Properties.Any(property => property.Path == path))
            throw new ArgumentException($"{Layout.Type.Name} has nothing under \"{path}\"", nameof(path));
        callbacks.Add((path, callback));
    }

    public void SetAnimator(Animator? animator)
    {
        if (animator != null && mirror?.Animator != animator)
            mirror = new AnimatorMirror(this, animator);
    }

    NetValue INetState.Get(string name) => Get(name);

    void INetState.Set(NetValue value, string name) => Set(value, name);

    T INetState.Part<T>(string name) => Part<T>(name);

    internal override void Store(int index, NetValue value)
    {
        if (!IsCopy && Change(index, Layout.Properties[index].Field.Clamp(value)))
            MarkUnsent(index);
    }

    internal void MarkUnsent(int index)
    {
        unsent[index] = true;
        UnsentPriority = Math.Max(UnsentPriority, Layout.Properties[index].Field.Priority);
    }

    internal void ReadAnimator() => mirror?.Read();

    internal void WriteAnimator() => mirror?.Write();

    /// <summary>Packs the changes since the last write, or for a new copy everything that is no longer as it began.</summary>
    internal void Write(BitWriter writer, bool whole)
    {
        for (int i = 0; i < Values.Length; i++)
        {
            var field = Layout.Properties[i].Field;
            if (whole ? Values[i] == field.Initial || field is NetTriggerAttribute or NetPoseAttribute : !unsent[i])
                continue;
            writer.WriteBool(true).Write((uint)i, Layout.IndexBits);
            field.Write(writer, Values[i]);
        }
        writer.WriteBool(false);
        Array.Clear(unsent);
        UnsentPriority = 0;
    }

    /// <summary>Applies a batch whole, or, when it is malformed, not at all.</summary>
    internal void Read(BitReader reader, int tick)
    {
        incoming.Clear();
        while (reader.ReadBool())
        {
            int index = (int)reader.Read(Layout.IndexBits);
            BitReader.Expect(index < Values.Length && incoming.Count < Values.Length, "No such property");
            incoming.Add((index, Layout.Properties[index].Field.Read(reader)));
        }
        foreach (var (index, value) in incoming)
        {
            if (index == 0 && Pose != null)
                Pose.Receive(value, tick);
            else
                Change(index, value);
        }
    }

    /// <summary>Runs each callback once for all the changes under its path. What they change waits for the next round.</summary>
    internal void AnnounceChanges()
    {
        if (changedPaths.Count == 0)
            return;
        announcing.Clear();
        announcing.AddRange(changedPaths);
        changedPaths.Clear();
        for (int i = 0; i < callbacks.Count; i++)
            if (announcing.Contains(callbacks[i].Path))
                Log.Guard(callbacks[i].Run);
    }

    internal void ClearCallbacks() => callbacks.Clear();

    /// <summary>
    /// Keeps the new value whatever it is, but counts it as a change only when it differs enough to be worth sending, so
    /// that a value read back is always the one stored last.
    /// </summary>
    bool Change(int index, NetValue value)
    {
        bool differs = Layout.Properties[index].Field.Differs(Values[index], value);
        Values[index] = value;
        if (!differs)
            return false;
        string path = Layout.Properties[index].Path;
        if (!changedPaths.Contains(path))
            changedPaths.Add(path);
        return true;
    }
}
