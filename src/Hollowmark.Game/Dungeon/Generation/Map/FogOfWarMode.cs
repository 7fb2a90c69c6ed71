/*
 * Thins a sheet of fog around each hero late in the frame, but only when some hero's cell differs
 * from the one remembered in eyes. The sheet is made on the first frame that has a floor to cover,
 * and until then each density reads as 1. Looking only ever lowers a pixel's alpha, so a cleared
 * cell stays clear unless isDynamic refills the sheet before the heroes look.
 */
namespace Hollowmark.Game;

/// <summary>The fog over the map: a sheet with one pixel a cell, which clears wherever a hero has looked.</summary>
public sealed class FogOfWarMode : Component
{
    const int SightRadius = 8;

    /// <summary>Over the last cells of sight the fog only thins.</summary>
    const float Haze = 2.5f;

    /// <summary>Whether the fog closes again behind the heroes.</summary>
    public bool isDynamic;
    public Color color = Color.Black;

    [Transient]
    PixelTexture? sheet;

    [Transient]
    List<Vec2Int> eyes = [];

    /// <summary>From 1 where nobody has looked to 0 where the map is clear.</summary>
    public float DensityAt(Vec2Int cell) => Covers(cell) ? sheet![cell.x, cell.y].a : 1;

    protected override void OnLateFrame()
    {
        if (GameManager.Floor is not { floor: { } floor, occupieds.Length: > 0 } generator)
            return;
        if (sheet is null)
            Spread(floor);
        var heroes = GameManager.Instance!.playerList;
        if (!HaveMoved(heroes))
            return;
        eyes = heroes.ConvertAll(CellOf);
        if (isDynamic)
            sheet!.Fill(color);
        // Each hero looks again, not just the one that moved, because a refill wipes all their
        // views.
        foreach (var eye in eyes)
            LookFrom(eye, generator.tilemap_Walls, floor);
    }

    static Vec2Int CellOf(Character hero) => hero == null ? default : hero.Position.Round();

    bool Covers(Vec2Int cell) => sheet is not null && new CellArea(0, 0, sheet.Width, sheet.Height).Contains(cell);

    bool HaveMoved(List<Character> heroes)
    {
        // A hero with no remembered cell counts as moved, which brings about the first look.
        for (int i = 0; i < heroes.Count; i++)
            if (i >= eyes.Count || eyes[i] != CellOf(heroes[i]))
                return true;
        return false;
    }

    void Spread(Floor floor)
    {
        sheet = new PixelTexture(floor.GetWidth(), floor.GetHeight(), smooth: true);
        sheet.Fill(color);
        Require<SpriteRenderer>().Sprite = sheet;
        Object.SetParent(null);
        // Cells are centred on whole coordinates, so a sheet 10 cells wide has its middle at 4.5.
        Position = (sheet.Size - Vec2.One) / 2;
    }

    void LookFrom(Vec2Int eye, Tilemap walls, Floor floor)
    {
        foreach (var cell in new CellArea(eye.x, eye.y, 1, 1).Grown(SightRadius))
        {
            // Fog begins to thicken at 5.5 cells: at distance 7 the density is 1.5 / 2.5 = 0.6,
            // and at 8 it is 1 and the cell is skipped.
            float density = Maths.InverseLerp(SightRadius - Haze, SightRadius, Vec2.Distance(eye, cell));
            if (density == 1 || !GenerateCave.GetLine(eye, cell).All(tile => IsClear(tile)) || !IsClear(cell))
                continue;
            // A wall cell fails the test above, so it is uncovered only as the neighbour of a
            // clear cell, with that cell's density. The lower density wins, whatever the order of
            // cells and heroes.
            foreach (var near in CellArea.Around(cell))
                if (Covers(near) && density < DensityAt(near))
                    sheet![near.x, near.y] = color.WithAlpha(density);
        }

        bool IsClear(Vec2Int cell) => walls[cell] is null && floor.GetTile(cell) != c.TileTypes.hidden;
    }
}
