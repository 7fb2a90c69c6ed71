/*
 * Describes each property that clips key by name as a channel: how to find its holder on an
 * object, read it and write it. Angle, place, scale and tint are keyed relative to the rest value,
 * while flags, opacity and pictures replace it. Each channel here is one shared instance, and a
 * pose finds its slots by path and channel, so clips that key the same property of the same child
 * work on one slot.
 */
namespace Hollowmark.Engine;

/// <summary>The properties that the clip builder keys by name.</summary>
static class Channels
{
    public static readonly Channel<float> Angle = Offset(o => o.LocalAngle, (o, angle) => o.LocalAngle = angle);
    /// <summary>
    /// Only x is replaced, in a place read afresh at each write, so X and Y can be keyed apart
    /// without undoing each other.
    /// </summary>
    public static readonly Channel<float> X = Offset(o => PlaceOf(o).x, (o, x) => Move(o, PlaceOf(o) with { x = x }));
    public static readonly Channel<float> Y = Offset(o => PlaceOf(o).y, (o, y) => Move(o, PlaceOf(o) with { y = y }));
    public static readonly Channel<float> ScaleX = Factor(
        o => o.LocalScale.x,
        (o, x) => o.LocalScale = o.LocalScale with { x = x }
    );
    public static readonly Channel<float> ScaleY = Factor(
        o => o.LocalScale.y,
        (o, y) => o.LocalScale = o.LocalScale with { y = y }
    );
    public static readonly Channel<bool> Active = OfObject<bool>(o => o.Active, (o, active) => o.Active = active);
    public static readonly Channel<bool> Solid = Channel.Of<Collider, bool>(c => c.Enabled, (c, enabled) => c.Enabled = enabled);
    public static readonly Channel<Color> Tint = new(Coloured, ColorOf, Paint, Color.Lerp, (rest, keyed) => rest * keyed);

    /// <summary>
    /// Without OverRest a key of 0.5 gives an opacity of 0.5 whatever the rest value. A group takes
    /// precedence over a colour on the same object.
    /// </summary>
    public static readonly Channel<float> Opacity = new(
        owner => owner.Get<UiGroup>() ?? Coloured(owner),
        holder => holder is UiGroup group ? group.Opacity : ColorOf(holder).a,
        (holder, opacity) =>
        {
            if (holder is UiGroup group)
                group.Opacity = opacity;
            else
                Paint(holder, ColorOf(holder).WithAlpha(opacity));
        },
        Maths.Lerp
    );

    public static readonly Channel<Sprite?> Picture = new(
        owner => owner.Get<SpriteRenderer>() ?? (EngineObject?)owner.Get<Image>(),
        holder => holder is Image image ? image.Sprite : ((SpriteRenderer)holder).Sprite,
        (holder, sprite) =>
        {
            if (holder is Image image)
                image.Sprite = sprite;
            else
                ((SpriteRenderer)holder).Sprite = sprite;
        }
    );

    /// <summary>A rectangle rests at an offset from its anchor, which is not known until it is first shown.</summary>
    static Vec2 PlaceOf(SceneObject owner) => owner.Get<UiRect>()?.Offset ?? owner.LocalPosition;

    /// <summary>
    /// Must choose between offset and position just as PlaceOf does, since the rest value read
    /// there is the base of what is written here.
    /// </summary>
    static void Move(SceneObject owner, Vec2 place)
    {
        if (owner.Get<UiRect>() is { } rect)
            rect.Offset = place;
        else
            owner.LocalPosition = place;
    }

    static EngineObject? Coloured(SceneObject owner) => owner.Get<Visual>() ?? (EngineObject?)owner.Get<Graphic>();

    static Color ColorOf(EngineObject holder) => holder is Graphic graphic ? graphic.Color : ((Visual)holder).Color;

    static void Paint(EngineObject holder, Color color)
    {
        if (holder is Graphic graphic)
            graphic.Color = color;
        else
            ((Visual)holder).Color = color;
    }

    static Channel<float> Offset(Func<SceneObject, float> read, Action<SceneObject, float> write) =>
        OfObject(read, write) with
        {
            Mix = Maths.Lerp,
            OverRest = (rest, keyed) => rest + keyed,
        };

    /// <summary>
    /// A rest scale of 2 keyed at 1.5 becomes 3, and a key of 1 leaves the rest as it was.
    /// </summary>
    static Channel<float> Factor(Func<SceneObject, float> read, Action<SceneObject, float> write) =>
        OfObject(read, write) with
        {
            Mix = Maths.Lerp,
            OverRest = (rest, keyed) => rest * keyed,
        };

    /// <summary>
    /// The object is its own holder, so Find succeeds for every child that exists.
    /// </summary>
    static Channel<T> OfObject<T>(Func<SceneObject, T> read, Action<SceneObject, T> write) =>
        new(owner => owner, holder => read((SceneObject)holder), (holder, value) => write((SceneObject)holder, value));
}
