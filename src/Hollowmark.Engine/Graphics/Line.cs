using System.Numerics;

namespace Hollowmark.Engine;

/// <summary>A band through a list of points: a beam, a chain, a frame.</summary>
public sealed class Line : Visual
{
    public List<Vec2> Points = [];

    /// <summary>Whether the points are in the world rather than relative to the object.</summary>
    public bool InWorld = true;

    public bool Closed;
    public float Width = 0.1f;

    /// <summary>Laid along the line by its x axis; plain colour when there is none.</summary>
    public Sprite? Sprite;

    /// <summary>Whether the sprite repeats at its own length instead of being stretched over each stretch.</summary>
    public bool Tiled;

    public void SetEnds(Vec2 from, Vec2 to)
    {
        Points.Clear();
        Points.Add(from);
        Points.Add(to);
    }

    public override void Draw(IDrawSurface surface, in Matrix3x2 pose)
    {
        int stretches = Closed ? Points.Count : Points.Count - 1;
        Matrix3x2 space = InWorld ? Matrix3x2.Identity : pose;
        for (int i = 0; i < stretches; i++)
            DrawStretch(surface, ToWorld(Points[i], space), ToWorld(Points[(i + 1) % Points.Count], space));
    }

    void DrawStretch(IDrawSurface surface, Vec2 from, Vec2 to)
    {
        float length = (to - from).Length;
        if (length <= 0 || !float.IsFinite(length))
            return;
        Vec2 along = (to - from) / length;
        Vec2 side = new Vec2(-along.y, along.x) * (Width / 2);
        float piece = Tiled && Sprite != null ? Sprite.Size.x : length;
        for (float start = 0; start < length; start += piece)
        {
            float end = Math.Min(length, start + piece);
            float u = (end - start) / piece;
            Vec2 a = from + along * start;
            Vec2 b = from + along * end;
            surface.DrawQuad(
                Sprite,
                new(a - side, Color, 0, 0),
                new(b - side, Color, u, 0),
                new(b + side, Color, u, 1),
                new(a + side, Color, 0, 1),
                Material
            );
        }
    }
}
