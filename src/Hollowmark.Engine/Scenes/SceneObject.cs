namespace Hollowmark.Engine;

/// <summary>A named node of a scene or a template, with a pose, children and components.</summary>
public sealed partial class SceneObject : EngineObject
{
    const string CloneSuffix = "(Clone)";

    bool active = true;
    bool dying;
    int layer;

    /// <summary>A root object: live at once, or asleep while a template or a scene is being built.</summary>
    public SceneObject(string name = "")
        : this(name, parent: null) { }

    SceneObject(string name, SceneObject? parent)
    {
        Name = name;
        Enter(parent);
        Assembler.Admit(this);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>The name without what cloning added to it.</summary>
    public string TemplateName => Name.Replace(CloneSuffix, "");

    /// <summary>Where the catalogue holds the template that this object is, or is the root of a clone of.</summary>
    public string CataloguePath { get; internal set; } = "";

    public int Layer
    {
        get => layer;
        set
        {
            layer = value;
            NotifyPlacement();
        }
    }

    /// <summary>The object's own flag. Setting it creates, enables and disables components inside the call.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshActivity();
        }
    }

    /// <summary>Active, under active parents, and awake in a scene.</summary>
    public bool ActiveInScene { get; private set; }

    public bool IsTemplate => Life == Life.Template;
    public bool OutlivesScenes { get; private set; }

    internal Life Life { get; set; }

    /// <summary>Builds a template that is not in the catalogue, such as the row of a list.</summary>
    public static SceneObject Template(string name, Action<SceneObject> build) =>
        Assembler.BuildTemplate(() =>
        {
            var root = new SceneObject(name);
            build(root);
            return root;
        });

    /// <summary>Builds objects in a running scene asleep, and wakes them together once they are wired.</summary>
    public static T Assemble<T>(Func<T> build) => Assembler.BuildAndWake(build);

    /// <summary>Makes this a root that scene loads leave alone.</summary>
    public void KeepAcrossScenes()
    {
        SetParent(null);
        OutlivesScenes = true;
    }

    /// <summary>Takes back <see cref="KeepAcrossScenes"/>.</summary>
    public void EndWithScene() => OutlivesScenes = false;

    /// <summary>
    /// Clones this tree into the scene, or into the template being built. Position and angle are the world's; where
    /// one is not given, the clone keeps this object's local one.
    /// </summary>
    public SceneObject Spawn(Vec2? position = null, float? angle = null, SceneObject? parent = null)
    {
        var copy = Cloner.CopyTree(this);
        copy.Name += CloneSuffix;
        copy.Enter(parent);
        if (position is { } place)
            copy.Position = place;
        if (angle is { } turn)
            copy.Angle = turn;
        Assembler.Admit(copy);
        return copy;
    }

    public override void DestroyNow()
    {
        if (dying)
            return;
        var doomed = SelfAndDescendants();
        if (Forewarn(doomed))
            doomed = SelfAndDescendants();
        foreach (var node in doomed)
            node.dying = true;
        foreach (var component in doomed.SelectMany(node => node.components).ToList())
            component.Shutdown();

        foreach (var node in SelfAndDescendants())
        {
            foreach (var component in node.components.ToArray())
            {
                component.Shutdown();
                component.Bury();
            }
            node.ActiveInScene = false;
            node.IsDestroyed = true;
        }
        Leave();
    }

    /// <returns>Whether any listener was told, so that the tree may have changed.</returns>
    static bool Forewarn(List<SceneObject> doomed)
    {
        var told = false;
        foreach (var node in doomed)
            for (var i = 0; i < node.components.Count; i++)
                if (node.components[i] is IDestroyListener listener && !node.components[i].IsDestroyed)
                {
                    Log.Guard(static listener => listener.OnBeforeDestroy(), listener);
                    told = true;
                }
        return told;
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>Recomputes the effective flags of this tree and collects the components whose flag changed.</summary>
    internal void UpdateActivity(List<Component> changed)
    {
        if (ActiveInScene == ShouldBeActive)
            return;
        ActiveInScene = !ActiveInScene;
        changed.AddRange(components);
        foreach (var child in children)
            child.UpdateActivity(changed);
    }

    /// <summary>An empty twin for the cloner to fill.</summary>
    internal SceneObject CopyNode(SceneObject? parent)
    {
        var copy = (SceneObject)MemberwiseClone();
        copy.children = new(children.Count);
        copy.components = new(components.Count);
        copy.IsDestroyed = copy.dying = copy.ActiveInScene = copy.OutlivesScenes = false;
        copy.Life = Life.Asleep;
        copy.poseIsStale = true;
        copy.Parent = parent;
        parent?.children.Add(copy);
        return copy;
    }

    bool ShouldBeActive => active && Life == Life.Awake && !IsDestroyed && (Parent?.ActiveInScene ?? true);

    void RefreshActivity()
    {
        if (ActiveInScene == ShouldBeActive)
            return;
        List<Component> changed = [];
        UpdateActivity(changed);
        Lifecycle.Refresh(changed);
    }
}
