using System.Runtime.CompilerServices;

namespace Hollowmark.Network;

/// <summary>
/// The base of states, nested objects and events. A declared member forwards to <see cref="Get"/>, <see cref="Set"/> or
/// <see cref="Part"/>, which find its slot by the member's name.
/// </summary>
public abstract class NetRecord
{
    Dictionary<string, object>? parts;
    NetRecord root;
    int offset;

    protected NetRecord()
    {
        root = this;
        Layout = NetLayout.Of(GetType());
        Values = new NetValue[Layout.Properties.Count];
        ResetValues();
    }

    public NetLayout Layout { get; }

    /// <summary>The slots of a state or event. A nested object's values live in those of its root.</summary>
    internal NetValue[] Values { get; }

    protected NetValue Get([CallerMemberName] string name = "") => root.Values[offset + Layout[name].Offset];

    protected void Set(NetValue value, [CallerMemberName] string name = "") => root.Store(offset + Layout[name].Offset, value);

    /// <summary>The nested object, array or pose behind a member; the same instance every time.</summary>
    protected T Part<T>([CallerMemberName] string name = "")
    {
        parts ??= [];
        if (!parts.TryGetValue(name, out object? part))
            parts[name] = part = MakePart(Layout[name]);
        return (T)part;
    }

    internal virtual void Store(int index, NetValue value) => Values[index] = Layout.Properties[index].Field.Clamp(value);

    private protected void ResetValues()
    {
        for (int i = 0; i < Values.Length; i++)
            Values[i] = Layout.Properties[i].Field.Initial;
    }

    object MakePart(NetLayout.Member member)
    {
        int start = offset + member.Offset;
        if (member.Nested is not { } nested)
            return member.Length > 0 ? new NetArray(root, start, member.Length) : ((NetState)root).Pose!;
        if (member.Length == 0)
            return MakeNested(nested, start);
        var elements = Array.CreateInstance(nested.Type, member.Length);
        for (int i = 0; i < member.Length; i++)
            elements.SetValue(MakeNested(nested, start + i * nested.Properties.Count), i);
        return elements;
    }

    NetRecord MakeNested(NetLayout layout, int start)
    {
        var record = (NetRecord)Activator.CreateInstance(layout.Type)!;
        record.root = root;
        record.offset = start;
        return record;
    }
}

/// <summary>A fixed run of values of one kind inside a state.</summary>
public sealed class NetArray(NetRecord root, int offset, int length)
{
    public int Length => length;

    public NetValue this[int index]
    {
        get => root.Values[Slot(index)];
        set => root.Store(Slot(index), value);
    }

    public string[] ToTexts() => [.. Enumerable.Range(0, length).Select(index => (string)this[index])];

    /// <summary>Writes as many of the texts as fit and empties the elements after them.</summary>
    public void Fill(IReadOnlyList<string> texts)
    {
        for (int i = 0; i < length; i++)
            this[i] = i < texts.Count ? texts[i] : "";
    }

    int Slot(int index) => (uint)index < length ? offset + index : throw new ArgumentOutOfRangeException(nameof(index));
}
