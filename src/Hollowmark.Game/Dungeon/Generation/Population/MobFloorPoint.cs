namespace Hollowmark.Game;

/// <summary>A place in a hand-made room for one of the floor's own monsters.</summary>
public sealed class MobFloorPoint : Component
{
    public float chance = 1;
}
