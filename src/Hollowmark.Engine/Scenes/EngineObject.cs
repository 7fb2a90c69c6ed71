using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Hollowmark.Engine;

/// <summary>
/// Something that can be destroyed, and then equals null. Test it with <c>== null</c>: <c>?.</c>, <c>??</c> and
/// <c>is null</c> do not see destruction, so put <see cref="EngineObjects.OrNull"/> before them.
/// </summary>
public abstract class EngineObject
{
    public bool IsDestroyed { get; private protected set; }

    /// <summary>Takes effect at the end of the frame in which the delay, in game seconds, runs out.</summary>
    public void Destroy(float delay = 0) => Lifecycle.DestroyLater(this, delay);

    /// <summary>Takes effect inside the call.</summary>
    public virtual void DestroyNow() => IsDestroyed = true;

    public static bool operator ==(EngineObject? a, EngineObject? b) =>
        ReferenceEquals(a, b) || (a is null ? b!.IsDestroyed : b is null && a.IsDestroyed);

    public static bool operator !=(EngineObject? a, EngineObject? b) => !(a == b);

    public sealed override bool Equals(object? obj) => obj is null ? IsDestroyed : ReferenceEquals(this, obj);

    public sealed override int GetHashCode() => RuntimeHelpers.GetHashCode(this);

    /// <summary>Called on a field-by-field copy, which must not inherit its original's place in the world.</summary>
    internal virtual void BecomeFresh() => IsDestroyed = false;
}

public static class EngineObjects
{
    /// <summary>The reference itself, or a true null once it is destroyed.</summary>
    public static T? OrNull<T>(this T? value)
        where T : class => value is EngineObject { IsDestroyed: true } ? null : value;

    /// <summary>The null test for references held as an interface or a plain object.</summary>
    public static bool IsGone([NotNullWhen(false)] this object? value) => value.OrNull() is null;

    /// <summary>A new asset with the same values and its own lists.</summary>
    public static T Copy<T>(this T asset)
        where T : Asset => Cloner.Copy(asset);

    /// <summary>Spawns the component's object and returns the component's twin on it.</summary>
    public static T Spawn<T>(this T template, Vec2? position = null, float? angle = null, SceneObject? parent = null)
        where T : Component
    {
        var copy = template.Object.Spawn(position, angle, parent);
        return (T)copy.Components[template.Object.IndexOf(template)];
    }
}
