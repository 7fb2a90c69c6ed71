/*
 * Copies object graphs, with one Cloner and one map of copies per operation. CopyTree first twins
 * all nodes and components, then fills in the components' fields. Map picks the treatment of each
 * value: Twin makes and registers a shallow copy, and Fill replaces what its fields refer to,
 * calling Map again for each.
 */
using System.Collections;
using System.Runtime.CompilerServices;

namespace Hollowmark.Engine;

/// <summary>
/// Deep copies. Lists and plain classes are copied, references into the copied tree follow it (inside delegates and
/// their closures too), and assets and objects outside the tree are shared.
/// </summary>
public sealed class Cloner
{
    /// <summary>
    /// Compares by reference, so two equal but separate objects get separate copies, and one object
    /// reached twice gets a single copy.
    /// </summary>
    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    Cloner() { }

    /// <summary>Copies a plain value, or gives an asset a new identity.</summary>
    public static T Copy<T>(T original)
    {
        var cloner = new Cloner();
        // An asset has to skip Map, which would return it unchanged as a shared object.
        return (T)(original is Asset asset ? cloner.Fill(cloner.Twin(asset)) : cloner.Map(original))!;
    }

    internal static SceneObject CopyTree(SceneObject root)
    {
        var cloner = new Cloner();
        List<Component> components = [];
        // Fields wait until the whole tree is registered. A root component that refers to the last
        // child would otherwise keep pointing at the original child.
        var copy = cloner.CopyNodes(root, parent: null, components);
        foreach (var component in components)
            cloner.Fill(component);
        return copy;
    }

    SceneObject CopyNodes(SceneObject original, SceneObject? parent, List<Component> components)
    {
        var copy = original.CopyNode(parent);
        copies[original] = copy;
        foreach (var component in original.Components)
        {
            components.Add(Twin(component));
            // Keeps the original order, which Spawn needs to find a component's twin by index.
            copy.Attach(components[^1]);
        }
        foreach (var child in original.Children)
            CopyNodes(child, copy, components);
        return copy;
    }

    object? Map(object? value)
    {
        if (value is null or string)
            return value;
        // Must come before the engine object test: objects inside the tree have a copy here, and
        // those outside fall through and are shared.
        if (copies.TryGetValue(value, out var copy))
            return copy;
        // A copy can't continue its original's routine, so it gets a finished one.
        if (value is EngineObject or Routine)
            return value is Routine ? Routine.Finished : value;
        if (value is Delegate handlers)
            return Rebind(handlers);

        var plan = ClonePlan.For(value.GetType());
        return value switch
        {
            _ when plan.IsShared => value,
            Array array => MapElements(Twin(array), plan),
            IEnumerable sequence when plan.IsSequence => CopySequence(sequence, plan),
            IDictionary dictionary when plan.IsDictionary => CopyDictionary(dictionary),
            _ => Fill(Twin(value)),
        };
    }

    T Twin<T>(T original)
        where T : class
    {
        var copy = (T)ShallowCopy(original);
        (copy as EngineObject)?.BecomeFresh();
        // Registered before its fields are filled, so a cycle ends: when A refers to B and B to A,
        // the second visit to A finds its twin.
        copies[original] = copy;
        return copy;
    }

    object Fill(object twin)
    {
        var plan = ClonePlan.For(twin.GetType());
        // The twin still holds the original's references, so only fields whose mapped value
        // differs are written.
        foreach (var field in plan.Mapped)
        {
            var value = field.GetValue(twin);
            if (Map(value) is var mapped && !ReferenceEquals(mapped, value))
                field.SetValue(twin, mapped);
        }
        if (plan.Transient.Length > 0)
        {
            // A new blank for each twin, so a list made by a field initialiser isn't shared
            // between clones.
            var blank = ClonePlan.Blank(twin.GetType());
            foreach (var field in plan.Transient)
                field.SetValue(twin, Rehome(field.GetValue(blank), blank, twin));
        }
        return twin;
    }

    /// <summary>An initial value that a constructor bound to the blank instance belongs to the twin instead.</summary>
    object? Rehome(object? value, object blank, object twin)
    {
        // With the blank mapped to the twin, Rebind turns a handler that targets the blank into
        // one that targets the twin.
        copies[blank] = twin;
        return value is Delegate handlers ? Rebind(handlers) : value;
    }

    Array MapElements(Array array, ClonePlan plan)
    {
        // The shallow copy already holds the elements. Plain ones need no more, and arrays of
        // several dimensions keep the original references.
        if (plan.HasPlainElements || array.Rank > 1)
            return array;
        for (var i = 0; i < array.Length; i++)
            array.SetValue(Map(array.GetValue(i)), i);
        return array;
    }

    object CopySequence(IEnumerable original, ClonePlan plan)
    {
        if (original is IList { Count: 0 })
            return copies[original] = Activator.CreateInstance(original.GetType())!;
        var items = original.Cast<object?>().ToArray();
        // The array needs the exact element type to match the collection's constructor, which an
        // object array would not.
        var typed = Array.CreateInstance(plan.ElementType!, items.Length);
        for (var i = 0; i < items.Length; i++)
            typed.SetValue(Map(items[i]), i);
        return copies[original] = Activator.CreateInstance(original.GetType(), [typed])!;
    }

    IDictionary CopyDictionary(IDictionary original)
    {
        var copy = (IDictionary)Activator.CreateInstance(original.GetType())!;
        // Registered before its entries are mapped, so an entry may refer back to the dictionary.
        // Keys are mapped as well, so a key inside the tree becomes its copy.
        copies[original] = copy;
        foreach (DictionaryEntry entry in original)
            copy[Map(entry.Key)!] = Map(entry.Value);
        return copy;
    }

    Delegate? Rebind(Delegate handlers)
    {
        Delegate? rebound = null;
        // Each handler has its own target, so a combined delegate is taken apart and rejoined in
        // order. Static handlers with a null target are kept as they are.
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            var target = Map(handler.Target);
            var same = ReferenceEquals(target, handler.Target);
            rebound = Delegate.Combine(rebound, same ? handler : handler.Method.CreateDelegate(handler.GetType(), target));
        }
        return rebound;
    }

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = nameof(MemberwiseClone))]
    static extern object ShallowCopy(object original);
}
