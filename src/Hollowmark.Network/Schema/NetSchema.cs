using System.Reflection;
using System.Security.Cryptography;
using System.Text;

namespace Hollowmark.Network;

/// <summary>All that two copies of the game must agree on: the declared types, and the numbered templates and scenes.</summary>
public sealed class NetSchema
{
    readonly Dictionary<int, NetEvent> events = [];

    public NetSchema(Assembly declarations, NetNameTable templates, NetNameTable scenes)
        : this([declarations], templates, scenes) { }

    /// <summary>A type declared in several of the assemblies counts once.</summary>
    public NetSchema(IEnumerable<Assembly> declarations, NetNameTable templates, NetNameTable scenes)
    {
        Templates = templates;
        Scenes = scenes;
        Types =
        [
            .. declarations
                .Distinct()
                .SelectMany(assembly => assembly.GetTypes())
                .Where(type => type.IsDefined(typeof(NetTypeAttribute)))
                .Select(NetLayout.Of)
                .OrderBy(layout => layout.TypeId),
        ];
        foreach (var layout in Types.Where(layout => layout.Type.IsAssignableTo(typeof(NetEvent))))
            events.Add(layout.TypeId, (NetEvent)Activator.CreateInstance(layout.Type)!);
        string contract = string.Join(' ', [.. Types.Select(layout => layout.TypeKey), .. templates.Names, .. scenes.Names]);
        Fingerprint = BitConverter.ToInt32(SHA256.HashData(Encoding.UTF8.GetBytes(contract)));
    }

    public IReadOnlyList<NetLayout> Types { get; }
    public NetNameTable Templates { get; }
    public NetNameTable Scenes { get; }

    /// <summary>Differs between versions that could not understand each other.</summary>
    public int Fingerprint { get; }

    internal NetEvent RentEvent(int typeId) =>
        events.TryGetValue(typeId, out var sample) ? sample.Rent() : throw new InvalidDataException("No such event");
}

/// <summary>Names numbered in order, so that they travel as small numbers.</summary>
public sealed class NetNameTable(int firstId, IReadOnlyList<string> names)
{
    readonly Dictionary<string, int> ids = names.Index().ToDictionary(entry => entry.Item, entry => entry.Index + firstId);

    public IReadOnlyList<string> Names => names;

    public int? IdOf(string name) => ids.TryGetValue(name, out int id) ? id : null;

    public string? NameOf(int id) => (uint)(id - firstId) < names.Count ? names[id - firstId] : null;
}
