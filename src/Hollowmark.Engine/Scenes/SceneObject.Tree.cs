/*
 * Links objects into a tree, searches it and moves objects within it. A link has two sides, Parent
 * and the parent's children list: Enter sets both, and Leave takes the object out of the list, or
 * out of the roots in Scenes if it has no parent. SetParent runs Leave and Enter, then restores
 * the world pose and refreshes activity last, so that component callbacks meet the finished
 * placement.
 */
namespace Hollowmark.Engine;

public sealed partial class SceneObject
{
    List<SceneObject> children = [];

    public SceneObject? Parent { get; private set; }
    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>In order. A child that is to be destroyed stays until the frame's end.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            // The index counts the list without this object: in a, b, c, setting a to 1 gives b,
            // a, c.
            if (Parent?.children is { } siblings && siblings.Remove(this))
                siblings.Insert(Maths.Clamp(value, 0, siblings.Count), this);
        }
    }

    public SceneObject AddChild(string name, Vec2 localPosition = default) => new(name, this) { LocalPosition = localPosition };

    public SceneObject Child(int index) => children[index];

    /// <summary>The child of a name, or the descendant at "a/b/c"; inactive ones too.</summary>
    public SceneObject? Child(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            // If this child lacks the rest of the path, the next of the same name is tried, so
            // "a/b" may be found under a second a.
            if (first.SequenceEqual(child.Name) && (slash < 0 ? child : child.Child(path[(slash + 1)..])) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>The first descendant of a name at any depth; inactive ones too.</summary>
    public SceneObject? Descendant(string name)
    {
        foreach (var child in children)
        {
            if ((child.Name == name ? child : child.Descendant(name)) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Depth first, this object first.</summary>
    public List<SceneObject> SelfAndDescendants()
    {
        List<SceneObject> nodes = [];
        Collect(this);
        return nodes;

        void Collect(SceneObject node)
        {
            nodes.Add(node);
            foreach (var child in node.children)
                Collect(child);
        }
    }

    /// <summary>Whether this is the other object or lies under it.</summary>
    public bool IsWithin(SceneObject other) => ReferenceEquals(this, other) || (Parent?.IsWithin(other) ?? false);

    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        parent = parent.OrNull();
        if (IsDestroyed || ReferenceEquals(parent, Parent))
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{this} cannot be put under itself.");

        // Read before Leave and Enter, since all four depend on the old parent.
        var (position, z, angle, scale) = (Position, Z, Angle, Scale);
        // A child taken out of a surviving tree survives as a root. Under a parent the flag is
        // false, as unloading asks only the roots.
        OutlivesScenes = parent is null && Root.OutlivesScenes;
        Leave();
        Enter(parent);
        if (parent is null && Life == Life.Awake)
            Scenes.AddRoot(this);
        // Each setter works against the new parent: world (5, 0) under an unturned, unscaled
        // parent at (3, 0) becomes local (2, 0).
        if (keepWorldPose)
            (Position, Z, Angle, Scale) = (position, z, angle, scale);
        // Needed when the world pose is not kept, since no setter has then marked the matrix
        // stale.
        MarkMoved();
        RefreshActivity();
    }

    public void DestroyChildren()
    {
        // Relies on Destroy leaving the child in the list for now; a removal here would break the
        // enumeration.
        foreach (var child in children)
            child.Destroy();
    }

    void Enter(SceneObject? parent)
    {
        Parent = parent.OrNull();
        Parent?.children.Add(this);
    }

    /// <summary>
    /// Parent itself is left set: a destroyed object still points to it, and on a move Enter
    /// replaces it.
    /// </summary>
    void Leave()
    {
        if (Parent is null)
            Scenes.RemoveRoot(this);
        else
            Parent.children.Remove(this);
    }
}
