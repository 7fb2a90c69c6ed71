namespace Hollowmark.Game;

/// <summary>The four corners that mark a selected object.</summary>
public sealed class InEditor_ObjSelector : Component
{
    public SceneObject lt = null!;
    public SceneObject rt = null!;
    public SceneObject ld = null!;
    public SceneObject rd = null!;

    /// <summary>How far out the corners stand, as a share of the object's size.</summary>
    public float sizeMod = 0.4f;

    public void SelectObject(SceneObject obj)
    {
        Position = obj.Position;
        (float x, float y) = EditorCopy.ExtentOf(obj) * obj.LocalScale * sizeMod;
        (lt.LocalPosition, rt.LocalPosition) = (new(-x, y), new(x, y));
        (ld.LocalPosition, rd.LocalPosition) = (new(-x, -y), new(x, -y));
    }
}
