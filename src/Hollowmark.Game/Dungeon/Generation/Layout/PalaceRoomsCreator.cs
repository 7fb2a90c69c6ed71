namespace Hollowmark.Game;

/// <summary>Where room designs are kept while they are drawn: one group for each size, and one for corridors.</summary>
public sealed class PalaceRoomsCreator : Component
{
    /// <summary>What the designs' names begin with.</summary>
    public string prefix = "";

    public SceneObject? SmallRooms_3x5;
    public SceneObject? SmallRooms_4x3;
    public SceneObject? SmallRooms_4x4;
    public SceneObject? SmallRooms_5x3;
    public SceneObject? SmallRooms_5x4;
    public SceneObject? SmallRooms_6x4;
    public SceneObject? MiddleRooms6x7;
    public SceneObject? MiddleRooms7x7;
    public SceneObject? MiddleRooms7x9;
    public SceneObject? MiddleRooms8x5;
    public SceneObject? MiddleRooms8x6;
    public SceneObject? LargeRooms7x11;
    public SceneObject? LargeRooms9x9;
    public SceneObject? Corridors;
    public bool createChilds;
}
