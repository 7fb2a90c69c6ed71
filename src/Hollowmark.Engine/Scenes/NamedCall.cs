/*
 * Finds a method by name through reflection and runs it on an object. Send makes a Call for each
 * component; Call asks Resolve for a delegate, which Choose and Bind make when a target type, name
 * and argument type first come together. CanSend shares that lookup but runs nothing. Misses are
 * remembered in resolved as well, as null.
 */
using System.Reflection;

namespace Hollowmark.Engine;

/// <summary>Calls by method name, for clip events, dialogue answers and triggers: no argument or one, overloads allowed.</summary>
public static class NamedCall
{
    const BindingFlags OwnMethods =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Dictionary<(Type, string, Type?), Action<object, object?>?> resolved = [];

    /// <summary>Calls the method on every component of the object that has it, and says whether any had.</summary>
    public static bool Send(SceneObject target, string method, object? argument = null)
    {
        var received = false;
        // The count is taken first, so components added by a call are not called; the second bound
        // covers removals. Being on the right of |=, Call still runs after an earlier component
        // has received.
        for (int i = 0, count = target.Components.Count; i < count && i < target.Components.Count; i++)
            received |= !target.IsDestroyed && Call(target.Components[i], method, argument);
        return received;
    }

    /// <summary>
    /// True means that a method was found, even if it threw.
    /// </summary>
    public static bool Call(object target, string method, object? argument = null)
    {
        if (Resolve(target.GetType(), method, argument?.GetType()) is not { } call)
            return false;
        try
        {
            call(target, argument);
        }
        catch (Exception exception)
        {
            Log.Error(exception, target);
        }
        return true;
    }

    /// <summary>Whether <see cref="Send"/> would find a receiver.</summary>
    public static bool CanSend(SceneObject target, string method, object? argument = null) =>
        target.Components.Any(component => Resolve(component.GetType(), method, argument?.GetType()) is not null);

    static Action<object, object?>? Resolve(Type type, string name, Type? argument)
    {
        if (resolved.TryGetValue((type, name, argument), out var known))
            return known;
        return resolved[(type, name, argument)] = Choose(type, name, argument) is { } method ? Bind(method) : null;
    }

    /// <summary>
    /// MaxBy keeps the first of equals and MethodsOf lists the derived type first, so an override
    /// wins over its base. Between Hit() and Hit(float), an int picks Hit(float), 2 against 1; no
    /// argument picks Hit(), 4 against 1.
    /// </summary>
    static MethodInfo? Choose(Type type, string name, Type? argument) =>
        MethodsOf(type).Where(method => method.Name == name && Fit(method, argument) > 0).MaxBy(method => Fit(method, argument));

    /// <summary>
    /// Climbs type by type, because GetMethods on the derived type alone would leave out the
    /// private methods of its bases.
    /// </summary>
    static IEnumerable<MethodInfo> MethodsOf(Type? type) =>
        type is null ? [] : type.GetMethods(OwnMethods).Concat(MethodsOf(type.BaseType));

    /// <summary>How well a method takes the argument; 0 when it cannot. A method may ignore one, or default a missing one.</summary>
    static int Fit(MethodInfo method, Type? argument) =>
        method.GetParameters() switch
        {
            [] => argument is null ? 4 : 1,
            [_, .. var rest] when !rest.All(parameter => parameter.IsOptional) => 0,
            _ when argument is null => 1,
            [var first, ..] when argument.IsAssignableTo(first.ParameterType) => 3,
            [var first, ..] => IsNumber(argument) && IsNumber(first.ParameterType) ? 2 : 0,
        };

    static bool IsNumber(Type type) => type.IsPrimitive || type.IsEnum;

    static Action<object, object?> Bind(MethodInfo method)
    {
        var parameters = method.GetParameters();
        return (target, argument) =>
        {
            // Invoke turns a null for a value-type parameter into that type's zero value.
            var values = Array.ConvertAll(parameters, parameter => parameter.HasDefaultValue ? parameter.DefaultValue : null);
            if (values.Length > 0 && argument is not null)
                values[0] = ConvertTo(parameters[0].ParameterType, argument);
            var result = method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, values, null);
            // An iterator method has run none of its body yet, so its steps are handed to the
            // component.
            if (result is IEnumerator<Wait> steps && target is Component component)
                component.Run(steps);
        };
    }

    /// <summary>
    /// ChangeType cannot produce an enum, hence the branch before it. It rounds to integers: 2.6
    /// becomes 3, and 2.5 becomes 2.
    /// </summary>
    static object ConvertTo(Type type, object value) =>
        type.IsInstanceOfType(value) ? value
        : type.IsEnum ? Enum.ToObject(type, Convert.ToInt32(value))
        : Convert.ChangeType(value, type);
}
