/*
 * Lays exhibits out in a grid twelve wide, one world unit to a cell, and returns the root of the
 * sheet. Build resizes the screen and places the camera to suit the number of rows, then has Place
 * copy the sprites of each exhibit into its cell. Taking the picture and destroying the sheet are
 * left to the caller.
 */
namespace Hollowmark.Tools;

/// <summary>A grid of labelled exhibits, each scaled to its cell. Only their sprites are copied, so nothing of them runs.</summary>
static class ContactSheet
{
    public const int Capacity = Columns * 7;

    const int Columns = 12;
    const int CellPixels = 160;
    const float Filling = 0.84f;

    public static SceneObject Build(Exhibit[] exhibits)
    {
        // Rounds up: 13 exhibits need 2 rows, which makes a picture of 1920 by 320 pixels.
        int rows = (exhibits.Length + Columns - 1) / Columns;
        Screen.Resized(Columns * CellPixels, rows * CellPixels);
        var sheet = new SceneObject("Sheet");
        sheet.AddChild("Camera", new Vec2(Columns, -rows) / 2).Add(new Camera { Size = rows / 2f, Background = Skin.Stone });
        SceneObject labels = Ui.Canvas();
        labels.SetParent(sheet);

        float cell = CellPixels / Canvas.Scale;
        foreach ((int index, Exhibit exhibit) in exhibits.Index())
        {
            // Rows run downwards, so y falls: index 13 lands at (1, -1).
            var place = new Vec2(index % Columns, -(index / Columns));
            if (exhibit.Pieces.Count > 0)
                Place(exhibit, sheet, centre: place + new Vec2(0.5f, -0.45f));
            Label label = labels.Label(size: cell / 11, align: Anchor.Bottom).WithOutline().OneLine().Sized(cell, cell);
            label.At(Anchor.TopLeft, place.x * cell, place.y * cell).Text = exhibit.Name;
        }
        return sheet;
    }

    /// <summary>
    /// Needs at least one piece, because Bounds cannot fold an empty list; Build checks that first.
    /// </summary>
    static void Place(Exhibit exhibit, SceneObject sheet, Vec2 centre)
    {
        Rect bounds = exhibit.Bounds;
        // The longer side decides, so proportions are kept: a box of 2 by 1 is scaled by 0.42.
        float scale = Filling / MathF.Max(bounds.width, bounds.height);
        foreach (SpriteRenderer piece in exhibit.Pieces)
        {
            SceneObject copy = sheet.AddChild(piece.Object.Name, centre + (piece.Position - bounds.Center) * scale);
            (copy.Angle, copy.LocalScale) = (piece.Object.Angle, piece.Object.Scale * scale);
            copy.Add(
                new SpriteRenderer
                {
                    Sprite = piece.Sprite,
                    Color = piece.Color,
                    Material = piece.Material,
                    SortingLayer = piece.SortingLayer,
                    Order = piece.Order,
                    FlipX = piece.FlipX,
                    FlipY = piece.FlipY,
                }
            );
        }
    }
}
