namespace Hollowmark.Game;

/// <summary>The hero and the floor of a saved run. Field order is the file format.</summary>
public sealed class Dung
{
    public const int QuickSlots = 5;

    public Vec2 position;
    public Quat rotation;
    public DungItem head = new();
    public DungItem body = new();
    public DungItem shield = new();
    public DungItem weapon = new();
    public DungItem shieldWeapon = new();
    public DungItem art1 = new();
    public DungItem art2 = new();
    public DungItem art3 = new();
    public DungItem ring1 = new();
    public DungItem ring2 = new();
    public int hp_cur;
    public int mp_cur;
    public int xp_cur;
    public int inv_mod;

    /// <summary>False when the hero only stepped into a side location and travels on as he is.</summary>
    public bool fullSaving;
    public int deep;
    public int score;
    public int killedMobs;

    /// <summary>For each quick slot, its item's index in the saved inventory, or -1.</summary>
    public int[] usableSlots = new int[QuickSlots];
    public Locations location;
    public c.MapTypes locationGen;
    public string locationName = "";
    public string sceneName = "";
    public bool petAlive;
    public List<Vec2Int> floor = [];
    public Vec2Int floorSize;
    public bool staticLocation;
    public int maxMobs;
    public bool wasCleared;
    public bool healingAvailable;
    public bool teleportAvailable;
    public bool bonusChestActive;
    public int deepCleared;
    public int killedMobs_upper;
    public int killedMobs_elite;
    public int killedMobs_champions;
    public int killedMobs_bosses;
    public bool endlessDung;

    /// <summary>Older saves have none, and lose their unfound secrets as they always did.</summary>
    public List<DungSecretRoom> secretRooms = [];

    /// <summary>Read from saves of an earlier build and passed over: a restored floor is dressed anew.</summary>
    public List<Vec2Int> bareCells = [];

    /// <summary>Read from saves of an earlier build and passed over: a restored floor rolls its wall feet anew.</summary>
    public List<DungWallFoot> wallFeet = [];

    /// <summary>
    /// The cells where a wall that gives way to blows still stands. Rock bared by a break is plain wall, and stays so on
    /// a restored floor. Older saves have none, and raise such a wall wherever the rock is thin, as they always did.
    /// </summary>
    public List<Vec2Int>? breakableWalls;

    /// <summary>Read from saves of an earlier build and passed over: a restored floor strews its clutter anew.</summary>
    public DungLook? look;

    /// <summary>
    /// Read from saves of an earlier build and passed over: a restored floor knows no rooms, and keeps of them the objects
    /// that a save keeps.
    /// </summary>
    public List<DungRoom> handMadeRooms = [];

    /// <summary>The hero's buffs that were running out, each with its time left. Older saves have none.</summary>
    public List<DungEffect> timedBuffs = [];

    /// <summary>The record in a stored text; null when the text is blank or is no record.</summary>
    public static Dung? Parse(string text) => JsonHelper.TryRead<Dung>(text);
}
