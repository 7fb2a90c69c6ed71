/*
 * Populates and furnishes a floor made of rooms. BuildOtherForRooms first has
 * BuildOtherForRoomsBase choose the stairs room and place monsters, minibosses, altars and wall
 * pieces, then furnishes, fills the placeholders and tops up rooms that are still too empty. The
 * first room is the point the stairs are kept far from, and it is passed over for monsters. The
 * steps share occupieds and the counts kept on each room, so the top-up has to follow the steps
 * that raise them. If no room can take the stairs, generation restarts and the caller gets false.
 */
using static Hollowmark.Game.c;
using static Hollowmark.Game.TowerMod;

namespace Hollowmark.Game;

public partial class Generation
{
    const int WallSpotAttempts = 30;
    const int FreeCellAttempts = 31;

    /// <summary>How far from the middle of the wall's cell a wide fitting hangs: just clear of the wall's face.</summary>
    const float HungOut = 0.6f;

    /// <summary>
    /// Set by BuildOtherForRoomsBase and read by ReBuildRoomsContent, so the order of rooms must
    /// not change between the two.
    /// </summary>
    public int stairsRoomIndex;

    /// <summary>The places for monsters that the hand-made rooms have brought.</summary>
    public List<RandomMob> randomMobsTempList = [];
    public List<MobFloorPoint> floorMobsTempList = [];

    /// <summary>Fills and furnishes all the rooms.</summary>
    /// <returns>False when no room could take the stairs, and another floor was generated instead.</returns>
    public bool BuildOtherForRooms()
    {
        // On false another floor has already been generated, so carrying on would furnish that one
        // a second time.
        if (!BuildOtherForRoomsBase())
            return false;
        rooms.ForEach(room => BuildEnvironment(room));
        FillPlaceholders();
        ReBuildRoomsContent();
        BuildDecorations(decorsOnly: false);
        Session.Recalculate_AI_Range();
        return true;
    }

    /// <summary>The stairs, the monsters, and what makes some rooms special.</summary>
    /// <inheritdoc cref="BuildOtherForRooms" path="/returns"/>
    public bool BuildOtherForRoomsBase()
    {
        if (FindStairsRoom() is not { } stairsRoom)
        {
            Log.Warning("!!! WARNING: BAD GENERATION");
            RestartGeneration();
            return false;
        }
        stairsRoomIndex = rooms.IndexOf(stairsRoom);
        // Raised before the rooms are filled, because IsCrowded reads it as the floor's budget.
        // Depth 22 adds 5.
        GenerManager.maxMobsDefault += Maths.Clamp(Depth / 4, 0, 30);
        foreach (var room in rooms.Skip(1))
            BuildCreatures(room, character: false, stairsRoom: room == stairsRoom);

        // A separate list that TakeLargest shrinks, so no room gets both a miniboss and an altar.
        // Minibosses choose first.
        var spare = rooms.Skip(1).Where(room => room.IsPlain && room != stairsRoom).ToList();
        PlaceMinibosses(spare);
        PlaceAltars(spare);
        if (!Net.IsConnected && mercenaries.Length > 0 && GetEmptySpaceInRoom(rooms[0]) is { } cell)
        {
            Rng.Pick(mercenaries).Spawn(cell, Rng.Range(0, 360));
            Occupy(cell);
        }
        if (!Net.IsConnected && Depth > 1 && Rng.Chance(0.55f))
            HangInSomeRoom(Gates, attempts: 25);
        // Draws -3 to 2, so only the results 1 and 2 hang any traps.
        for (int traps = Rng.Range(-3, 3); traps > 0; traps--)
            HangInSomeRoom(trapsOnWalls_x3, attempts: 15);
        return true;
    }

    /// <summary>Tops up the plain rooms that came out too empty.</summary>
    public void ReBuildRoomsContent()
    {
        int fewestMonsters = Progress.RealDepth.Value switch
        {
            < 3 => 1,
            > 7 => 3,
            _ => 2,
        };
        foreach (var room in rooms.Skip(1).Where(room => room.IsPlain))
        {
            // The number drawn is of tries, not of containers: TopUpContainer may leave a cell
            // empty.
            if (room.containersCount <= 2)
                FillFreeCells(room, Rng.Range(1, 6), cell => TopUpContainer(room, cell));
            if (room.monstersCount < fewestMonsters)
                FillFreeCells(
                    room,
                    Rng.Range(fewestMonsters, fewestMonsters + 3),
                    cell => PlaceRoomMonster(room, cell, room == rooms[stairsRoomIndex] ? Rng.Range(3, 8) : 0)
                );
        }
    }

