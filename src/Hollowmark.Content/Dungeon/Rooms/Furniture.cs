namespace Hollowmark.Content;

/// <summary>The solid things of hand-made rooms. They cannot be broken, and creatures find their way round them.</summary>
sealed class Furniture : IContentModule
{
    static readonly (string Name, Vec2 Size, bool IsTall)[] Pieces =
    [
        ("Bars", (0.2f, 1), false),
        ("Bed", (0.95f, 0.65f), false),
        ("Bookcase", (0.4f, 0.95f), false),
        ("Cage", (0.7f, 0.7f), false),
        ("Column", (0.75f, 0.75f), true),
        ("ColumnBroken", (0.7f, 0.7f), false),
        ("Rack", (0.95f, 0.55f), false),
        ("Sarcophagus", (0.95f, 0.6f), false),
        ("Statue", (0.75f, 0.75f), true),
        ("Throne", (0.7f, 0.7f), false),
        ("Tree", (0.6f, 0.6f), true),
    ];

    public void Register()
    {
        foreach (var (name, size, isTall) in Pieces)
            Catalogue.AddTemplate("Furniture/" + name, root => Build(root, name, size, isTall));
    }

    static void Build(SceneObject root, string name, Vec2 size, bool isTall)
    {
        root.Layer = Layers.Wall;
        root.Show("dungeon/" + name, name == "Tree" ? SortingLayer.Above : SortingLayer.Objects);
        root.Add(new BoxCollider { Size = size, Offset = name == "Bookcase" ? new(-0.3f, 0) : Vec2.Zero });
        root.Add<PathFindingObstacle>();
        root.Add(new SavingObject { path = "Furniture/" + name });
        if (isTall)
            root.Add(new ShadowCaster { Radius = size.x / 2 });
        NetWiring.Static(root);
    }
}
