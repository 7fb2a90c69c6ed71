namespace Hollowmark.Game;

public sealed partial class InEditor_Manager
{
    /// <summary>Shades the foot of the walls; hidden while the shadow switch is off.</summary>
    public Tilemap? shadowsParent;

    /// <summary>The shade of one wall.</summary>
    public Tile? shadowPrefab;

    /// <summary>The walls of the ground layer as the redraws left them: the cells that cast a shadow.</summary>
    public HashSet<Vec2Int> wallsTempList { get; private set; } = [];

    /// <summary>Walls that came or went since the shadows were last brought up to date, so that a stroke costs its own cells.</summary>
    readonly HashSet<Vec2Int> changedWalls = [];

    /// <summary>Every shadow must be checked: the whole map was redrawn.</summary>
    bool allShadowsStale;

    /// <summary>Takes every wall's shadow away, as a map is replaced, and has the creatures follow the shadow switch.</summary>
    public void ResetShadows()
    {
        if (wallsTempList.Count > 0)
        {
            wallsTempList = [];
            changedWalls.Clear();
            shadowsParent?.Clear();
        }
        UpdateMobsShadows();
    }

    /// <summary>Shades every wall that has no shadow yet, and takes the shadow from every cell that is no longer a wall.</summary>
    public void RegenerateShadows()
    {
        if (shadowsParent == null)
            return;
        if (allShadowsStale)
        {
            changedWalls.UnionWith(shadowsParent.Cells);
            changedWalls.UnionWith(wallsTempList);
            allShadowsStale = false;
        }
        foreach (Vec2Int cell in changedWalls)
            shadowsParent[cell] = wallsTempList.Contains(cell) ? shadowPrefab : null;
        changedWalls.Clear();
    }

    public void UpdateMobsShadows()
    {
        foreach (Mob mob in Scenes.FindAll<Mob>(includeInactive: true))
            mob.EnableShadows(system.autoupdateShadows.IsOn);
    }

    /// <summary>Lists again which of the cells are walls.</summary>
    void ListWalls(HollowmarkMap map, IEnumerable<Vec2Int> cells)
    {
        foreach (Vec2Int cell in cells)
            if (map.IsWall(cell) && map.CheckPoint(cell, useBorder: false) ? wallsTempList.Add(cell) : wallsTempList.Remove(cell))
                changedWalls.Add(cell);
    }
}
