using static Hollowmark.Game.c;

namespace Hollowmark.Game;

public partial class Generation
{
    /// <summary>Rock is painted this far beyond the grid, so that the camera never sees the end of the world.</summary>
    const int PaintedMargin = 10;

    /// <summary>Nearer the edge than this, walls have no variations.</summary>
    const int PlainShadowMargin = 6;

    /// <summary>The cells that something has been placed on.</summary>
    public bool[,] occupieds = new bool[0, 0];

    /// <summary>The open cells, and those of them with no wall beside them.</summary>
    public List<Vec2Int> availableTiles = [];
    public List<Vec2Int> nonWallTiles = [];

    /// <summary>The wall cells that carry a shadow.</summary>
    public HashSet<Vec2Int> shadowsList = [];

    /// <summary>The cells where a saved floor had walls that give way to blows; a restored floor raises them there alone.</summary>
    public HashSet<Vec2Int>? restoredBreakableWalls;

    /// <summary>Whether walls can be dug through, and so must know their shadows and what hangs on them.</summary>
    public bool storeDestrData;
    public Dictionary<Vec2Int, List<SceneObject>>? objectsOnWallCache;
    public Dictionary<Vec2Int, SceneObject>? destroyableWallsCache;

    public bool wasUpdateSoftShadows;

    /// <summary>Holds the shadows of the walls as they stood, while those of the walls as they now stand are made.</summary>
    public SceneObject? shadowsContainer2;

    /// <summary>Walls that the host broke while this client was still waiting for the map: they go once it is drawn.</summary>
    readonly List<Vec2Int> brokenBeforeDrawn = [];

    /// <summary>The floor has been painted, so that a wall broken now can be broken on it.</summary>
    public bool IsDrawn => occupieds.Length > 0;

    public bool HasObjectsOnWallCache => objectsOnWallCache is { Count: > 0 };

    Tile? WallTile => wallsTileFull ?? wallsTile;

    public void BuildFloor(Floor floor, bool destroyOld)
    {
        this.floor = floor;
        // A guest is sent the mark of a generated floor; a floor drawn by hand is the same on both, and so is its mark.
        if (!Net.IsClient || floor == drawnFloor)
            floorMark = MarkOf(floor);
        occupieds = new bool[floor.GetWidth(), floor.GetHeight()];
        if (destroyOld)
            Object.DestroyChildren();
        shadowsList.Clear();
        availableTiles = [.. floor.Area.Where(floor.IsOpen)];
        nonWallTiles = availableTiles.FindAll(cell => CellArea.Around(cell).All(floor.IsOpen));
        foreach (var cell in floor.Area.Grown(PaintedMargin))
            CreateTile(cell, floor.GetTile(cell));
        foreach (var (x, y) in brokenBeforeDrawn)
            DestroyTile(x, y);
        brokenBeforeDrawn.Clear();
    }

    /// <summary>A map sent before the wall gave way still has it: the hole is made as soon as the map is painted.</summary>
    public void BreakOnceDrawn(Vec2Int cell) => brokenBeforeDrawn.Add(cell);

    /// <summary>Paints a grid of which only the open cells are given.</summary>
    public void PaintOpenCells(Floor drawn)
    {
        StartGrid(drawn.GetWidth(), drawn.GetHeight());
        drawn.NormalizeMap();
        BuildFloor(drawn, destroyOld: false);
    }

    /// <summary>Turns a broken wall into floor, and the rock behind it into wall.</summary>
    public void DestroyTile(int x, int y)
    {
        if (floor?.IsInner(x, y) != true)
            return;
        var broken = new Vec2Int(x, y);
        Grid.SetTile(broken, TileTypes.floor);
        tilemap_Walls[broken] = null;
        CreateTile(broken, TileTypes.floor);
        foreach (var cell in CellArea.Around(broken).Where(cell => !Grid.IsOpen(cell)))
            Expose(cell);
        if (objectsOnWallCache?.Remove(broken, out var hung) == true)
            hung.ForEach(static thing => thing.OrNull()?.Destroy());
        StartDelayUpdateSoftShadows();
    }

