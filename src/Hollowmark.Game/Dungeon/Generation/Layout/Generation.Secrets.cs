/*
 * Hides a hand-made room in the solid rock of a layout and reveals it when a wall at its mouth is
 * broken. TryHideRoom places the room, walks a corridor towards the nearest one and, once an
 * attempt succeeds, walls up the mouth, builds the contents and covers them with sprites. Until
 * the reveal its cells are hidden rather than floor, which keeps them off the walk map.
 * ShowSecretRoom finds the room by its index in secretRoomsArray, and DiscardSecretRooms removes
 * it all before another layout is tried.
 */
using static Hollowmark.Game.c;

namespace Hollowmark.Game;

public partial class Generation
{
    /// <summary>The child of a breakable wall that shows its stones.</summary>
    public const string WallBlock = "Block";

    /// <summary>The shade that a breakable block casts on the floor; a secret's wall casts none, being one with the wall.</summary>
    public const string BlockShade = "Shade";

    const float SecretRoomChance = 0.45f;
    const int SecretRoomAttempts = 100;
    const float FadeStep = 0.11f;

    /// <summary>
    /// Each mouth wall carries its room's index in this list, so a revealed room stays in it.
    /// </summary>
    public List<RoomSecret> secretRoomsArray = [];

    /// <summary>Reveals a secret room, when a wall at its mouth is broken.</summary>
    public void ShowSecretRoom(int roomIndex)
    {
        // An index with no room does nothing, nor does a second call for the same room, since a
        // mouth may have several walls to break.
        if (secretRoomsArray.ElementAtOrDefault(roomIndex) is not { isSecret: true } room)
            return;
        room.isSecret = false;
        room.contentRoot!.Active = true;

        // Its monsters come only now: a save forgets an unfound room, and would leave them walled into the rock.
        CollectPlaceholders(room, room.contentRoot);
        FillPlaceholders();
        ShowSecretRoom(room.overlayList);
        room.destrWalls.ForEach(static wall => wall.OrNull()?.Active = false);
        foreach (var cell in room.secretTiles)
            Grid.SetTile(cell, TileTypes.floor);
        foreach (var cell in room.secretTiles.SelectMany(static cell => CellArea.Around(cell)))
            PaintMinimap(cell, Grid.GetTile(cell));
        CountSecret(room.manualRoom!._secretType);
    }

    /// <summary>Fades away the sprites that cover a secret.</summary>
    public void ShowSecretRoom(IReadOnlyList<SpriteRenderer> overlayTiles)
    {
        CameraController.Instance?.Shake(time: 0.15f, str: 0.2f);
        Run(ShowRoomCoroutine(overlayTiles));
    }

    static IEnumerator<Wait> ShowRoomCoroutine(IReadOnlyList<SpriteRenderer> overlayTiles)
    {
        // With no covers, or a first one already destroyed, there is neither sound nor fade.
        // Otherwise the first cover's alpha sets the pace for all.
        if (overlayTiles is not [var first, ..] || first == null)
            yield break;
        SFXController.Instance?.PlaySFX_Override(PrefabsContainerManager.Instance?.sfx_event_showSecretRoom);
        for (float alpha = first.Alpha; alpha > 0; )
        {
            // From alpha 1, nine steps leave 0.01 and the tenth gives -0.09, shown as 0, so the
            // fade takes ten steps or about 0.2 seconds.
            alpha -= FadeStep;
            foreach (var tile in overlayTiles)
                tile.OrNull()?.Color = Color.White.WithAlpha(MathF.Max(alpha, 0));
            yield return Wait.RealSeconds(0.02f);
        }
    }

    static void CountSecret(PalaceRoom.SecretTypes type)
    {
        StatisticTypesChilds? kind = type switch
        {
            PalaceRoom.SecretTypes.altars => StatisticTypesChilds.secrets_altars,
            PalaceRoom.SecretTypes.monsters => StatisticTypesChilds.secrets_monsters,
            PalaceRoom.SecretTypes.chest => StatisticTypesChilds.secrets_chests,
            _ => null,
        };
        if (kind is { } statistic)
            CharacterStatisticDatabase.AddValue_All_Simple(statistic);
        CharacterStatisticDatabase.AddValue_All_Simple(StatisticTypes.foundedSecrets);
    }

    void TryHideRoom()
    {
        if (Net.IsConnected || !Rng.Chance(SecretRoomChance) || SecretRooms.Length == 0)
            return;
        for (int attempt = 0; attempt < SecretRoomAttempts; attempt++)
            if (CreateSecretRoom())
            {
                BuildSecretRooms();
                return;
            }
    }

