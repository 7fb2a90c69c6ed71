using System.Globalization;

namespace Hollowmark.Game;

/// <summary>
/// Puts down the object or creature that the brush holds, and hands the brush a new one. While the placement is undone, the
/// object waits in the scene, inactive.
/// </summary>
/// <param name="defColors">The colours of the object's pictures before the brush tinted them.</param>
public sealed class Command_PlaceObject(
    InEditor_Manager editor,
    SceneObject template,
    SceneObject go,
    Vec2 position,
    float rotation_z,
    SceneObject root,
    IEnumerable<Color> defColors
) : ICommand
{
    readonly Vec2 _position = position;
    readonly float _rotation = rotation_z;

    /// <summary>The placed object itself.</summary>
    readonly SceneObject? _tempGo = go;
    readonly SceneObject _instanceRoot = root;
    readonly Color[] _defColors = [.. defColors];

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
        if (Obj is not { } placed)
            return;
        placed.SetParent(_instanceRoot);
        placed.Get<Mob>()?.EnableShadows(editor.system.autoupdateShadows.IsOn);
        (placed.Position, placed.Angle) = (_position, _rotation);
        foreach ((SpriteRenderer picture, Color colour) in InEditor_Manager.TintedPictures(placed).Zip(_defColors))
            picture.Color = colour;
        placed.Get<InEditor_Object>()?.EditorEnable();
        Redo();
        editor.UpdateBrush(_rotation);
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
