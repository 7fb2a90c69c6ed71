/*
 * Places traps, either over a whole floor with RandomTraps or one cell at a time for
 * BuildCreatures with PlaceRoomTrap. Both split the draws into common and heavy traps and mark the
 * cells used.
 */
namespace Hollowmark.Game;

public partial class Generation
{
    const float CommonTrapShare = 0.8f;

    static bool AllowsHeavyTraps => Depth > 3;

    /// <summary>Scatters traps over the whole floor.</summary>
    public void RandomTraps()
    {
        float chance = IsOn(TowerMod.ModTypes.TrapsPower) ? 0.12f : 0.04f;
        foreach (var cell in Grid.Area)
        {
            // Reads charPos, so the hero must be placed first.
            if (!IsFreeFloor(cell) || Vec2.DistanceSquared(charPos, cell) < SafeZone || !Rng.Chance(chance))
                continue;
            // Up to depth 3 the heavy fifth of the draws places nothing, so fewer traps appear
            // there.
            if (Rng.Chance(CommonTrapShare))
                PlaceCommonTrap(cell, mayHang: !IsFirstFloor || Rng.Chance(0.5f), angle: Rng.Range(0, 360));
            else if (AllowsHeavyTraps && SpawnOneOf(trapsObjects2, cell, Rng.Range(0, 360)) != null)
                Occupy(cell);
        }
    }

    void PlaceRoomTrap(Room room, Vec2Int cell)
    {
        if (Rng.Chance(CommonTrapShare))
        {
            Keep(PlaceCommonTrap(cell, mayHang: !IsFirstFloor, angle: 0));
            room.price += 20;
        }
        else if (AllowsHeavyTraps)
        {
            Keep(SpawnOneOf(trapsObjects2, cell));
            room.price += 100;
            Occupy(cell);
        }
    }

    SceneObject? PlaceCommonTrap(Vec2Int cell, bool mayHang, float angle)
    {
        Occupy(cell);
        // Without a wall beside the cell, a trap that may hang is put on the floor instead.
        return mayHang && trapsOnWalls.Length > 0 && WallAngle(cell) is { } wallAngle
            ? CreateOnWall(trapsOnWalls, cell, wallAngle, onWallObject: true)
            : SpawnOneOf(trapsObjects1, cell, angle);
    }
}
