namespace Hollowmark.Game;

/// <summary>Shows a template on a palette button.</summary>
static class TemplateIcon
{
    /// <summary>A creature shows its portrait. Anything else shows all its pictures, since a door is not known by its frame.</summary>
    public static void Show(Image icon, SceneObject template)
    {
        icon.Sprite = template.Get<Creature>()?.icon;
        if (icon.Sprite != null)
            return;
        List<SpriteRenderer> pictures =
        [
            .. PicturesOf(template).OrderBy(picture => picture.SortingLayer).ThenBy(picture => picture.Order),
        ];
        Rect all = pictures.Select(AreaOf).Aggregate((union, area) => union.Union(area));
        var square = Rect.Around(all.Center, Vec2.One * MathF.Max(all.width, all.height));
        foreach (SpriteRenderer picture in pictures)
        {
            SceneObject layer = icon.Object.AddChild(picture.Object.Name);
            Rect area = AreaOf(picture);
            layer.Add(
                new UiRect
                {
                    AnchorMin = (area.Min - square.Min) / square.Size,
                    AnchorMax = (area.Max - square.Min) / square.Size,
                }
            );
            layer.Add(new Image { Sprite = picture.Sprite, Color = picture.Color });
            layer.LocalAngle = picture.Object.Angle;
        }
    }

    static IEnumerable<SpriteRenderer> PicturesOf(SceneObject part) =>
        part.GetAll<SpriteRenderer>()
            .Where(picture => picture.Sprite != null)
            .Concat(part.Children.Where(child => child.Active).SelectMany(PicturesOf));

    /// <summary>Where a picture lies in its template, before it is turned.</summary>
    static Rect AreaOf(SpriteRenderer picture)
    {
        Sprite sprite = picture.Sprite!;
        Vec2 size = sprite.Size * picture.Object.Scale;
        return Rect.Around(picture.Object.ToWorld(sprite.Corner + sprite.Size / 2), (MathF.Abs(size.x), MathF.Abs(size.y)));
    }
}
