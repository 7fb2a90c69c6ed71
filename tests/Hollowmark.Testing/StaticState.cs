using System.Collections;
using System.Reflection;

namespace Hollowmark.Testing;

/// <summary>Puts the game's static fields back as a new process finds them, so that no scenario leans on the one before.</summary>
static class StaticState
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Action[] restorers =
    [
        .. typeof(LaunchOptions)
            .Assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters && !type.FullName!.Contains('<'))
            .SelectMany(type => type.GetFields(Statics))
            .Where(field => !field.IsLiteral)
            .Select(RestorerOf)
            .OfType<Action>(),
    ];

    public static void Restore() => Array.ForEach(restorers, restore => restore());

    static Action? RestorerOf(FieldInfo field)
    {
        var value = field.GetValue(null);
        if (!field.IsInitOnly)
        {
            var initial = Cloner.Copy(value);
            return () => field.SetValue(null, Cloner.Copy(initial));
        }

        // A fixed collection that starts empty is a registry or a cache; one that starts full is a table.
        var startsEmpty = value is IEnumerable items and not Array && !items.Cast<object>().Any();
        return startsEmpty && value!.GetType().GetMethod("Clear", Type.EmptyTypes) is { } clear
            ? () => clear.Invoke(value, null)
            : null;
    }
}
