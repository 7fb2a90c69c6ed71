/*
 * Reflects over a schema type once and caches the result, giving records their slot numbers and
 * peers a key for the type. The constructor walks the declared members and Add appends their
 * slots, pulling in the layouts of nested types through Of. NetRecord then finds a slot by adding
 * its own offset to the Member looked up by name.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Security.Cryptography;
using System.Text;

namespace Hollowmark.Network;

/// <summary>One value slot of a record. <paramref name="Path"/> is the name that its change callbacks go by.</summary>
public sealed record NetProperty(string Path, NetFieldAttribute Field);

/// <summary>The descriptor of a schema type, read from its declaration: its values, flattened in declaration order.</summary>
public sealed class NetLayout
{
    static readonly ConcurrentDictionary<Type, NetLayout> known = [];

    readonly Dictionary<string, Member> members = [];
    readonly List<NetProperty> properties = [];

    NetLayout(Type type)
    {
        Type = type;
        Declaration = type.GetCustomAttribute<NetTypeAttribute>() ?? throw new ArgumentException($"{type} has no type id");
        // The order of these calls fixes the slot numbers, so it must be the same on both peers.
        foreach (var member in DeclaredMembers(type))
            Add(member);
        string format = string.Join(';', properties.Select(property => $"{property.Path} {property.Field.Format}"));
        // A Guid holds 16 bytes, so half of the 32-byte hash is used. Type name and member paths
        // are hashed too, so a rename also changes the key.
        TypeKey = new Guid(SHA256.HashData(Encoding.UTF8.GetBytes($"{TypeId} {type.Name} {format}")).AsSpan(0, 16));
    }

    public Type Type { get; }
    public NetTypeAttribute Declaration { get; }
    public int TypeId => Declaration.Id;

    /// <summary>Changes exactly when the type's wire form does.</summary>
    public Guid TypeKey { get; }

    public IReadOnlyList<NetProperty> Properties => properties;
    /// <summary>
    /// Sized for the count itself, one past the last index.
    /// </summary>
    public int IndexBits => Quantiser.BitsFor(properties.Count);

    /// <summary>
    /// Throws for a name that was not declared as a member.
    /// </summary>
    internal Member this[string name] => members[name];

    public static NetLayout Of(Type type) => known.GetOrAdd(type, static type => new NetLayout(type));

    void Add(MemberInfo member)
    {
        // Taken before any slot is added, so it is the member's first slot.
        int start = properties.Count;
        if (member.GetCustomAttribute<NetFieldAttribute>() is { } field)
        {
            // Length 0 means a single value and takes one slot; Length 3 takes three, which share
            // one NetProperty.
            properties.AddRange(
                Enumerable.Repeat(new NetProperty(PathOf(member, field.Length), field), Math.Max(field.Length, 1))
            );
            members[member.Name] = new Member(start, field.Length);
        }
        else if (member is PropertyInfo property && member.GetCustomAttribute<NetNestedAttribute>() is { } nested)
        {
            // An array property yields its element type, any other its own type. Nested types must
            // not lead back to this one, or the recursion would not end.
            var inner = Of(property.PropertyType.GetElementType() ?? property.PropertyType);
            // Inner slots take the outer member's path, so callbacks go by that name. With two
            // inner values, Length 3 and start 5, the slots are 5 to 10 and element 1 begins at 7.
            for (int i = 0; i < Math.Max(nested.Length, 1); i++)
                properties.AddRange(inner.properties.Select(each => each with { Path = PathOf(member, nested.Length) }));
            members[member.Name] = new Member(start, nested.Length, inner);
        }
    }

    static string PathOf(MemberInfo member, int length) => length > 0 ? member.Name + "[]" : member.Name;

    // A state declares its members on its interfaces; those that it extends come first.
    static IEnumerable<MemberInfo> DeclaredMembers(Type type) =>
        type.GetInterfaces()
            .OrderBy(each => each.GetInterfaces().Length)
            .Append(type)
            .SelectMany(each =>
                each.GetMembers(BindingFlags.Public | BindingFlags.Instance)
                    .OrderBy(member => ((member as PropertyInfo)?.GetMethod ?? member).MetadataToken)
            );

    /// <summary>
    /// Offset counts from the start of this layout, not of the root record. Length 0 marks a member
    /// that is no array.
    /// </summary>
    internal readonly record struct Member(int Offset, int Length, NetLayout? Nested = null);
}
