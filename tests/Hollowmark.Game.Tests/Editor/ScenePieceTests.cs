/*
 * Checks two pieces of the editor apart from the map files: the plane that builds its own mesh,
 * and the menu that picks the tile a new map is filled with. The plane is tested in an empty
 * scene, where a step builds it from its settings and BuildPlane rebuilds it at once. The menu is
 * tested in the open editor, and its choice is followed into the map that Create makes.
 */
using System.Numerics;
using static Hollowmark.Game.Tests.Workbench;

namespace Hollowmark.Game.Tests;

/// <summary>The small pieces of the editor's scene: the plane mesh, the fill-tile menu and the spawn markers.</summary>
public class ScenePieceTests
{
    /// <summary>A plane of 2 × 2 cells, one unit each way: where its first and last corners land for each anchor.</summary>
    [Theory]
    [InlineData(CreatePlaneScript.AnchorPoint.Center, -0.5f, -0.5f, 0.5f, 0.5f)]
    [InlineData(CreatePlaneScript.AnchorPoint.TopLeft, 0, -1, 1, 0)]
    [InlineData(CreatePlaneScript.AnchorPoint.BottomRight, -1, 0, 0, 1)]
    [InlineData(CreatePlaneScript.AnchorPoint.LeftHalf, 0, -0.5f, 1, 0.5f)]
    public void A_plane_has_a_corner_per_crossing_of_its_lines_and_two_triangles_a_cell(
        CreatePlaneScript.AnchorPoint anchor,
        float firstX,
        float firstY,
        float lastX,
        float lastY
    )
    {
        using var game = Scenario.Empty();
        var sheet = new SceneObject("Sheet");
        Mesh mesh = sheet.Add<Mesh>();
        CreatePlaneScript plane = sheet.Add(
            new CreatePlaneScript
            {
                widthSegments = 2,
                lengthSegments = 2,
                anchor = anchor,
            }
        );
        game.Step();

        // Two segments each way give 3 * 3 corners, and four cells of two triangles give 24
        // indices. The mesh takes the name of its object, as none was set.
        Assert.Equal((9, 24, "Sheet"), (plane.Vertices.Length, plane.Triangles.Length, plane.MeshName));
        Assert.Equal((new Vector3(firstX, 0, firstY), new Vector3(lastX, 0, lastY)), (plane.Vertices[0], plane.Vertices[^1]));
        // Corners are numbered row by row, three to a row, so the first cell has 0 and 1 on one
        // side and 3 and 4 on the other.
        Assert.Equal([0, 3, 1, 3, 4, 1], plane.Triangles[..6]);
        Assert.Equal((new Vec2(0, 0), new Vec2(1, 1)), (plane.Uv[0], plane.Uv[^1]));

        (plane.orientation, plane.addCollider, plane.widthSegments) = (CreatePlaneScript.Orientation.Vertical, true, 300);
        game.Step();
        // The step brings a count of 300 down to 254 in the setting itself, not just in the mesh.
        Assert.Equal(254, plane.widthSegments);
        plane.widthSegments = 2;
        plane.BuildPlane();
        // Upright, the second direction runs along y and no longer along z.
        Assert.Equal(new Vector3(lastX, lastY, 0), plane.Vertices[^1]);
        // The drawn mesh has four corners of its own for each of the four cells, unlike the nine
        // shared ones above.
        Assert.Equal(4 * 4, mesh.Corners.Count);
        Assert.Equal(Vec2.One, sheet.Require<BoxCollider>().Size);
    }

    [Fact]
    public void The_fill_menu_opens_and_closes_in_turn_and_its_choice_fills_the_next_map()
    {
        using var game = Open();
        game.OpenWindow("plus");
        InEditor_TilesDropdown menu = Scenes.FindAll<InEditor_TilesDropdown>().Single();
        menu.ShowDropdown();
        Assert.True(menu._dd.Active);
        menu.ShowDropdown();
        Assert.False(menu._dd.Active);

        menu.ShowDropdown();
        menu._dd.Children[2].Require<Button>().Clicked!();
        Assert.Equal((false, 2), (menu._dd.Active, menu.selectedTile));
        menu.ShowDropdown();
        // The menu is opened again before the colours are compared; exactly the chosen entry may
        // be marked.
        Assert.Equal(
            [
                .. Enumerable
                    .Range(0, menu.AllTiles.Count)
                    .Select(entry => entry == 2 ? menu.colorSelected : menu.colorNotSelected),
            ],
            menu._dd.Children.Select(entry => entry.Require<Button>().Background.Color)
        );
        game.Click("Create");
        // The middle cell of the new map holds the very tile with the chosen number, on the lowest
        // layer.
        Assert.Same(Editor.sortedList[2], Map.GetTile(new Vec2Int(19, 19), layer: 0));
    }
}
