namespace Hollowmark.Game;

/// <summary>Makes a copy of a template under a parent. Undone, the copy is gone; redone, a new one is made.</summary>
public sealed class Command_InstantiateObject(SceneObject? go, Vec2 position, float rotation, SceneObject? root) : ICommand
{
    readonly SceneObject? _tempPrefab = go;
    readonly Vec2 _position = position;
    readonly float _rotation = rotation;
    readonly SceneObject? _instanceRoot = root;
    SceneObject? _tempGo;

    /// <summary>Never changed: the copy's being there says as much.</summary>
    public bool isDone { get; set; }

    /// <summary>The copy that stands now, if any.</summary>
    public SceneObject? Made => _tempGo.OrNull();

    public string Description => _tempPrefab.OrNull() is { } template ? EditorNames.In(template) : "";

    public void Execute()
    {
        if (_tempPrefab.OrNull() is { } template)
            _tempGo = template.Spawn(_position, _rotation, parent: _instanceRoot);
    }

    public void Undo() => _tempGo.OrNull()?.DestroyNow();

    public void Redo()
    {
        if (_tempGo.IsGone())
            Execute();
    }
}
