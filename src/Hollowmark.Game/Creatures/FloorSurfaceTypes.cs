namespace Hollowmark.Game;

/// <summary>What a creature is standing on.</summary>
[Flags]
public enum FloorSurfaceTypes : byte
{
    Ground = 0,
    SpiderWeb = 1,
    Water = 2,
    Snow = 4,
    Ice = 8,
    Ivy = 16,
    Bones = 32,
}
