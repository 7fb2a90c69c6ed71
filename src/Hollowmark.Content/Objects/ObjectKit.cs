using static Hollowmark.Game.UsableObjectNetController;

namespace Hollowmark.Content;

/// <summary>
/// The pieces that dungeon objects are made of. An object takes one cell and faces +x; one that hangs on a wall stands on the
/// floor cell, with the wall behind it.
/// </summary>
public static class ObjectKit
{
    /// <summary>The child that shows an object, and that a blow shakes.</summary>
    public const string Face = "Look";

    /// <summary>A rest that outlasts any floor.</summary>
    public const float ForGood = 100_000;

    public static readonly Color Firelight = Color.Hex("#ffb066");
    public static readonly Color Coldfire = Color.Hex("#5fd0e0");
    public static readonly Color Venom = Color.Hex("#9ad14b");
    public static readonly Color Witchfire = Color.Hex("#b06ad1");
    public static readonly Color Ember = Color.Hex("#e8524a");

    /// <summary>Where things that hang on the wall behind have their middle.</summary>
    public static readonly Vec2 ByTheWall = (-0.32f, 0);

    /// <summary>Registers a template that a saved floor keeps. Unless the builder shares it otherwise, it is scenery online.</summary>
    public static void Define(string name, Action<SceneObject> build) =>
        Catalogue.AddTemplate(
            "Objects/" + name,
            root =>
            {
                build(root);
                root.Add(new SavingObject { path = "Objects/" + name });
                if (!root.Has<NetEntity>())
                    NetWiring.Static(root);
            }
        );

    public static Sprite Drawing(string name, string? swaps = null) =>
        Art.Get("objects/" + name, swaps == null ? null : new Palette(swaps));

    /// <summary>Adds a child that shows a drawing of Art/objects.</summary>
    /// <param name="swaps">Colours to exchange, as in a <see cref="Palette"/>.</param>
    public static SpriteRenderer Picture(
        this SceneObject parent,
        string drawing,
        string name = Face,
        SortingLayer layer = SortingLayer.Objects,
        int order = 0,
        string? swaps = null
    ) =>
        parent
            .AddChild(name)
            .Add(
                new SpriteRenderer
                {
                    Sprite = Drawing(drawing, swaps),
                    SortingLayer = layer,
                    Order = order,
                }
            );

    /// <summary>A picture that lies flat under everything else.</summary>
    public static SpriteRenderer Decal(this SceneObject parent, string drawing, string name = Face, string? swaps = null) =>
        parent.Picture(drawing, name, SortingLayer.Default, order: -5, swaps);

    /// <summary>
    /// A picture that is fixed to the face of the wall behind. It lies on the floor's side of the wall, so a creature that
    /// stands in front of it is drawn over it.
    /// </summary>
    public static SpriteRenderer Fitting(this SceneObject parent, string drawing, string? swaps = null) =>
        parent.Picture(drawing, Face, SortingLayer.Objects, order: 5, swaps);

    /// <summary>Makes the object something to walk round.</summary>
    /// <param name="low">It can be seen over, and does not count as a wall.</param>
    public static SceneObject Solid(this SceneObject root, float radius = 0.4f, bool low = false) =>
        root.Solid(new CircleCollider { Radius = radius }, low);

    /// <inheritdoc cref="Solid(SceneObject, float, bool)"/>
    public static SceneObject Solid(this SceneObject root, Collider shape, bool low = false)
    {
        SceneObject solid = root.AddChild("Solid");
        solid.Layer = low ? Layers.Destructible : Layers.Wall;
        solid.Add(shape);
        solid.Add<PathFindingObstacle>();
        return root;
    }

    /// <summary>Adds a child that notices whatever comes within a radius.</summary>
    public static SceneObject Zone(this SceneObject parent, string name, float radius, Vec2 at = default) =>
        parent.AddChild(name, at).Add(new CircleCollider { Radius = radius, IsTrigger = true }).Object;

    public static SceneObject Zone(this SceneObject parent, string name, Vec2 size, Vec2 at = default) =>
        parent.AddChild(name, at).Add(new BoxCollider { Size = size, IsTrigger = true }).Object;

    /// <summary>Adds a child that lights its surroundings softly, without shadows.</summary>
    public static SceneObject Glow(this SceneObject parent, Color color, float radius = 2.2f, Vec2 at = default) =>
        parent
            .AddChild("Glow", at)
            .Add(
                new Light
                {
                    Color = color,
                    Radius = radius,
                    Intensity = 0.7f,
                    CastsShadows = false,
                }
            )
            .Object;

    /// <summary>Adds a child that burns, and lights the room.</summary>
    public static SceneObject Flame(this SceneObject parent, float size, float radius, Color? color = null, Vec2 at = default)
    {
        SceneObject flame = parent.AddChild("Flame", at);
        flame.Attach(Fx.Fire(size, color));
        flame.Add(
            new Light
            {
                Color = color ?? Firelight,
                Radius = radius,
                Flicker = 0.2f,
            }
        );
        return flame;
    }

    public static SceneObject Dormant(this SceneObject part)
    {
        part.Active = false;
        return part;
    }

    /// <summary>Makes an object usable by whoever comes within reach of it.</summary>
    /// <param name="icon">One of the interface's icons.</param>
    public static T Usable<T>(
        this SceneObject host,
        T use,
        string icon,
        (string English, string Russian) title,
        string? sound,
        float reach = 0.75f
    )
        where T : IUO
    {
        host.Layer = Layers.Usable;
        host.Add(new CircleCollider { Radius = reach, IsTrigger = true });
        (use.Title_EN, use.Title_RU) = title;
        host.Add(
            new UsableObject
            {
                Icon = Skin.Icon(icon),
                SFX_OnUse = sound == null ? null : Sfx.Get(sound),
                SFX_OnEnter = Sfx.Get("ui_tick"),
            }
        );
        return host.Add(use);
    }

    /// <summary>Leaves the use button up after a use, for things that are worked again and again.</summary>
    public static T Repeatable<T>(this T use)
        where T : IUO
    {
        use.Require<UsableObject>().disableButtonOnUse = false;
        return use;
    }

    /// <summary>Says on whose device a use takes effect online.</summary>
    public static T UsedBy<T>(this T use, WhoCanUse who)
        where T : IUO
    {
        NetWiring.Usable(use.Object, who);
        return use;
    }

    /// <summary>Has a creature offer a service to whoever stands before it.</summary>
    public static T Service<T>(SceneObject creature, string icon, (string English, string Russian) title, string? sound = null)
        where T : NpcService, new() => creature.AddChild("Service").Usable(new T(), icon, title, sound, reach: 1).Repeatable();

    /// <summary>Plays a sound where the animated object stands, for those who are near.</summary>
    public static Clip Sounds(this Clip clip, double time, string sound, float volume = 0.6f) =>
        clip.Call(time, owner => Cues.Play(Sfx.Get(sound), owner.Position, volume, earshot: 25));
}
