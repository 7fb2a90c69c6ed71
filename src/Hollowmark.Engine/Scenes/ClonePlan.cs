/*
 * Works out by reflection whether values of a type are shared, copied as a collection or copied
 * field by field. For builds one plan per run-time type and keeps it; Cloner then reads the flags
 * to choose a route and the field lists to know what to map or reset.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Hollowmark.Engine;

/// <summary>What the cloner has to do for one type, worked out once.</summary>
internal sealed class ClonePlan
{
    const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Dictionary<Type, ClonePlan> plans = [];

    /// <summary>The framework types whose contents are copied. Its other types are shared.</summary>
    static readonly Type[] Sequences = [typeof(List<>), typeof(Queue<>), typeof(HashSet<>)];

    ClonePlan(Type type)
    {
        var generic = type.IsGenericType ? type.GetGenericTypeDefinition() : null;
        var isOurs = type.Assembly.GetName().Name!.StartsWith("Hollowmark", StringComparison.Ordinal);
        IsSequence = generic is not null && Sequences.Contains(generic);
        IsDictionary = generic == typeof(Dictionary<,>);
        ElementType = type.GetElementType() ?? (IsSequence ? type.GetGenericArguments()[0] : null);
        HasPlainElements = ElementType is not null && IsPlain(ElementType);

        // Framework classes are not opened up; unless they are arrays or listed collections they
        // end up shared. Structs are read wherever they come from, since they may hold references.
        var fields = isOurs || type.IsValueType ? FieldsOf(type).ToArray() : [];
        Transient = [.. fields.Where(field => field.IsDefined(typeof(TransientAttribute)))];
        Mapped = [.. fields.Except(Transient).Where(f => !IsPlain(f.FieldType) && !f.IsDefined(typeof(SharedAttribute)))];
        // A struct with nothing to map is shared, as a copy would be equal. A class of ours with a
        // single int field is still copied, because its instance can change; one without fields is
        // shared.
        IsShared =
            type.IsDefined(typeof(SharedAttribute))
            || type.IsValueType switch
            {
                true => Mapped.Length == 0,
                false => fields.Length == 0 && ElementType is null && !IsDictionary,
            };
    }

    public bool IsShared { get; }
    public bool IsSequence { get; }
    public bool IsDictionary { get; }
    public Type? ElementType { get; }
    public bool HasPlainElements { get; }

    /// <summary>The fields that may hold something to copy or remap.</summary>
    public FieldInfo[] Mapped { get; }

    public FieldInfo[] Transient { get; }

    public static ClonePlan For(Type type) => plans.TryGetValue(type, out var plan) ? plan : plans[type] = new(type);

    /// <summary>An instance as its field initialisers leave it, to take transient values from.</summary>
    public static object Blank(Type type) =>
        type.GetConstructor(OwnFields, Type.EmptyTypes)?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(type);

    /// <summary>
    /// A struct of two floats is plain, one holding a list is not. Primitives must be accepted
    /// before the field check, since int has a field of type int and would recurse for ever.
    /// </summary>
    static bool IsPlain(Type type) =>
        type.IsPrimitive
        || type.IsEnum
        || type == typeof(string)
        || (type.IsValueType && type.GetFields(OwnFields).All(field => IsPlain(field.FieldType)));

    /// <summary>
    /// Walks up the base types because reflection doesn't return a base class's private fields. It
    /// stops at Component, whose own fields are handled by BecomeFresh and by attaching.
    /// </summary>
    static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null || type == typeof(Component) ? [] : type.GetFields(OwnFields).Concat(FieldsOf(type.BaseType));
}
