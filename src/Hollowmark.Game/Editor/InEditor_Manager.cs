namespace Hollowmark.Game;

/// <summary>Holds the map being edited, and gives each frame's input to painting, placing or selecting.</summary>
public sealed partial class InEditor_Manager : Component
{
    public const float angleByShift = 5;
    public const float angleByCtrl = 45;
    public const float angleByR = 90;

    public EditorPalette palette = null!;
    public MapTilemaps tilemaps = null!;
    public InEditor_System system = null!;
    public InEditor_Console console = null!;
    public Camera cam = null!;
    public SceneObject ObjectsParent = null!;
    public SceneObject CreaturesParent = null!;

    /// <summary>Switches <see cref="HM_Editor"/> on.</summary>
    public bool DebugMessages;

    /// <summary>A true null outside the editor, so <c>?.</c> is safe.</summary>
    public static InEditor_Manager? Instance
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>Null until a map is made or loaded.</summary>
    public HollowmarkMap? CurrentMap { get; private set; }

    /// <summary>What stands on the map: the objects and then the creatures, without those that are undone.</summary>
    public List<SceneObject> Placed => [.. ObjectsParent.Children.Concat(CreaturesParent.Children).Where(thing => thing.Active)];

    /// <summary>Nothing is chosen to paint or place, so the mouse selects.</summary>
    public bool CursorMod => DrawedTile == null && DrawedObject == null;

    public Vec2 MousePoint => cam.ScreenToWorld(Mouse.Position);

    bool Snaps => system.snapToGrid.IsOn || Keyboard.Held(Key.LeftCtrl);

    /// <summary>Replaces the map, and with it everything placed, the selection and the history.</summary>
    public void Open(HollowmarkMap map)
    {
        Cursor_SelectObject(null);
        ClearHistory();
        ResetShadows();
        RemoveAllObjects();
        CurrentMap = map;
        map.LoadObjects(palette, Put);
        map.LoadSpawnPositions(palette, Put);
        RedrawMap();
    }

    /// <summary>Takes every placed object and creature off the map, for good.</summary>
    public void RemoveAllObjects()
    {
        DestroyChildsAfter(ObjectsParent, 0);
        DestroyChildsAfter(CreaturesParent, 0);
    }

    /// <summary>Draws the whole map anew, and lists its walls anew for their shadows.</summary>
    public void RedrawMap()
    {
        tilemaps.Clear();
        (wallsTempList, allShadowsStale) = ([], true);
        if (CurrentMap != null)
            RedrawCells(CurrentMap.Cells);
    }

    /// <summary>Draws some cells of the map; their walls' shadows follow at the next <see cref="RegenerateShadows"/>.</summary>
    public void RedrawCells(IEnumerable<Vec2Int> cells)
    {
        List<Vec2Int> drawn = [.. cells];
        tilemaps.Draw(CurrentMap!, drawn);
        ListWalls(CurrentMap!, drawn);
        if (system.generateLight.IsOn)
            system.GenerateSoftShadows();
    }

    /// <summary>At once, so that the children can be counted and replaced in the same frame.</summary>
    public static void DestroyChildsAfter(SceneObject parent, int childCount)
    {
        while (parent.Children.Count > childCount)
            parent.Children[^1].DestroyNow();
    }

    protected override void OnCreate()
    {
        Instance = this;
        InitializeAllBrushPos();
        sortedList = [.. tilesList.OrderBy(tile => tile.index)];
        UiPointer.WorldLayers = LayerMask.Of(Layers.Gizmo);
    }

    protected override void OnStart() => SelectTab(Tabs.Tiles);

    protected override void OnDestroy() => UiPointer.WorldLayers = LayerMask.None;

    protected override void OnFrame()
    {
        brushParent.Active = CurrentMap != null && !UiPointer.OverUi;
        Work();
        // After the frame's work, so that a stroke takes the way the pointer went before the button came up.
        if (!Mouse.Held())
            FinishStroke();
    }

    void Work()
    {
        if (CurrentMap == null || system.HasOpenWindow || Touches.Count > 1)
            return;
        ReadHistoryKeys();
        if (CursorMod)
            SelectionFrame();
        else if (DrawedObject != null)
            PlacementFrame(CurrentMap);
        else if (currentBrushSize != BrushSizes._disabled)
            PaintingFrame(DrawedTile!);
    }

    /// <summary>The degrees by which the wheel or the R key asks for a turn in this frame: one notch turns by one step.</summary>
    static float AskedTurn()
    {
        if (Mouse.Wheel != 0 && Keyboard.Held(Key.LeftShift))
            return Mouse.Wheel * angleByShift;
        if (Mouse.Wheel != 0 && Keyboard.Held(Key.LeftCtrl))
            return Mouse.Wheel * angleByCtrl;
        return Keyboard.WentUp(Key.R) ? angleByR : 0;
    }
}
