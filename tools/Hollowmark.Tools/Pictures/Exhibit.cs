namespace Hollowmark.Tools;

/// <summary>Something to show on a contact sheet: the sprites that make it up, in their resting pose.</summary>
sealed record Exhibit(string Name, List<SpriteRenderer> Pieces)
{
    /// <summary>The box that holds every piece, in cells.</summary>
    public Rect Bounds =>
        Pieces.SelectMany(Corners).Select(point => Rect.Around(point, Vec2.Zero)).Aggregate((a, b) => a.Union(b));

    public static Exhibit Of(string name, Sprite? sprite) =>
        Of(SceneObject.Template(name, root => root.Add(new SpriteRenderer { Sprite = sprite })));

    public static Exhibit Of(SceneObject template) => new(template.Name, [.. Shown(template)]);

    static IEnumerable<SpriteRenderer> Shown(SceneObject node) =>
        node.GetAll<SpriteRenderer>()
            .Where(piece => piece is { Enabled: true, Sprite: VectorSprite, Color.a: > 0 })
            .Concat(node.Children.Where(child => child.Active && child.Layer != Layers.Minimap).SelectMany(Shown));

    static IEnumerable<Vec2> Corners(SpriteRenderer piece) =>
        new[] { Vec2.Zero, Vec2.Right, Vec2.Up, Vec2.One }.Select(corner =>
            piece.Object.ToWorld(piece.Sprite!.Corner + piece.Sprite.Size * corner)
        );
}
