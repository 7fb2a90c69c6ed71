namespace Hollowmark.Game;

/// <summary>A scene's floor: what it may be made of, its grid and rooms, and the steps that all generators share.</summary>
public partial class Generation : Component
{
    public Tilemap tilemap_Floor = null!;

    /// <summary>Water, moss and carpets, with the triggers that make them felt.</summary>
    public Tilemap tilemap_FloorTop = null!;
    public Tilemap tilemap_Walls = null!;
    public Tilemap tilemap_Minimap = null!;
    public TilemapCollider? compositeCollider;
    public SceneObject? shadowsContainer;

    /// <summary>Whether rebuilding the shadows also scans the floor for paths.</summary>
    public bool ResacnPathOnStart = true;

    public Tile? wallsTile;

    /// <summary>A wall with edges and corners, preferred to <see cref="wallsTile"/>.</summary>
    public Tile? wallsTileFull;
    public Tile? floorTile;
    public Tile? bgTile;
    public Tile? wallsMinimap;
    public Tile? floorMinimap;
    public Tile? bgMinimap;
    public bool generateFloorUnderWalls;
    public bool generateBackground;
    public bool useDestrWalls;
    public SceneObject? DestrWalls;

    /// <summary>The false rock and false wall that cover a secret room.</summary>
    public SceneObject? OverlayBgObject;
    public SceneObject? OverlayWallObject;

    /// <summary>Stands on every wall face. Where walls can be dug through, it is what takes the blows.</summary>
    public SceneObject? shadowPrefab;
    public WeightedRandom_GameObject[] shadowPrefabVariations = [];

    public ManualRoomChances[] AllManualRooms = [];
    public ManualRoomChances[] SecretRooms = [];
    public float changeOfManualRoom = 0.1f;

    /// <summary>The heroes, by class.</summary>
    public SceneObject[] characters = [];

    /// <summary>One list a depth; the last serves for all deeper floors.</summary>
    public LevelLists[] monstersLevelLists = [];
    public LevelLists GenerateOnAnyFloor = new();
    public SceneObject? randomMob;

    /// <summary>The chance that a <see cref="RandomMob"/> of a hand-made room becomes a monster.</summary>
    public float chanceOfEnemy = 0.4f;
    public SceneObject[] MonsterHeroes = [];
    public SceneObject[] MonsterHeroes_OnWall = [];

    /// <summary>One of them waits where the hero arrives, unless he decides not to turn up.</summary>
    public SceneObject[] mercenaries = [];

    public SceneObject? stairs;
    public SceneObject[] doors = [];
    public List<SceneObject> Altars = [];
    public int minAltarOnWallFloor = 1;
    public SceneObject[] AltarsOnWall = [];
    public SceneObject[] Gates = [];
    public float ChanceOfUsableObjectsOnWalls = 0.2f;
    public SceneObject[] UsableObjectsOnWalls = [];

    /// <summary>Containers, from the poorest to the richest.</summary>
    public List<SceneObject> destrObjects1 = [];
    public List<SceneObject> destrObjects2 = [];
    public List<SceneObject> destrObjects3 = [];
    public SceneObject[] destrObjectsOnWall_1 = [];
    public SceneObject[] destrObjectsOnWall_2 = [];
    public SceneObject[] destrObjectsOnWall_3 = [];
    public SceneObject[] destrObjectRandomRotation90 = [];

    /// <summary>Common floor traps, and the heavy ones of deeper floors.</summary>
    public SceneObject[] trapsObjects1 = [];
    public SceneObject[] trapsObjects2 = [];
    public SceneObject[] trapsOnWalls = [];
    public SceneObject[] trapsOnWalls_x3 = [];

    /// <summary>The overlays. The first one also decides how all of them feel underfoot.</summary>
    public List<RandomGenTile> randomTile = [];
    public List<SceneObject> decorations = [];
    public List<SceneObject> decorOnWalls = [];

    /// <summary>The open cells of a hand-made scene, painted when the scene starts.</summary>
    public Floor? drawnFloor;

