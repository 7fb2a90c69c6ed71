namespace Hollowmark.Game;

/// <summary>Makes the editor's copies of the game's templates: they look the same, can be picked, and do nothing.</summary>
public static class EditorCopy
{
    const string Footprint = "Footprint";

    public static SceneObject Of(SceneObject template, Vec2 position, float angle, SceneObject parent, bool shadows) =>
        SceneObject.Assemble(() =>
        {
            SceneObject copy = template.Spawn(position, angle, parent);
            foreach (Component part in copy.GetAllInChildren<Component>(includeInactive: true))
                Still(part);
            copy.Get<Mob>()?.EnableShadows(shadows);

            // A template's own colliders are senses and reaches as often as bodies, and many templates have none.
            SceneObject footprint = copy.AddChild(Footprint);
            footprint.Layer = Layers.Selectable;
            footprint.Add(new BoxCollider { Size = Vec2.Max(Vec2.One, SolidSize(template)), IsTrigger = true });
            return copy;
        });

    /// <summary>The copy that a collider of the selectable layer belongs to.</summary>
    public static SceneObject OwnerOf(Collider footprint) => footprint.Object.Parent!;

    /// <summary>The size of the box that a copy is picked by, before the copy's own scale.</summary>
    public static Vec2 ExtentOf(SceneObject copy) =>
        copy.Children.First(child => child.Name == Footprint).Require<BoxCollider>().Size;

    static Vec2 SolidSize(SceneObject template) =>
        template.GetAllInChildren<Collider>(includeInactive: true).Find(part => !part.IsTrigger) switch
        {
            BoxCollider box => box.Size,
            CircleCollider circle => Vec2.One * (2 * circle.Radius),
            _ => Vec2.Zero,
        };

    static void Still(Component part)
    {
        switch (part)
        {
            case Body body:
                body.Kind = BodyKind.Kinematic;
                break;
            case Container container:
                container.EDITOR_OBJECT = true;
                break;
            case UsableObject usable:
                usable.EDITOR_OBJECT = true;
                break;
            case Visual or Light or ShadowCaster or Collider { IsTrigger: false } or InEditor_SpawnPosition:
                break;
            case Animator when part.Object.Has<Mob>():
                break;
            default:
                part.Enabled = false;
                break;
        }
    }
}
