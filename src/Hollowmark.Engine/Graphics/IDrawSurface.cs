using System.Numerics;

namespace Hollowmark.Engine;

/// <summary>What a <see cref="Visual"/> draws itself on. Everything is in world cells.</summary>
public interface IDrawSurface
{
    /// <summary>The lower left corner of what the camera sees.</summary>
    Vec2 ViewMin { get; }

    /// <summary>The upper right corner of what the camera sees.</summary>
    Vec2 ViewMax { get; }

    /// <summary>Draws a whole sprite with its pivot at the origin of <paramref name="pose"/>.</summary>
    void Draw(Sprite sprite, in Matrix3x2 pose, Color color, SpriteMaterial material = SpriteMaterial.Normal);

    /// <summary>Draws four corners, given in order round the shape; plain colour when there is no sprite.</summary>
    void DrawQuad(Sprite? sprite, in Vertex a, in Vertex b, in Vertex c, in Vertex d, SpriteMaterial material);
}

/// <summary>A corner of a drawn shape. U runs left to right across the sprite, and V from bottom to top.</summary>
public readonly record struct Vertex(Vec2 Position, Color Color, float U = 0, float V = 0);