    /// <summary>Null until the floor has been laid out, loaded or received.</summary>
    public Floor? floor;
    public int sizeX;
    public int sizeY;
    public GenerationManager GenerManager = null!;

    /// <summary>In the order they were laid out. The first is the hero's.</summary>
    public List<Room> rooms = [];
    public SceneObject? stairsOnThisFloor;

    int restarts;

    /// <summary>A true null in scenes without a floor, so <c>?.</c> is safe.</summary>
    public static Generation? Instance
    {
        get => field.OrNull();
        private set;
    }

    protected static int Depth => Device.CurrentDepth.Value;

    protected static GameManager Session => GameManager.Instance!;

    protected static WorldGrid WalkGrid => Session.WG ??= Session.Require<WorldGrid>();

    /// <summary>The floor, for the steps that only run once there is one.</summary>
    protected Floor Grid => floor!;

    /// <summary>So many floors have been thrown away that the settings evidently allow none.</summary>
    protected bool IsHopeless => restarts >= 20;

    public void Init()
    {
        Instance = this;
        GenerManager = Require<GenerationManager>();
        foreach (var list in monstersLevelLists)
            list.mobsList.RemoveAll(static mob => mob == null);
        if (drawnFloor is not null)
            PaintOpenCells(drawnFloor);
    }

    /// <summary>Throws the floor away, with everything on it, and generates another.</summary>
    public void RestartGeneration()
    {
        restarts++;
        foreach (var (x, y) in floor?.Area ?? default)
            ClearTile(x, y);
        DiscardLayout();

        Scenes.FindAll<Mob>().ForEach(static mob => mob.DiscardLoot());

        // At once, and while there is no grid: a wall that went at the frame's end would leave its gap in the new floor.
        List<Component> placed = [.. Scenes.FindAll<Mob>(), .. Scenes.FindAll<Container>(), .. Scenes.FindAll<SavingObject>()];
        foreach (var thing in placed.Select(static part => part.Object).Concat(Object.Children).ToList())
            thing.OrNull()?.DestroyNow();
        stairsOnThisFloor = null;
        Session.mobsAI.Clear();
        Session.mobsGo.Clear();
        Session.mobsGoAlt.Clear();
        Session.mobsCount = 0;
        // The budgets that depth and the tower raised for the floor thrown away are taken back, or each new floor would
        // raise them once more.
        GenerManager.ResetBudgets();
        GenerManager.BuildNewFloor();
    }

    /// <summary>Starts an all-rock grid, and a walk grid to match.</summary>
    public void StartGrid(int width, int height)
    {
        (sizeX, sizeY) = (width, height);
        floor = new Floor(width, height);
        WalkGrid.InitGrid(width, height);
    }

    /// <summary>
    /// Tells one floor from another, so that a guest takes the host's hand-made rooms for the floor they were made for: the
    /// host marks each floor as it paints it, and the guest is sent the mark with the map.
    /// </summary>
    public int floorMark;

    /// <summary>Follows from the layout alone, so that it draws nothing from the rolls of play.</summary>
    static int MarkOf(Floor layout)
    {
        int mark = layout.GetWidth();
        foreach (var cell in layout.Area.Where(layout.IsOpen))
            mark = unchecked(mark * 31 + cell.x * 1_009 + cell.y);
        return mark & DungeMapStringArray.LargestSeed;
    }

    protected static bool IsOn(TowerMod.ModTypes modifier) => TowerMod.isActive(modifier);

    /// <summary>Spawns one of the templates for both players; null when there are none.</summary>
    protected static SceneObject? SpawnOneOf(IReadOnlyList<SceneObject> templates, Vec2 position, float angle = 0) =>
        templates.Count == 0 ? null : CustomNetNetwork.Instantiate(Rng.Pick(templates), position, angle);

    protected void FinishGeneration()
    {
        GenerManager.WasGenerated = true;
        StartDelayUpdateSoftShadows();
    }
}
