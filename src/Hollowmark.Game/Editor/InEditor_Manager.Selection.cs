namespace Hollowmark.Game;

public sealed partial class InEditor_Manager
{
    public enum SelectionMods
    {
        _None,
        Move,
        Rotate,
        Scale,
    }

    /// <summary>In pixels. A press that wanders less is a click.</summary>
    const float DragThreshold = 5;

    public SceneObject SelectorPrefab = null!;
    public InEditor_SelectorZone selectorZone = null!;
    public SceneObject MoveAxis = null!;
    public SceneObject RotateAxis = null!;
    public SceneObject ScaleAxis = null!;
    public LayerMask selectableObjects;

    /// <summary>A handle of the move, the rotation or the scale gizmo is held.</summary>
    public bool AxisDrag;
    public bool AxisRot;
    public bool AxisScale;

    /// <summary>A handle of a gizmo is held, and has the mouse to itself.</summary>
    public bool AnyAxis => AxisDrag || AxisRot || AxisScale;

    /// <summary>Where on the screen the held button went down, if that was on the map.</summary>
    Vec2? selZone_startPoint;

    /// <summary>Each selected object with its marker.</summary>
    public Dictionary<SceneObject, InEditor_ObjSelector> SelectedObjects { get; } = [];

    public SelectionMods selectionMod { get; private set; }

    public void ChangeSelectionMod(SelectionMods mod)
    {
        selectionMod = mod;
        UpdateAxisPosition();
    }

    /// <summary>Nothing to paint or place, and no gizmo: the mouse only selects.</summary>
    public void EnableCursorMod()
    {
        ClearChoice();
        ChangeSelectionMod(SelectionMods._None);
    }

    /// <summary>Selects one object alone, or with none, nothing.</summary>
    public void Cursor_SelectObject(SceneObject? obj) => Cursor_SelectObjects(obj == null ? [] : [obj]);

    public void Cursor_SelectObjects(IReadOnlyCollection<SceneObject> things)
    {
        foreach (SceneObject dropped in SelectedObjects.Keys.Except(things).ToList())
        {
            SelectedObjects[dropped].Object.DestroyNow();
            SelectedObjects.Remove(dropped);
        }
        foreach (SceneObject thing in things.Where(thing => !SelectedObjects.ContainsKey(thing)))
            SelectedObjects[thing] = SelectorPrefab.Spawn().Require<InEditor_ObjSelector>();
        UpdateSelectedObjects();
    }

    public void DragSelectedObjects(Vec2 direction) =>
        ChangeSelected(thing => thing.Position = Snaps ? (thing.Position + direction).Round() : thing.Position + direction);

    public void RotateSelectedObjects(float angle) => ChangeSelected(thing => thing.Angle = angle);

    public void ScaleSelectedObjects(Vec2 direction) =>
        ChangeSelected(thing => thing.LocalScale = HollowmarkMap.LimitScale(thing.LocalScale + direction));

    void DestroyAllSelectedObjects()
    {
        List<SceneObject> doomed = [.. SelectedObjects.Keys];
        Cursor_SelectObjects([]);
        doomed.ForEach(thing => thing.DestroyNow());
    }

    void ChangeSelected(Action<SceneObject> change)
    {
        foreach (SceneObject thing in SelectedObjects.Keys)
            change(thing);
        UpdateSelectedObjects();
    }

    void UpdateSelectedObjects()
    {
        foreach ((SceneObject thing, InEditor_ObjSelector marker) in SelectedObjects)
            marker.SelectObject(thing);
        UpdateAxisPosition();
    }

    void UpdateAxisPosition()
    {
        Vec2 centre = SelectedObjects.Keys.Aggregate(Vec2.Zero, (sum, thing) => sum + thing.Position / SelectedObjects.Count);
        Show(MoveAxis, SelectionMods.Move);
        Show(RotateAxis, SelectionMods.Rotate);
        Show(ScaleAxis, SelectionMods.Scale);

        void Show(SceneObject gizmo, SelectionMods mod) =>
            (gizmo.Position, gizmo.Active) = (centre, SelectedObjects.Count > 0 && selectionMod == mod);
    }

    void SelectionFrame()
    {
        if (AnyAxis)
            return;
        if (Mouse.WentDown() && !UiPointer.OverUi)
            selZone_startPoint = Mouse.Position;
        if (selZone_startPoint is { } start)
            FollowPress(start);

        if (Keyboard.WentUp(Key.Delete))
            DestroyAllSelectedObjects();
        if (AskedTurn() is var turn and not 0)
            ChangeSelected(thing => thing.LocalAngle += turn);
    }

    void FollowPress(Vec2 start)
    {
        bool dragged = selectorZone.HasMesh || Vec2.Distance(start, Mouse.Position) >= DragThreshold;
        if (!Mouse.Held())
        {
            selZone_startPoint = null;
            selectorZone.DestroyMesh();
            if (!dragged)
                SelectUnderMouse();
        }
        else if (dragged && !UiPointer.OverUi)
            SelectArea(cam.ScreenToWorld(start), MousePoint);
    }

    void SelectArea(Vec2 from, Vec2 to)
    {
        var area = Rect.FromCorners(Vec2.Min(from, to), Vec2.Max(from, to));
        selectorZone.CreateMesh(area);
        Cursor_SelectObjects(Physics.InBox(area.Center, area.Size, angle: 0, selectableObjects).ConvertAll(EditorCopy.OwnerOf));
    }

    /// <summary>
    /// A click on bare ground clears the selection; otherwise the first thing there with a box or a circle that is not
    /// selected yet becomes the selection, so repeated clicks step through a pile of objects.
    /// </summary>
    void SelectUnderMouse()
    {
        List<Collider> found = Physics.AtPoint(MousePoint, selectableObjects);
        if (found.Count == 0)
        {
            Cursor_SelectObjects([]);
            return;
        }
        SceneObject? next = found
            .Where(collider => collider.Object.Has<BoxCollider>() || collider.Object.Has<CircleCollider>())
            .Select(EditorCopy.OwnerOf)
            .FirstOrDefault(thing => !SelectedObjects.ContainsKey(thing));
        if (next != null)
            Cursor_SelectObjects([next]);
    }
}
