namespace Hollowmark.Game;

/// <summary>What the host decides about the run.</summary>
public interface IDungeonState : INetState
{
    /// <summary>False between floors, so that what a scene change removes makes no show of it.</summary>
    [NetBool]
    bool DungIsActive
    {
        get => Get();
        set => Set(value);
    }

    [NetInt(1, 512)]
    int FloorDeep
    {
        get => Get();
        set => Set(value);
    }

    [NetTrigger(Priority = 2)]
    void NextFloor() => Raise();

    [NetInt(0, 10)]
    int NextFloorTimer
    {
        get => Get();
        set => Set(value);
    }

    [NetInt(0, 5)]
    int StartFloorIndex
    {
        get => Get();
        set => Set(value);
    }

    [NetInt(0, 4)]
    int NextFloorCounter
    {
        get => Get();
        set => Set(value);
    }

    [NetNested]
    DungeMapStringArray DungeonMap => Part<DungeMapStringArray>();

    [NetTrigger]
    void DungeonUpdated() => Raise();

    [NetTrigger]
    void ReturnFortress_Complete() => Raise();

    /// <summary>True while the scene the host calls for next is the floor below, reached by the stairs, not a gate's scene.</summary>
    [NetBool]
    bool LeftByStairs
    {
        get => Get();
        set => Set(value);
    }

    /// <summary>Unused: each screen gives a scene between floors the look of its own run. Kept so that the state keeps its shape.</summary>
    [NetInt(0, 32)]
    int SceneLook
    {
        get => Get();
        set => Set(value);
    }
}

[NetType(33)]
public sealed class DungeonState : NetState, IDungeonState;

/// <summary>
/// Cells written as rows of characters from a corner: character k of row i stands for the cell (MinX + i, MinY + k).
/// </summary>
[NetType(50)]
public sealed class CellRows : NetRecord
{
    [NetText(ascii: true, Length = DungeMapStringArray.MaxSize, Priority = 99)]
    public NetArray Rows => Part<NetArray>();

    [NetInt(0, DungeMapStringArray.MaxSize, Priority = 100)]
    public int MinX
    {
        get => Get();
        set => Set(value);
    }

    [NetInt(0, DungeMapStringArray.MaxSize, Priority = 100)]
    public int MinY
    {
        get => Get();
        set => Set(value);
    }

    public FloorMapText Text => new(MinX, MinY, Rows.ToTexts());

    public void Write(FloorMapText text)
    {
        Rows.Fill(text.Rows);
        (MinX, MinY) = (text.MinX, text.MinY);
    }
}

/// <summary>The floor map, where each cell is "1" for floor, and beside it how the host has dressed the floor, so that the
/// partner's copy looks the same.</summary>
[NetType(46)]
public sealed class DungeMapStringArray : NetRecord
{
    public const int MaxSize = 255;

    [NetNested]
    public CellRows Map => Part<CellRows>();

    [NetInt(0, MaxSize, Priority = 100)]
    public int SizeX
    {
        get => Get();
        set => Set(value);
    }

    [NetInt(0, MaxSize, Priority = 100)]
    public int SizeY
    {
        get => Get();
        set => Set(value);
    }

    [NetVector(-64, 256, step: 0.5, Priority = 99)]
    public Vec2 SpawnPosition
    {
        get => Get();
        set => Set(value);
    }

    public const int LargestSeed = 1_048_575;

    /// <summary>Tells the floor from the next, so that the hand-made rooms sent for it are laid on it alone.</summary>
    [NetInt(0, LargestSeed, Priority = 99)]
    public int LookSeed
    {
        get => Get();
        set => Set(value);
    }

    /// <summary>Unused: each screen strews its own clutter. Kept so that the state keeps its shape.</summary>
    [NetNested]
    public CellRows Clutter => Part<CellRows>();

    /// <summary>Unused, as the clutter is.</summary>
    [NetInt(0, LargestSeed, Priority = 98)]
    public int ClutterSeed
    {
        get => Get();
        set => Set(value);
    }

    /// <summary>The hand-made rooms of the floor as the host has furnished them, in pieces of text.</summary>
    [NetText(ascii: true, Length = RoomTexts, Priority = 97)]
    public NetArray HandMadeRooms => Part<NetArray>();

    public const int RoomTexts = 16;

    /// <summary>The mark of the floor that the hand-made rooms belong to.</summary>
    [NetInt(0, LargestSeed, Priority = 97)]
    public int RoomsSeed
    {
        get => Get();
        set => Set(value);
    }
}
