namespace Hollowmark.Game;

/// <summary>Keeps a gizmo the same size on the screen at any zoom.</summary>
public sealed class Gizmo : Component
{
    const float NaturalZoom = 6;

    public Camera cam = null!;

    protected override void OnLateFrame() => Object.LocalScale = Vec2.One * (cam.Size / NaturalZoom);
}

/// <summary>The move gizmo: two arrows and the square between them, lit by the axes they work on.</summary>
public class InEditor_DragAxis : Component
{
    public InEditor_Manager editor = null!;

    /// <summary>The axes that are being dragged.</summary>
    public bool AxisX;
    public bool AxisY;
    public SpriteRenderer sr_AxisX = null!;
    public SpriteRenderer sr_AxisY = null!;
    public SpriteRenderer sr_AxisXY = null!;
    public Color colEnabled = Color.White;
    public Color colDisabled = Color.Grey;

    /// <summary>How much of the mouse's pull a frame hands on to the selection.</summary>
    public float sensitivity = 5;

    /// <summary>Lights the pieces of the axes given, and tells the editor whether this gizmo is held: by its own axes.</summary>
    public void AxisColor(bool x, bool y)
    {
        sr_AxisX.Color = x ? colEnabled : colDisabled;
        sr_AxisY.Color = y ? colEnabled : colDisabled;
        sr_AxisXY.Color = x && y ? colEnabled : colDisabled;
        Held = AxisX || AxisY;
    }

    public void SelectAxis(bool x, bool y)
    {
        (AxisX, AxisY) = (x, y);
        AxisColor(x, y);
    }

    public virtual void DragObjects(Vec2 direction) => editor.DragSelectedObjects(direction * sensitivity);

    /// <summary>The pull of a handle of these axes, as this gizmo hands it on.</summary>
    public virtual Vec2 PullAlong(bool x, bool y, Vec2 pull) => new(x ? pull.x : 0, y ? pull.y : 0);

    /// <summary>The editor's flag for this gizmo.</summary>
    protected virtual bool Held
    {
        set => editor.AxisDrag = value;
    }

    protected override void OnEnable() => AxisColor(AxisX, AxisY);
}

/// <summary>The scale gizmo: the move gizmo's pieces, which scale the selection for as long as the mouse is held away.</summary>
public sealed class InEditor_DragAxisScale : InEditor_DragAxis
{
    /// <summary>The square scales both ways alike, by the mean of the pull.</summary>
    public override Vec2 PullAlong(bool x, bool y, Vec2 pull) =>
        !x ? new(0, pull.y)
        : y ? Vec2.One * ((pull.x + pull.y) / 2)
        : new(pull.x, 0);

    public override void DragObjects(Vec2 direction) => ScaleObjects(direction);

    public void ScaleObjects(Vec2 direction) => editor.ScaleSelectedObjects(direction * sensitivity);

    protected override bool Held
    {
        set => editor.AxisScale = value;
    }
}

/// <summary>The rotation gizmo: a ring that turns the selection to face the mouse.</summary>
public sealed class InEditor_DragAxisRot : Component
{
    public InEditor_Manager editor = null!;

    /// <summary>The ring is being turned.</summary>
    public bool rotAxis;
    public SpriteRenderer sr_Axis = null!;
    public Color colEnabled = Color.White;
    public Color colDisabled = Color.Grey;

    public void AxisColor(bool active) => sr_Axis.Color = active ? colEnabled : colDisabled;

    public void SelectAxis(bool active)
    {
        rotAxis = editor.AxisRot = active;
        AxisColor(rotAxis);
    }

    public void RotateObjects(float angle) => editor.RotateSelectedObjects(angle);

    protected override void OnEnable() => AxisColor(rotAxis);
}

/// <summary>A piece of a gizmo that the pointer takes hold of. It works on the selection in each frame while held.</summary>
public abstract class GizmoHandle : Component, IHoverTarget, IPressTarget
{
    public InEditor_Manager editor = null!;

    bool held;

    /// <summary>The mouse as seen from the handle.</summary>
    protected Vec2 Pointer => editor.MousePoint - Position;

    public abstract void OnPointerEnter(PointerEvent pointer);

    public abstract void OnPointerExit(PointerEvent pointer);

    public void OnPointerDown(PointerEvent pointer)
    {
        if (pointer.Button != MouseButton.Left)
            return;
        held = true;
        TakeHold();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (pointer.Button == MouseButton.Left)
            LetGo();
    }

    protected abstract void TakeHold();

    protected abstract void Release();

    protected abstract void Drag();

    protected override void OnDisable() => LetGo();

    protected override void OnFrame()
    {
        if (held && Mouse.Held())
            Drag();
    }

    void LetGo()
    {
        if (!held)
            return;
        held = false;
        Release();
    }
}

/// <summary>An arrow or the square of the move or the scale gizmo, with the axes it works on.</summary>
public class InEditor_DragAxisHandler : GizmoHandle
{
    public InEditor_DragAxis Axis = null!;
    public bool AxisX;
    public bool AxisY;

    /// <summary>Where the handle was grabbed, from its middle.</summary>
    public Vec2 defDelta;

    public override void OnPointerEnter(PointerEvent pointer) => Axis.AxisColor(AxisX, AxisY);

    public override void OnPointerExit(PointerEvent pointer) => Axis.AxisColor(false, false);

    protected override void TakeHold()
    {
        defDelta = Pointer;
        (Axis.AxisX, Axis.AxisY) = (AxisX, AxisY);
        Axis.AxisColor(AxisX, AxisY);
    }

    protected override void Release()
    {
        (Axis.AxisX, Axis.AxisY) = (false, false);
        Axis.AxisColor(false, false);
    }

    /// <summary>The move handle goes with the selection, so the pull of the next frame is measured from where it went.</summary>
    protected override void Drag() => Axis.DragObjects(Axis.PullAlong(AxisX, AxisY, Pointer - defDelta));
}

/// <summary>An arrow or the square of the scale gizmo, which stays in the middle of the selection.</summary>
public sealed class InEditor_DragAxisScaleHandler : InEditor_DragAxisHandler;

/// <summary>The ring of the rotation gizmo.</summary>
public sealed class InEditor_DragAxisRotHandler : GizmoHandle
{
    /// <summary>Turns smaller than this are a hand's tremble.</summary>
    const float SmallestTurn = 0.1f;

    public InEditor_DragAxisRot Axis = null!;

    /// <summary>Where the ring was grabbed, as an angle from its right.</summary>
    public float startAngleFromTarget;

    public override void OnPointerEnter(PointerEvent pointer) => Axis.AxisColor(true);

    public override void OnPointerExit(PointerEvent pointer) => Axis.AxisColor(false);

    protected override void TakeHold()
    {
        startAngleFromTarget = Vec2.SignedAngle(Object.Right, editor.MousePoint);
        HM_Editor.Trace("ANGLE: " + startAngleFromTarget);
        Axis.SelectAxis(true);
    }

    protected override void Release() => Axis.SelectAxis(false);

    protected override void Drag()
    {
        float angle = Vec2.SignedAngle(Object.Right, Pointer);
        HM_Editor.Trace("RESULT ANGLE: " + angle);
        if (MathF.Abs(angle) > SmallestTurn)
            Axis.RotateObjects(angle);
    }
}
