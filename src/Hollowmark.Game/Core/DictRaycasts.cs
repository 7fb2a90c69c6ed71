namespace Hollowmark.Game;

/// <summary>The point that a ray is cast at.</summary>
public sealed class DictRaycasts
{
    public Vec2 target;
}
