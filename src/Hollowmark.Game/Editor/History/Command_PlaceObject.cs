namespace Hollowmark.Game;

/// <summary>Puts an object or a creature down. While that is undone, it waits in the scene, inactive.</summary>
public sealed class Command_PlaceObject(InEditor_Manager editor, SceneObject template, Vec2 position, float rotation) : ICommand
{
    SceneObject? placed;

    /// <summary>The spawn markers that it took the place of.</summary>
    List<SceneObject> replaced = [];

    public string Description =>
        Texts.Get("editor_placeObject", Maths.RoundToInt(position.x), Maths.RoundToInt(position.y), EditorNames.In(template));

    public void Execute()
    {
        placed = editor.Put(template, position, rotation);
        Redo();
    }

    public void Redo()
    {
        replaced = placed.OrNull()?.Get<InEditor_SpawnPosition>()?.Rivals(editor.Placed) ?? [];
        Show(true);
    }

    public void Undo() => Show(false);

    public void OnRemove() => placed.OrNull()?.DestroyNow();

    void Show(bool done)
    {
        if (placed == null)
            return;
        placed.Active = done;
        foreach (SceneObject marker in replaced)
            marker.OrNull()?.Active = !done;
    }
}
