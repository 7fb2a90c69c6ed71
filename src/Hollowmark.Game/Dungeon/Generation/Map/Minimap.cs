/*
 * Redraws the whole picture late in each frame, so no dot lingers where a monster or hero has
 * been. The terrain goes down first, then the monsters, and the hero last, whose dot therefore
 * wins on a shared cell. Nothing is drawn until the walk grid has a width.
 */
namespace Hollowmark.Game;

/// <summary>On an image: the walk grid itself, a pixel a cell, with the hero and the monsters as dots and no fog.</summary>
public sealed class Minimap : Component
{
    public Color BG_color = Color.Clear;
    public Color Floor_color = Color.Grey;
    public Color Wall_color = Color.White;

    protected override void OnLateFrame()
    {
        if (GameManager.Instance is not { WG: { Area: { Width: > 0 } area } grid } session)
            return;
        var image = Require<Image>();
        if (image.Sprite is not PixelTexture picture || (picture.Width, picture.Height) != (area.Width, area.Height))
            image.Sprite = picture = new PixelTexture(area.Width, area.Height);

        picture.Fill(BG_color);
        // A blocked cell is drawn as wall only beside a passable one, so solid rock keeps the
        // background. Leaving out the outer ring keeps the neighbour lookups inside the grid.
        foreach (var cell in area.Grown(-1))
            if (IsPassable(cell) || CellArea.Around(cell).Any(IsPassable))
                Dot(cell, IsPassable(cell) ? Floor_color : Wall_color);
        foreach (var mob in session.mobsGo.Where(static mob => mob != null))
            Dot(mob.Position.Round(), Color.Red);
        if (session.Player_Mine() is { } hero)
            Dot(hero.Position.Round(), Color.Green);

        bool IsPassable(Vec2Int cell) => grid.passageMap[cell.x, cell.y];

        void Dot(Vec2Int cell, Color color)
        {
            if (area.Contains(cell))
                picture[cell.x, cell.y] = color;
        }
    }
}
