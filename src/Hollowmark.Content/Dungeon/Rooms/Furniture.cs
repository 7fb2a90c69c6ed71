namespace Hollowmark.Content;

/// <summary>The solid things of hand-made rooms. They cannot be broken, and creatures find their way round them.</summary>
sealed class Furniture : IContentModule
{
    /// <summary>A round piece has a round footing of its width, so that one who walks into its side is led round it.</summary>
    static readonly (string Name, Vec2 Size, bool IsTall, bool IsRound)[] Pieces =
    [
        ("Bars", (0.2f, 1), false, false),
        ("Bed", (0.95f, 0.65f), false, false),
        ("Bookcase", (0.4f, 0.95f), false, false),
        ("Cage", (0.7f, 0.7f), false, false),
        ("Column", (0.75f, 0.75f), true, true),
        ("ColumnBroken", (0.7f, 0.7f), false, true),
        ("Rack", (0.95f, 0.55f), false, false),
        ("Sarcophagus", (0.95f, 0.6f), false, false),
        ("Statue", (0.75f, 0.75f), true, false),
        ("Throne", (0.7f, 0.7f), false, false),
        ("Tree", (0.6f, 0.6f), true, false),
    ];

    public void Register()
    {
        foreach (var (name, size, isTall, isRound) in Pieces)
            Catalogue.AddTemplate("Furniture/" + name, root => Build(root, name, size, isTall, isRound));
    }

    static void Build(SceneObject root, string name, Vec2 size, bool isTall, bool isRound)
    {
        root.Layer = Layers.Wall;
        root.Show("dungeon/" + name, name == "Tree" ? SortingLayer.Above : SortingLayer.Objects);
        root.Add<Collider>(
            isRound
                ? new CircleCollider { Radius = size.x / 2 }
                : new BoxCollider { Size = size, Offset = name == "Bookcase" ? new(-0.3f, 0) : Vec2.Zero }
        );
        root.Add<PathFindingObstacle>();
        root.Add(new SavingObject { path = "Furniture/" + name });
        if (isTall)
            root.Add(new ShadowCaster { Radius = size.x / 2 });
        NetWiring.Static(root);
    }
}
