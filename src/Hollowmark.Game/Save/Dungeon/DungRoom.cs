namespace Hollowmark.Game;

/// <summary>A hand-made room of the floor, furnished as it was when the floor was saved.</summary>
public sealed class DungRoom
{
    /// <summary>The hand-made room's template.</summary>
    public string room = "";
    public Vec2Int corner;

    /// <summary>Each part of the room that was still there, whether it showed and how it was turned.</summary>
    public List<DungRoomPart> parts = [];

    /// <summary>Written by an earlier build and passed over: each screen strews its own clutter.</summary>
    public List<DungObject> pieces = [];
}

public sealed class DungRoomPart
{
    /// <summary>The names down from the room's top, each with its place among the parts of that name.</summary>
    public string key = "";
    public bool active;
    public float angle;
}
