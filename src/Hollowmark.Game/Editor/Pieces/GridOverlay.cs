/*
 * Draws each line as a thin filled quad, as thick as one screen pixel measures in the view: 12
 * units over 1200 pixels gives 0.01.
 */
using System.Numerics;

namespace Hollowmark.Game;

/// <summary>The lines between the cells of the map, a pixel wide at any zoom.</summary>
public sealed class GridOverlay : Visual
{
    public Vec2Int GridSize;

    public override void Draw(IDrawSurface surface, in Matrix3x2 pose)
    {
        float pixel = (surface.ViewMax.y - surface.ViewMin.y) / Screen.Height;
        // Lines start half a unit in and step by one: a GridSize of 4 puts them at 0.5, 1.5, 2.5
        // and 3.5.
        Vec2 first = Vec2.One / 2;
        Vec2 last = (Vec2)GridSize - first;
        for (float x = first.x; x <= last.x; x++)
            Fill(surface, (x, first.y), (x + pixel, last.y));
        for (float y = first.y; y <= last.y; y++)
            Fill(surface, (first.x, y), (last.x, y + pixel));
    }

    void Fill(IDrawSurface surface, Vec2 min, Vec2 max) =>
        surface.DrawQuad(
            null,
            new(min, Color),
            new((max.x, min.y), Color),
            new(max, Color),
            new((min.x, max.y), Color),
            Material
        );
}
