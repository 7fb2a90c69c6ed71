namespace Hollowmark.Engine;

/// <summary>The properties that the clip builder keys by name.</summary>
static class Channels
{
    public static readonly Channel<float> Angle = Offset(o => o.LocalAngle, (o, angle) => o.LocalAngle = angle);
    public static readonly Channel<float> X = Offset(o => o.LocalPosition.x, (o, x) => o.LocalPosition = o.LocalPosition with { x = x });
    public static readonly Channel<float> Y = Offset(o => o.LocalPosition.y, (o, y) => o.LocalPosition = o.LocalPosition with { y = y });
    public static readonly Channel<float> ScaleX = Factor(o => o.LocalScale.x, (o, x) => o.LocalScale = o.LocalScale with { x = x });
    public static readonly Channel<float> ScaleY = Factor(o => o.LocalScale.y, (o, y) => o.LocalScale = o.LocalScale with { y = y });
    public static readonly Channel<bool> Active = OfObject<bool>(o => o.Active, (o, active) => o.Active = active);

    static Channel<float> Offset(Func<SceneObject, float> read, Action<SceneObject, float> write) =>
        OfObject(read, write) with { Mix = Maths.Lerp, OverRest = (rest, keyed) => rest + keyed };

    static Channel<float> Factor(Func<SceneObject, float> read, Action<SceneObject, float> write) =>
        OfObject(read, write) with { Mix = Maths.Lerp, OverRest = (rest, keyed) => rest * keyed };

    static Channel<T> OfObject<T>(Func<SceneObject, T> read, Action<SceneObject, T> write) =>
        new(owner => owner, holder => read((SceneObject)holder), (holder, value) => write((SceneObject)holder, value));
}
