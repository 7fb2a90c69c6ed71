namespace Hollowmark.Game;

/// <summary>A touch control that the player can drag elsewhere. Its place is kept as on a 1280 × 800 screen.</summary>
public sealed class UI_move : UiComponent, IDragTarget, IPressTarget
{
    static readonly Vec2 reference = new(Canvas.ReferenceWidth, Canvas.ReferenceHeight);

    /// <summary>The start of its two stored keys.</summary>
    public string id = "butt_";
    public Vec2 defaultPosition;
    public Vec2 clampPositionMin;
    public Vec2 clampPositionMax = reference;

    /// <summary>The layout is being edited, so drags move the control.</summary>
    public bool moveUI;

    /// <summary>Catches the touches while the layout is edited.</summary>
    public Image? raycastTargetImage;

    /// <summary>The stick that lives here, if this is the stick's place. Outside edit mode it takes the drags.</summary>
    public TouchStick? moveStick;

    /// <summary>The control's stored place is its lower left corner, not its middle.</summary>
    public bool leftBottonPivot;

    FloatKey StoredX => Device.Float(id + "_x", defaultPosition.x);
    FloatKey StoredY => Device.Float(id + "_y", defaultPosition.y);

    /// <summary>
    /// Stands the control at its stored place, in proportions of the window it stands in: that is the window it was
    /// dragged on, whatever size was chosen in the settings, so that it comes back under the same spot.
    /// </summary>
    public void Load()
    {
        Rect.Pivot = leftBottonPivot ? Vec2.Zero : new Vec2(0.5f, 0.5f);
        Rect.AnchorMin = Rect.AnchorMax = Clamped((StoredX.Value, StoredY.Value)) / reference;
    }

    public void ResetMethod() => MoveTo(defaultPosition);

    public void ChangeMoveState(bool activate)
    {
        moveUI = activate;
        raycastTargetImage?.Object.Active = activate;
    }

    /// <summary>
    /// Puts the stick back as a new player has it, floating and at its first place, and hands its place over to the stick
    /// itself: this control lets it go and stands down, and the stick rests where the control last held it.
    /// </summary>
    public IEnumerator<Wait> HardResetStick()
    {
        yield return Wait.Frame;
        Device.FloatingStick.Value = true;
        ResetMethod();
        Device.StickResetDone.Value = true;
        Load();
        yield return Wait.Frame;
        if (moveStick == null)
            yield break;
        TouchStick stick = moveStick;
        stick.Enabled = true;
        Vec2 corner = Rect.Bounds.Min;
        // In hundredths of this screen, so that the stick keeps its place on a screen of any size.
        (stick.horizontalPosition, stick.verticalPosition) = (corner.x / Screen.Width * 100, corner.y / Screen.Height * 100);
        yield return Wait.Frame;
        stick.UpdatePositioning();
        stick.Enabled = false;
        yield return Wait.Frame;
        stick.Enabled = true;
        moveStick = null;
        Enabled = false;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!moveUI)
        {
            moveStick?.OnDrag(pointer);
            return;
        }
        Vec2 place = Clamped(pointer.Position / Screen.Size * reference);
        if (leftBottonPivot)
            place -= Rect.Bounds.Size / 2 / Screen.Size * reference;
        MoveTo(place);
    }

    // Out of editing, a finger that lands on the stick's own place takes hold of the stick, so that its drags work it.
    public void OnPointerDown(PointerEvent pointer)
    {
        if (!moveUI)
            moveStick?.OnPointerDown(pointer);
    }

    public void OnPointerUp(PointerEvent pointer) => moveStick?.OnPointerUp(pointer);

    protected override void OnEnable() => Load();

    Vec2 Clamped(Vec2 place) => Vec2.Min(Vec2.Max(place, clampPositionMin), clampPositionMax);

    void MoveTo(Vec2 place)
    {
        (StoredX.Value, StoredY.Value) = place;
        Load();
    }
}
