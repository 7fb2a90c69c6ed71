using System.Numerics;

namespace Hollowmark.Engine;

/// <summary>A shape built at run time from four-cornered faces, in its object's own space.</summary>
public sealed class Mesh : Visual
{
    /// <summary>Four corners a face, in order round it. A triangle repeats its last corner.</summary>
    public List<Vertex> Corners = [];

    public Sprite? Sprite;

    public void AddRectangle(Vec2 min, Vec2 max)
    {
        Corners.Add(new(min, Color.White, 0, 0));
        Corners.Add(new(new Vec2(max.x, min.y), Color.White, 1, 0));
        Corners.Add(new(max, Color.White, 1, 1));
        Corners.Add(new(new Vec2(min.x, max.y), Color.White, 0, 1));
    }

    public override void Draw(IDrawSurface surface, in Matrix3x2 pose)
    {
        for (int i = 0; i + 3 < Corners.Count; i += 4)
            surface.DrawQuad(Sprite, Placed(i, pose), Placed(i + 1, pose), Placed(i + 2, pose), Placed(i + 3, pose), Material);
    }

    Vertex Placed(int index, in Matrix3x2 pose)
    {
        Vertex corner = Corners[index];
        return corner with { Position = ToWorld(corner.Position, pose), Color = corner.Color * Color };
    }
}