    /// <summary>One altar, on the floor or on a wall. No floor gets the same standing altar twice.</summary>
    public void BuildAltars(Room room)
    {
        // With both kinds at hand a coin decides. If the wall kind wins, it still needs an offline
        // game, enough depth and a good wall; otherwise the room goes without an altar.
        if (Altars.Count > 0 && (AltarsOnWall.Length == 0 || Rng.Chance(0.5f)))
        {
            var altar = Rng.Pick(Altars);
            Altars.Remove(altar);
            CustomNetNetwork.Instantiate(altar, room.Center.Round());
            OccupyAround(room.Center.Round());
        }
        else if (
            !Net.IsConnected
            && Depth >= minAltarOnWallFloor
            && AltarsOnWall.Length > 0
            && GetGoodWall(room, room.Center) is var (spot, angle)
        )
        {
            SpawnOneOf(AltarsOnWall, spot, angle);
            OccupyAround(spot);
        }
    }

    /// <summary>Spawns one of the templates. As an <paramref name="onWallObject"/> it falls with the wall behind it.</summary>
    public SceneObject? CreateOnWall(IReadOnlyList<SceneObject> array, Vec2 position, int rotation, bool onWallObject)
    {
        var made = SpawnOneOf(array, position, rotation);
        // The cache position is one step from the object towards the wall whose angle matches the
        // rotation, which is how the object is tied to that wall. An angle that matches none uses
        // the first wall's step.
        if (made != null && onWallObject)
            TryAddObjectToPosCache(
                position + Neighbours.Walls.FirstOrDefault(wall => wall.Angle == rotation, Neighbours.Walls[0]).Step,
                made
            );
        return made;
    }

    /// <summary>Hangs a door in every gap of the room's walls that is one cell wide.</summary>
    public void CreateDoors(Room room)
    {
        if (doors.Length == 0)
            return;
        foreach (var side in Enum.GetValues<direction>())
        {
            var through = side.Step();
            // Swapping the two parts turns the step through the wall into one along it.
            var along = new Vec2Int(through.y, through.x);
            foreach (var cell in room.Wall(side))
            {
                // For a step through of (0, 1), a gap at (5, 9) needs floor at (5, 10) and none at
                // (4, 9) or (6, 9). In a gap two cells wide each cell has a floor neighbour, so
                // neither gets a door.
                if (
                    !IsFreeFloor(cell)
                    || Grid.IsFloor(cell + along)
                    || Grid.IsFloor(cell - along)
                    || !Grid.IsFloor(cell + through)
                )
                    continue;
                var door = Rng.Pick(doors);
                // The template's own angle is kept for a way running along x and turned by 90
                // degrees for one along y.
                door.Spawn(cell, door.Angle - (through.y != 0 ? 90 : 0));
                Occupy(cell);
            }
        }
    }

    /// <summary>
    /// Takes the qualifying room farthest from the first. Rooms without a design qualify. The list
    /// must hold at least one room, and with only one the result is null.
    /// </summary>
    Room? FindStairsRoom() =>
        rooms.Skip(1).Where(room => room.manualRoom?.canBeStairsRoom ?? true).MaxBy(rooms[0].DistanceSquaredTo);

    Room? TakeLargest(List<Room> spare)
    {
        // A room whose centre is taken is passed over, since standing minibosses and altars go
        // there. When none is left, Remove gets null, changes nothing, and null is returned.
        var largest = spare.Where(room => IsFree(room.CenterCell)).MaxBy(room => room.S);
        spare.Remove(largest!);
        return largest;
    }

    void PlaceMinibosses(List<Room> spare)
    {
        if (Net.IsConnected || Progress.Int(nameof(Locations.prison)).Value <= 0)
            return;
        bool two = IsOn(ModTypes.HeroesTwo);
        float chance = (two ? 0.35f : 0.28f) + (IsOn(ModTypes.HeroesCaptains) ? 0.1f : 0);
        for (int attempts = two ? 2 : 1; attempts > 0; attempts--)
        {
            // Deeper floors get several rolls. At the base chance of 0.28, depths 3 to 5 roll once
            // at about 9%, depths 6 to 14 reach about 22% in all, and deeper ones about 44%.
            bool appears =
                (Depth > 14 && Rng.Chance(chance))
                || (Depth > 5 && Rng.Chance(chance / 2))
                || (Depth > 2 && Rng.Chance(chance / 3));
            if (appears && TakeLargest(spare) is { } room)
                CreateMiniboss(room);
        }
    }

