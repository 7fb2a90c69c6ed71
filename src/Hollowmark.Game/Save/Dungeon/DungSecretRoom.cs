namespace Hollowmark.Game;

/// <summary>
/// A secret room that nobody has found yet. Its cells are not floor until then, so the floor's own cells would forget it.
/// </summary>
public sealed class DungSecretRoom
{
    /// <summary>The hand-made room's template.</summary>
    public string room = "";
    public Vec2Int corner;

    /// <summary>The hidden corridor that leads from the dungeon to it, the false wall at its mouth included.</summary>
    public List<Vec2Int> corridor = [];
}