    /// <summary>Takes one cell off the floor, the walls and the map. What lies over the floor stays.</summary>
    public void ClearTile(int x, int y)
    {
        var cell = new Vec2Int(x, y);
        tilemap_Floor[cell] = null;
        tilemap_Minimap[cell] = null;
        tilemap_Walls[cell] = null;
    }

    public void StartWallCaches() => (objectsOnWallCache, destroyableWallsCache, storeDestrData) = ([], [], true);

    public List<SceneObject>? GetObjectsOnWallCache(Vec2Int cell) => objectsOnWallCache?.GetValueOrDefault(cell);

    public SceneObject? GetDestroyableWallsCache(Vec2Int cell) => destroyableWallsCache?.GetValueOrDefault(cell).OrNull();

    public void RemoveDestroyableWallsCache(Vec2Int cell) => destroyableWallsCache?.Remove(cell);

    public void TryAddObjectToPosCache(Vec2 pos, SceneObject go)
    {
        if (objectsOnWallCache?.TryAdd(pos.Floor(), [go]) == false)
            objectsOnWallCache[pos.Floor()].Add(go);
    }

    /// <summary>Has the walls as they now stand stop light and paths: one caster for each outline of the walls.</summary>
    public void UpdateSoftShadows()
    {
        if (ResacnPathOnStart)
            WalkGrid.GenerateGrid(0, 0, sizeX, sizeY);
        if (shadowsContainer != null && compositeCollider != null)
        {
            // Casters left from a rebuild of the same moment would only darken the same shadows twice.
            foreach (var stale in shadowsContainer.Children.Reverse().ToList())
                stale.DestroyNow();
            var shift = compositeCollider.Offset;
            foreach (var (i, path) in compositeCollider.Outlines.Index())
                shadowsContainer
                    .AddChild("child " + i)
                    .Add(
                        new ShadowCaster
                        {
                            Penetration = 1,
                            Paths =
                            [
                                [.. path.Select(point => point + shift)],
                            ],
                        }
                    );
        }
        wasUpdateSoftShadows = true;
    }

    public void UpdateSoftShadowsSoon() => After(0.05f, UpdateSoftShadows);

    public void StartDelayUpdateSoftShadows() => Run(DelayUpdateSoftShadows());

    /// <summary>The sides on which a cell has floor.</summary>
    public List<direction> GetNeighbourFloor(Vec2Int cell) =>
        [.. ((direction[])[direction.e, direction.s, direction.w, direction.n]).Where(side => Grid.IsFloor(cell + side.Step()))];

    /// <summary>The old shadows stay until the new ones are made, once the walls' outline has caught up with the break.</summary>
    IEnumerator<Wait> DelayUpdateSoftShadows()
    {
        if (shadowsContainer != null)
        {
            shadowsContainer2 ??= (
                shadowsContainer.Parent?.AddChild(nameof(shadowsContainer2)) ?? new(nameof(shadowsContainer2))
            );
            foreach (var caster in shadowsContainer.Children.Reverse().ToList())
                caster.SetParent(shadowsContainer2);
        }
        yield return Wait.EndOfFrame;
        if (sizeX == 0 || sizeY == 0)
            yield break;
        UpdateSoftShadows();
        foreach (var old in shadowsContainer2?.Children.Reverse().ToList() ?? [])
            old.DestroyNow();
    }

    void CreateTile(Vec2Int cell, TileTypes type)
    {
        // A wall that could be broken beside a secret room would let the hero in under its cover.
        bool isBreakable =
            type == TileTypes.destr
            && useDestrWalls
            && DestrWalls != null
            && !Grid.HasNeighbour(cell.x, cell.y, TileTypes.hidden)
            && restoredBreakableWalls?.Contains(cell) != false;
        // A secret room stays off the map until it is found.
        if (type != TileTypes.hidden)
            PaintMinimap(cell, isBreakable ? TileTypes.floor : type);
        if (isBreakable)
            RaiseBreakableWall(cell);
        else if (type is TileTypes.wall or TileTypes.destr)
            PaintWall(cell, type);
        else if (type is TileTypes.floor or TileTypes.hidden)
        {
            tilemap_Floor[cell] = floorTile;
            if (GameManager.Instance?.WG is { } walk && walk.Area.Contains(cell))
                walk.passageMap[cell.x, cell.y] = true;
        }
        else if (generateBackground)
            tilemap_Walls[cell] = bgTile;
    }

