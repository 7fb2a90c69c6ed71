/*
 * Fills a rectangle and outlines it with the same corners, so the mesh must be built before the
 * border copies them.
 */
namespace Hollowmark.Game;

/// <summary>The rectangle that a drag selects with.</summary>
public sealed class InEditor_SelectorZone : Component
{
    public Mesh mesh = null!;
    public Line border = null!;

    public bool HasMesh => mesh.Corners.Count > 0;

    public void CreateMesh(Rect area)
    {
        // Without this, the last drag's border points would stay in the list.
        DestroyMesh();
        mesh.AddRectangle(area.Min, area.Max);
        border.Points.AddRange(mesh.Corners.Select(corner => corner.Position));
    }

    public void DestroyMesh()
    {
        mesh.Corners.Clear();
        border.Points.Clear();
    }
}
