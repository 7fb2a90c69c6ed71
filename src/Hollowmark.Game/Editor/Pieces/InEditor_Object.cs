namespace Hollowmark.Game;

/// <summary>A placed thing that knows the editor. It belongs to the editor alone, and goes as soon as it starts anywhere else.</summary>
public abstract class InEditor_Object : Component
{
    /// <summary>The thing has been brought into the editor, by a load or a placement.</summary>
    public virtual void EditorEnable() { }

    /// <summary>The map that holds the thing is being saved.</summary>
    public virtual void OnSaving() { }

    protected override void OnStart()
    {
        if (InEditor_Manager.Instance == null)
            Object.Destroy();
    }
}
