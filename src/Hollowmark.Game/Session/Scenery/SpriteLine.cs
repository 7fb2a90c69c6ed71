namespace Hollowmark.Game;

/// <summary>Stretches a tiled line, such as a chain, from its object towards another, in whole tiles.</summary>
public sealed class SpriteLine : Component
{
    public SceneObject? ConnectTo;
    public bool UpdateChain = true;

    /// <summary>The width of the strip and the length of one tile.</summary>
    public Vec2 spriteScale = Vec2.One;
    public Line spriteRenderer = null!;

    protected override void OnLateFrame()
    {
        if (ConnectTo != null && !UpdateChain)
            return;
        Vec2 way = ConnectTo != null ? ConnectTo.Position - Position : Vec2.Zero;
        int tiles = Maths.FloorToInt(way.Length / spriteScale.y);
        (spriteRenderer.Enabled, spriteRenderer.Width) = (tiles > 0, spriteScale.x);
        spriteRenderer.SetEnds(Position, Position + way.Normalized * (tiles * spriteScale.y));
    }
}