    void RaiseBreakableWall(Vec2Int cell)
    {
        tilemap_Floor[cell] = floorTile;

        // A client is sent the host's walls. The saved grid tells which walls stand, and a restored floor raises them
        // again from it: were they saved as objects as well, the load would clear them away and turn their cells to floor.
        if (Net.IsClient && DestrWalls!.Has<NetEntity>())
            return;
        var wall = CustomNetNetwork.Instantiate(DestrWalls!, cell);
        wall.Get<SavingObject>()?.DestroyNow();
        Adopt(wall, cell, TileTypes.destr);
    }

    void PaintWall(Vec2Int cell, TileTypes type)
    {
        tilemap_Walls[cell] = WallTile;
        if (generateFloorUnderWalls)
            tilemap_Floor[cell] = floorTile;
        if (Grid.HasLineNeighbour(cell.x, cell.y, TileTypes.floor) || Grid.HasLineNeighbour(cell.x, cell.y, TileTypes.hidden))
            CastShadow(cell, type, useRandomShadow: true);
    }

    /// <summary>The walls of a secret room stay off the map with it, or their outline would give it away.</summary>
    void PaintMinimap(Vec2Int cell, TileTypes type)
    {
        bool isKnown = type != TileTypes.empty && Grid.HasNeighbour(cell.x, cell.y, TileTypes.floor);
        tilemap_Minimap[cell] =
            type == TileTypes.floor ? floorMinimap
            : isKnown ? wallsMinimap
            : bgMinimap;
    }

    void Expose(Vec2Int cell)
    {
        tilemap_Floor[cell] = floorTile;
        if (tilemap_Walls[cell] is null)
            return;
        bool facesTheHole =
            Grid.IsInner(cell.x, cell.y) && !shadowsList.Contains(cell) && Grid.HasLineNeighbour(cell.x, cell.y, TileTypes.floor);
        if (facesTheHole && Grid.GetTile(cell) == TileTypes.empty)
            Grid.SetTile(cell, TileTypes.destr);

        // Rock that meets the hole only at a corner stays rock, on the map as well, as a resumed floor paints it. The rock
        // keeps the tile that it was painted with.
        PaintMinimap(cell, Grid.GetTile(cell));
        if (facesTheHole)
            CastShadow(cell, Grid.GetTile(cell), useRandomShadow: false);
    }

    void CastShadow(Vec2Int cell, TileTypes type, bool useRandomShadow)
    {
        if (GetShadowPrefab(cell, useRandomShadow, out float rotation) is not { } template)
            return;
        var shadow = template.Spawn(cell, rotation, Object);
        Adopt(shadow, cell, type);

        // Noted whatever the floor, so that a break beside the wall never gives it a second, darker shadow.
        shadowsList.Add(cell);
        if (storeDestrData)
            destroyableWallsCache?.TryAdd(cell, shadow);
    }

    SceneObject? GetShadowPrefab(Vec2Int cell, bool useRandomShadow, out float rotation)
    {
        rotation = 0;
        var varied = new CellArea(PlainShadowMargin, PlainShadowMargin, sizeX - 11, sizeY - 11);
        if (!useRandomShadow || shadowPrefabVariations.Length == 0 || !varied.Contains(cell))
            return shadowPrefab;
        var (face, foot) = RollFoot(GetNeighbourFloor(cell));
        rotation = 180 - 90 * (int)face;
        return foot;
    }

    (direction Face, SceneObject? Foot) RollFoot(List<direction> faces) =>
        (
            faces.Count > 0 ? Rng.Pick(faces) : (direction)Rng.Range(0, 4),
            WeightedRandom_GameObject.GetRandomItem(shadowPrefabVariations)?.item
        );

    void Adopt(SceneObject made, Vec2Int cell, TileTypes type)
    {
        if (made.Has<NetEntity>())
            return;
        made.SetParent(Object);
        made.Name = $"{type} ({cell.x},{cell.y})";
    }
}
