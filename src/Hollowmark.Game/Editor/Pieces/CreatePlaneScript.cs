/*
 * Computes a grid of corners, texture places and triangles from the public fields, then copies the
 * cells into the object's Mesh, if it has one. OnStart builds once; a field changed later has no
 * effect on the mesh until BuildPlane is called again. Within BuildPlane the corners come first,
 * because the triangles index them and Bounds and Show read them. OnFrame only holds the segment
 * counts in range.
 */
using System.Numerics;

namespace Hollowmark.Game;

/// <summary>Builds a flat grid of cells as a mesh when its object starts: standing up, or lying flat as a floor does.</summary>
public sealed class CreatePlaneScript : Component
{
    const int MostSegments = 254;

    public enum Orientation
    {
        Horizontal,
        Vertical,
    }

    public enum AnchorPoint
    {
        TopLeft,
        TopHalf,
        TopRight,
        RightHalf,
        BottomRight,
        BottomHalf,
        BottomLeft,
        LeftHalf,
        Center,
    }

    public int widthSegments = 1;
    public int lengthSegments = 1;
    public float width = 1;
    public float length = 1;
    public Orientation orientation = Orientation.Horizontal;
    public AnchorPoint anchor = AnchorPoint.Center;
    public bool addCollider;
    public bool createAtOrigin = true;
    public string optionalName = "";

    /// <summary>The mesh as last built: its name, its corners row by row, their texture places, and three corners a triangle.</summary>
    public string MeshName { get; private set; } = "";
    public Vector3[] Vertices { get; private set; } = [];
    public Vec2[] Uv { get; private set; } = [];
    public int[] Triangles { get; private set; } = [];

    /// <summary>The least box round the corners, as they are drawn on the screen's plane.</summary>
    public Rect Bounds { get; private set; }

    public void BuildPlane()
    {
        (float ax, float ay) = AnchorOffset();
        // A row has one corner more than it has cells, so corner (i, j) sits at j * columns + i,
        // here and in Show.
        int columns = widthSegments + 1;
        Vertices = new Vector3[columns * (lengthSegments + 1)];
        Uv = new Vec2[Vertices.Length];
        for (int j = 0; j <= lengthSegments; j++)
        for (int i = 0; i <= widthSegments; i++)
        {
            // The grid is centred, then shifted until the anchor falls on the object's own
            // position: a width of 4 in 2 cells gives x = -2, 0, 2 for Center and 0, 2, 4 for
            // TopLeft.
            float x = i * width / widthSegments - width / 2 - ax;
            float y = j * length / lengthSegments - length / 2 - ay;
            // Lying flat, the length runs along Z and Y stays 0, so Bounds, taken from X and Y,
            // has no height.
            Vertices[j * columns + i] = orientation == Orientation.Vertical ? new(x, y, 0) : new(x, 0, y);
            Uv[j * columns + i] = new((float)i / widthSegments, (float)j / lengthSegments);
        }

        Triangles = new int[widthSegments * lengthSegments * 6];
        int corner = 0;
        for (int j = 0; j < lengthSegments; j++)
        for (int i = 0; i < widthSegments; i++)
        {
            // With 2 cells a row, columns is 3, so the second cell has a = 1 and b = 4. Its
            // triangles are 1, 4, 2 and 4, 5, 2, which share an edge and wind the same way.
            int a = j * columns + i;
            int b = a + columns;
            foreach (int index in (int[])[a, b, a + 1, b, b + 1, a + 1])
                Triangles[corner++] = index;
        }

        MeshName = Object.Name;
        Vec2[] drawn = [.. Vertices.Select(vertex => new Vec2(vertex.X, vertex.Y))];
        Bounds = Rect.FromCorners(drawn.Aggregate(Vec2.Min), drawn.Aggregate(Vec2.Max));
        Show(columns);
        if (addCollider)
            Object.Add(new BoxCollider { Size = Bounds.Size, Offset = Bounds.Center });
    }

    protected override void OnStart() => BuildPlane();

    protected override void OnFrame()
    {
        widthSegments = Math.Clamp(widthSegments, 1, MostSegments);
        lengthSegments = Math.Clamp(lengthSegments, 1, MostSegments);
    }

    (float X, float Y) AnchorOffset() =>
        anchor switch
        {
            AnchorPoint.TopLeft => (-width / 2, length / 2),
            AnchorPoint.TopHalf => (0, length / 2),
            AnchorPoint.TopRight => (width / 2, length / 2),
            AnchorPoint.RightHalf => (width / 2, 0),
            AnchorPoint.BottomRight => (width / 2, -length / 2),
            AnchorPoint.BottomHalf => (0, -length / 2),
            AnchorPoint.BottomLeft => (-width / 2, -length / 2),
            AnchorPoint.LeftHalf => (-width / 2, 0),
            _ => (0, 0),
        };

    /// <summary>Hands the cells to the object's mesh, one face a cell, as they fall on the screen's plane.</summary>
    void Show(int columns)
    {
        if (Object.Get<Mesh>() is not { } mesh)
            return;
        mesh.Corners.Clear();
        for (int j = 0; j < lengthSegments; j++)
        for (int i = 0; i < widthSegments; i++)
        {
            int a = j * columns + i;
            // A face's corners go round the edge of the cell; in row order its sides would cross.
            foreach (int index in (int[])[a, a + 1, a + columns + 1, a + columns])
                mesh.Corners.Add(new(new Vec2(Vertices[index].X, Vertices[index].Y), Color.White, Uv[index].x, Uv[index].y));
        }
    }
}
