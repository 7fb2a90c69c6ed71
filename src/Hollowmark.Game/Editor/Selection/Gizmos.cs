namespace Hollowmark.Game;

/// <summary>Keeps a gizmo the same size on the screen at any zoom.</summary>
public sealed class Gizmo : Component
{
    const float NaturalZoom = 6;

    public Camera cam = null!;

    protected override void OnLateFrame() => Object.LocalScale = Vec2.One * (cam.Size / NaturalZoom);
}

/// <summary>A piece of a gizmo, which lights up under the pointer and works on the selection while it is held.</summary>
public abstract class GizmoHandle : Component, IHoverTarget, IPressTarget
{
    static readonly Color Resting = new(0.75f, 0.75f, 0.75f);

    public InEditor_Manager editor = null!;
    public SpriteRenderer picture = null!;

    bool hovered;
    bool held;
    Vec2 grabbedAt;

    /// <summary>The mouse as seen from the handle.</summary>
    protected Vec2 Pointer => editor.MousePoint - Position;

    /// <summary>How far the mouse is from the spot where it took hold.</summary>
    protected Vec2 Pull => Pointer - grabbedAt;

    public void OnPointerEnter(PointerEvent pointer) => hovered = true;

    public void OnPointerExit(PointerEvent pointer) => hovered = false;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (pointer.Button == MouseButton.Left)
            (editor.AnyAxis, held, grabbedAt) = (true, true, Pointer);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (pointer.Button == MouseButton.Left)
            LetGo();
    }

    protected abstract void Drag();

    protected override void OnDisable()
    {
        hovered = false;
        LetGo();
    }

    protected override void OnFrame()
    {
        picture.Color = held || hovered ? Color.White : Resting;
        if (held && Mouse.Held())
            Drag();
    }

    void LetGo()
    {
        if (held)
            editor.AnyAxis = held = false;
    }
}

/// <summary>Moves the selection. The handle goes with it, so at a sensitivity of 1 it stays under the mouse.</summary>
public class InEditor_DragAxisHandler : GizmoHandle
{
    public bool AxisX;
    public bool AxisY;
    public float sensitivity = 1;

    protected Vec2 PullAlongAxes => new Vec2(AxisX ? Pull.x : 0, AxisY ? Pull.y : 0) * sensitivity;

    protected override void Drag() => editor.DragSelectedObjects(PullAlongAxes);
}

/// <summary>Scales the selection for as long as the mouse is held away from it.</summary>
public sealed class InEditor_DragAxisScaleHandler : InEditor_DragAxisHandler
{
    protected override void Drag()
    {
        Vec2 pull = PullAlongAxes;
        editor.ScaleSelectedObjects(AxisX && AxisY ? Vec2.One * ((pull.x + pull.y) / 2) : pull);
    }
}

/// <summary>Turns everything selected to face the way that the mouse lies.</summary>
public sealed class InEditor_DragAxisRotHandler : GizmoHandle
{
    const float SmallestTurn = 0.1f;

    protected override void Drag()
    {
        if (MathF.Abs(Pointer.Angle) > SmallestTurn)
            editor.RotateSelectedObjects(Pointer.Angle);
    }
}
