using System.Globalization;

namespace Hollowmark.Game;

/// <summary>Puts an object or a creature down. While that is undone, it waits in the scene, inactive.</summary>
public sealed class Command_PlaceObject(InEditor_Manager editor, SceneObject template, Vec2 position, float rotation) : ICommand
{
    readonly Vec2 _position = position;
    readonly float _rotation = rotation;

    /// <summary>The placed object itself.</summary>
    SceneObject? _tempGo;

    /// <summary>The spawn markers that it took the place of.</summary>
    List<SceneObject> replaced = [];

    /// <summary>Never changed: whether the object is active says whether the placement is in effect.</summary>
    public bool isDone { get; set; }

    /// <summary>Where it stands, to the nearest cell.</summary>
    public string x => string.Format(CultureInfo.InvariantCulture, "{0:F0}", _position.x);
    public string y => string.Format(CultureInfo.InvariantCulture, "{0:F0}", _position.y);

    public SceneObject? Obj => _tempGo.OrNull();

    public string Description => Texts.Get("editor_placeObject", x, y, EditorNames.In(template));

    public void Execute()
    {
        _tempGo = editor.Put(template, _position, _rotation);
        Redo();
    }

    public void Redo()
    {
        replaced = Obj?.Get<InEditor_SpawnPosition>()?.Rivals() ?? [];
        Show(true);
    }

    public void Undo() => Show(false);

    public void OnRemove() => Obj?.DestroyNow();

    void Show(bool done)
    {
        if (Obj is not { } placed)
            return;
        placed.Active = done;
        foreach (SceneObject marker in replaced)
            marker.OrNull()?.Active = !done;
    }
}
