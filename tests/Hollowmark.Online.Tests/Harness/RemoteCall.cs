/*
 * Carries a lambda between two processes as a metadata token and a JSON copy of its closure. Of
 * packs it on the calling side; Invoke finds the method by its token, rebuilds the closure and
 * runs it. Both sides must run the same build, or the token would point elsewhere. What the lambda
 * writes to a captured variable stays in the copy, and its return value alone goes back.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Hollowmark.Online.Tests;

/// <summary>A lambda on its way to another process of this assembly, with copies of the plain values that it captured.</summary>
sealed record RemoteCall(int Method, JsonObject? Captured)
{
    /// <summary>
    /// Value tuples keep their items in fields, which the serializer leaves out by default.
    /// </summary>
    public static readonly JsonSerializerOptions Format = new() { IncludeFields = true, IgnoreReadOnlyProperties = true };

    public static RemoteCall Of(Delegate lambda) => new(lambda.Method.MetadataToken, Pack(lambda.Target));

    public JsonNode? Invoke(Scenario game)
    {
        var method = typeof(RemoteCall).Module.ResolveMethod(Method)!;
        var target = method.IsStatic ? null : Unpack(method.DeclaringType!, Captured!);
        // Without wrapping, a failed assertion arrives as itself and not inside a
        // TargetInvocationException.
        var result = method.Invoke(target, BindingFlags.DoNotWrapExceptions, binder: null, [game], culture: null);
        return JsonSerializer.SerializeToNode(result, Format);
    }

    static JsonObject? Pack(object? closure)
    {
        if (closure is null)
            return null;
        var packed = new JsonObject();
        foreach (var field in closure.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
        {
            // A lambda in a nested scope can hold the outer scope's closure in a field, hence the
            // recursion. A field that is neither closure nor plain, such as a captured Peer, is
            // dropped and reads as null on the other side.
            if (IsClosure(field.FieldType))
                packed[field.Name] = Pack(field.GetValue(closure));
            else if (IsPlain(field.FieldType))
                packed[field.Name] = JsonSerializer.SerializeToNode(field.GetValue(closure), Format);
        }
        return packed;
    }

    static object Unpack(Type type, JsonObject packed)
    {
        var closure = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var (name, value) in packed.Where(each => each.Value is not null))
        {
            var field = type.GetField(name)!;
            var kind = field.FieldType;
            field.SetValue(closure, IsClosure(kind) ? Unpack(kind, value!.AsObject()) : value.Deserialize(kind, Format));
        }
        return closure;
    }

    static bool IsClosure(Type type) => type.IsDefined(typeof(CompilerGeneratedAttribute));

    /// <summary>
    /// An array is as plain as its elements: an array of strings passes, a list of strings does
    /// not.
    /// </summary>
    static bool IsPlain(Type type) =>
        type.IsValueType || type == typeof(string) || (type.IsArray && IsPlain(type.GetElementType()!));
}

/// <param name="Failure">What the call threw, or what the game logged as an error since the call before.</param>
sealed record RemoteAnswer(JsonNode? Result, string? Failure);
