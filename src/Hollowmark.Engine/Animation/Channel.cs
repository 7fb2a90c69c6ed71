namespace Hollowmark.Engine;

/// <summary>One property of an object that clips can key.</summary>
/// <param name="Find">What holds the property on an object; null when nothing does.</param>
/// <param name="Mix">Null for a value that jumps from key to key.</param>
/// <param name="OverRest">Joins the rest value and a keyed one; null when keys are absolute.</param>
public sealed record Channel<T>(
    Func<SceneObject, EngineObject?> Find,
    Func<EngineObject, T> Read,
    Action<EngineObject, T> Write,
    Func<T, T, float, T>? Mix = null,
    Func<T, T, T>? OverRest = null
);

public static class Channel
{
    /// <summary>A property of a component.</summary>
    public static Channel<T> Of<TComponent, T>(
        Func<TComponent, T> read,
        Action<TComponent, T> write,
        Func<T, T, float, T>? mix = null,
        Func<T, T, T>? overRest = null
    )
        where TComponent : Component =>
        new(
            owner => owner.Get<TComponent>(),
            holder => read((TComponent)holder),
            (holder, value) => write((TComponent)holder, value),
            mix,
            overRest
        );
}