    /// <summary>One attempt to place a secret room with a corridor that opens on the dungeon.</summary>
    bool CreateSecretRoom()
    {
        int margin = GenerManager.roomsOffset + 2;
        var corner = new Vec2Int(Rng.Range(margin, sizeX - 8), Rng.Range(margin, sizeY - 8));
        if (ManualRoomChances.GetRandomItem(SecretRooms) is not { } design)
            return false;
        var room = new RoomSecret(design.AreaAt(corner), design);
        // Cells of the grown area that lie beyond the grid read as not open, so the far edges need
        // their own check.
        if (room.x2 + 1 >= sizeX || room.y2 + 1 >= sizeY || room.Area.Grown(margin).Any(Grid.IsOpen))
            return false;

        room.secretTiles.AddRange(design.FloorCellsAt(corner));
        // Marked before the corridor is walked, because CanDig refuses hidden cells and so keeps
        // the walk out of the room itself.
        room.secretTiles.ForEach(cell => Grid.SetTile(cell, TileTypes.hidden));
        if (!BuildSecretCorridor(room))
        {
            // The corridor is not on the grid yet, so clearing the room is enough to restore the
            // rock for the next attempt.
            Grid.FillArea(room.Area, TileTypes.empty);
            return false;
        }
        secretRoomsArray.Add(room);
        return true;
    }

    /// <returns>False when it ends in the rock or by a corner, where there would be no wall to break.</returns>
    bool BuildSecretCorridor(RoomSecret room)
    {
        var nearest = rooms.MinBy(room.DistanceSquaredTo)!;
        var corridor = room.secretTilesCorridor;
        // The -1 is never used as an index, since a secret walk leaves Graph alone. How the walk
        // ended is ignored: the cells it left in the corridor decide.
        BuildCorridorFunction(room, nearest, GetDirectionToRoom(room, nearest), -1, rooms.IndexOf(nearest), secretRoom: true);
        room.secretTiles.AddRange(corridor);
        // A corridor cell that was already floor would later be turned to hidden, closing part of
        // the dungeon.
        return corridor.Any(IsMouth) && !corridor.Any(Grid.IsFloor);
    }

    bool IsMouth(Vec2Int cell) => Grid.HasLineNeighbour(cell.x, cell.y, TileTypes.floor);

    void BuildSecretRooms()
    {
        foreach (var (index, room) in secretRoomsArray.Index())
        {
            var mouth = room.secretTilesCorridor.Where(IsMouth).ToList();
            mouth.ForEach(cell => WallUp(room, index, cell));
            room.secretTilesCorridor.ForEach(cell => Grid.SetTile(cell, TileTypes.hidden));
            // Must come before Cover, which hangs its sprites beside this root.
            room.contentRoot = BuildEnvironment(room)!;
            Cover(room, mouth);
        }
    }

    void WallUp(RoomSecret room, int index, Vec2Int cell)
    {
        var wall = DestrWalls!.Spawn(cell, angle: 0);
        wall.GetInChildren<Container>()!.secretRoomIndex = index;
        wall.Get<SavingObject>()?.active = false;
        BlendIn(wall.Child(WallBlock)?.Get<SpriteRenderer>(), cell);
        wall.Child(BlockShade)?.Active = false;
        room.destrWalls.Add(wall);
    }

    /// <summary>Shows what the cell would look like if there were no secret.</summary>
    void BlendIn(SpriteRenderer? cover, Vec2Int cell)
    {
        // Hidden cells count as solid here, so the sprite does not betray the secret's outline.
        if (WallTile is EdgedTile wall)
            cover?.Sprite = wall.SpriteAmong(cell, other => !Grid.IsFloor(other));
    }

    void Cover(RoomSecret room, List<Vec2Int> mouth)
    {
        var design = room.manualRoom!;
        var overlay = design.PickOverlay();
        var root = room.contentRoot!.Parent!.AddChild("overlayRoot");
        foreach (var cell in room.secretTiles.SelectMany(static cell => CellArea.Around(cell)).Distinct())
        {
            if (Grid.IsFloor(cell))
                continue;
            if (!mouth.Contains(cell))
            {
                var cover = Grid.HasNeighbour(cell.x, cell.y, TileTypes.floor) ? OverlayWallObject : OverlayBgObject;
                var renderer = cover!.Spawn(cell, angle: 0, root).Require<SpriteRenderer>();
                BlendIn(renderer, cell);
                room.overlayList.Add(renderer);
            }
            // Open here means hidden, as floor was skipped above: room cells qualify for the
            // overlay, corridor cells and the rock around only if the design says so.
            bool isOverlaid = Grid.IsOpen(cell)
                ? design.roomOverlayInclude_corridors || !room.secretTilesCorridor.Contains(cell)
                : design.roomOverlayInclude_walls;
            if (isOverlaid)
                LayRoomOverlay(cell, overlay, design);
        }
    }

    void DiscardSecretRooms()
    {
        foreach (var room in secretRoomsArray)
        {
            // The parent also holds the cover sprites, so they go with it; the mouth walls were
            // spawned without that root and are destroyed one by one.
            room.contentRoot.OrNull()?.Parent!.DestroyNow();
            room.destrWalls.ForEach(static wall => wall.OrNull()?.DestroyNow());
        }
        secretRoomsArray.Clear();
    }
}