    void PlaceAltars(List<Room> spare)
    {
        float first = IsOn(ModTypes.RareAltars) ? 0.35f : 0.7f;
        // The second roll does not depend on the first: normally 0.7 and then 0.35, so both
        // succeed about a quarter of the time.
        foreach (float chance in (float[])[first, first / 2])
            if (Rng.Chance(chance) && TakeLargest(spare) is { } room)
                BuildAltars(room);
    }

    void HangInSomeRoom(SceneObject[] templates, int attempts)
    {
        for (; attempts > 0 && templates.Length > 0; attempts--)
        {
            // A room that is not plain or has no good wall costs an attempt, so nothing may be
            // hung at all.
            if (Rng.Pick(rooms) is not { IsPlain: true } room || GetGoodWall(room, room.CenterCell) is not var (spot, angle))
                continue;
            CreateOnWall(templates, spot, angle, onWallObject: true);
            OccupyAround(spot);
            return;
        }
    }

    /// <summary>
    /// A free spot by three cells of the north or east wall, for something wide, and the angle at which it faces the room.
    /// </summary>
    (Vec2 Spot, int Angle)? GetGoodWall(Room room, Vec2 middle)
    {
        var (cx, cy) = room.CenterCell;
        for (int attempt = 0; attempt < WallSpotAttempts; attempt++)
        {
            var side = (direction)Rng.Range(0, 4);
            // With the centre at (10, 6) and the wall row at y = 12, the wall cells (9, 12) to
            // (11, 12) must be solid and (10, 11) free; the spot is then at y = 11.4. Draws of the
            // other two sides only use up an attempt.
            if (side == direction.n && IsSolid(new(cx - 1, room.y2, 3, 1)) && IsFree(new(cx, room.y2 - 1)))
                return (new(middle.x, room.y2 - HungOut), 270);
            if (side == direction.e && IsSolid(new(room.x2, cy - 1, 1, 3)) && IsFree(new(room.x2 - 1, cy)))
                return (new(room.x2 - HungOut, middle.y), 180);
        }
        return null;

        bool IsSolid(CellArea wall) => wall.All(cell => Grid.GetTile(cell) == TileTypes.wall);
    }

    /// <summary>The angle at which a thing on this cell has its back to a wall, if there is one.</summary>
    int? WallAngle(Vec2Int cell)
    {
        // In a corner the first match in the order of Neighbours.Walls wins.
        foreach (var (step, angle) in Neighbours.Walls)
            if (Grid.GetTile(cell + step) == TileTypes.wall)
                return angle;
        return null;
    }

    void FillPlaceholders()
    {
        foreach (var placeholder in randomMobsTempList)
        {
            // A chanceOfEnemy of 0.7 keeps about 70% of the placeholders and switches the others
            // off.
            if (Rng.Value > chanceOfEnemy)
            {
                placeholder.Object.Active = false;
                continue;
            }
            placeholder.next = Progress.ResumeScene.Value;
            placeholder.Init();
        }
        foreach (var point in floorMobsTempList.Where(point => point.chance >= 1 || Rng.Chance(point.chance)))
            SpawnMobOnPosiiton(point.Position);
        // Emptied so that the next floor does not handle these places again.
        randomMobsTempList.Clear();
        floorMobsTempList.Clear();
    }

    void FillFreeCells(Room room, int count, Action<Vec2Int> place)
    {
        // A try that finds no free cell is lost. The callback must occupy the cell it uses, or a
        // later try may draw it again.
        for (; count > 0; count--)
            if (GetEmptySpaceInRoom(room) is { } cell)
                place(cell);
    }

    Vec2Int? GetEmptySpaceInRoom(Room room)
    {
        // Random draws, not a search: null can come back while a few free cells remain.
        for (int attempt = 0; attempt < FreeCellAttempts; attempt++)
            if (new Vec2Int(Rng.Range(room.x1, room.x2), Rng.Range(room.y1, room.y2)) is var cell && IsFree(cell))
                return cell;
        return null;
    }

    void TopUpContainer(Room room, Vec2Int cell)
    {
        // Beside a wall a container is certain if there are templates for it; elsewhere the chance
        // is 15%, and a miss leaves the cell free and uncounted.
        if (destrObjectsOnWall_1.Length > 0 && WallAngle(cell) is { } angle)
            SpawnOneOf(destrObjectsOnWall_1, cell, angle);
        else if (Rng.Chance(0.15f))
            SpawnLooseContainer(destrObjects1, cell, turnedChance: 0.25f);
        else
            return;
        room.containersCount++;
        Occupy(cell);
    }
}
