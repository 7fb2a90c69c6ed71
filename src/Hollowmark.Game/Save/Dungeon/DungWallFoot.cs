namespace Hollowmark.Game;

/// <summary>What lies at the foot of one wall, rubble or the like, as the floor first drew it.</summary>
public sealed class DungWallFoot
{
    public Vec2Int cell;

    /// <summary>The drawing's template; empty when the roll gave none.</summary>
    public string name = "";
    public float rotation;
}
