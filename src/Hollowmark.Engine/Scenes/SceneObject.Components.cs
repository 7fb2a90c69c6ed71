namespace Hollowmark.Engine;

public sealed partial class SceneObject
{
    List<Component> components = [];
    bool hasPlacementListener;

    /// <summary>Grows whenever a component is added, removed or destroyed, so that what was learnt of them is known to hold.</summary>
    internal int ComponentsChanged { get; private set; }

    internal void NoteComponentsChanged() => ComponentsChanged++;

    public IReadOnlyList<Component> Components => components;

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Attaches a component whose fields are already set. On an active object it is created inside the call.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        Attach(component);
        component.Refresh();
        return component;
    }

    /// <summary>The first component that is a <typeparamref name="T"/>, by base class or interface too.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
                return match;
        }
        return null;
    }

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    public bool Has<T>()
        where T : class => Get<T>() is not null;

    /// <summary>As <c>Has&lt;IContactStay&gt;()</c>, for the contacts, which ask it of every collider that they touch.</summary>
    internal bool HearsStay()
    {
        for (var i = 0; i < components.Count; i++)
            if (components[i].HearsStay && !components[i].IsDestroyed)
                return true;
        return false;
    }

    public List<T> GetAll<T>()
        where T : class => [.. components.OfType<T>()];

    /// <summary>Depth first, this object first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in children)
        {
            if ((includeInactive || child.active) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    /// <inheritdoc cref="GetInChildren"/>
    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        CollectComponents(found, includeInactive);
        return found;
    }

    /// <summary>This object first, then upwards.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    internal void CollectComponents<T>(List<T> found, bool includeInactive)
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
                found.Add(match);
        }
        foreach (var child in children)
        {
            if (includeInactive || child.active)
                child.CollectComponents(found, includeInactive);
        }
    }

    internal void Attach(Component component)
    {
        component.Object = this;
        components.Add(component);
        hasPlacementListener |= component is IPlacementListener;
        ComponentsChanged++;
    }

    internal int IndexOf(Component component) => components.IndexOf(component);

    internal void Remove(Component component)
    {
        components.Remove(component);
        ComponentsChanged++;
    }
}
