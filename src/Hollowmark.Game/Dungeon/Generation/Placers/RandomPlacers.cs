namespace Hollowmark.Game;

/// <summary>Keeps one of its children, by weight.</summary>
public sealed class RandomChild : Component
{
    public WeightedRandom_GameObject[] objects = [];

    protected override void OnCreate() => Object.KeepOnly(WeightedRandom_GameObject.GetRandomItem(objects)?.item);
}

/// <summary>Becomes one of several templates, by weight. Online the host chooses for both.</summary>
public sealed class RandomObject : Component
{
    public WeightedRandom_GameObject[] objects = [];
    public bool saveHierarchy;

    protected override void OnCreate()
    {
        Object.Destroy();
        if (Net.IsClient)
            return;
        var made = CustomNetNetwork.Instantiate(WeightedRandom_GameObject.GetRandomItem(objects)?.item, Position, Object.Angle);
        if (saveHierarchy)
            made?.SetParent(Object.Parent);
    }
}

/// <summary>Turns its object any way.</summary>
public sealed class RandomRotationOnStart : Component
{
    protected override void OnStart() => Object.Angle += Rng.Range(0, 360);
}

/// <summary>Its object is there only sometimes.</summary>
public sealed class ObjectWithChance : Component
{
    /// <summary>The chance counts only while the extra effects are on; otherwise the object always stays.</summary>
    public bool onlyIfOtherEffects;
    public float chance = 1;

    protected override void OnCreate()
    {
        if (Rng.Value > chance && (!onlyIfOtherEffects || Device.OtherEffects.Value))
            Object.Destroy();
    }
}

/// <summary>Of several objects, keeps the one meant for the deepest floor that has been reached.</summary>
public sealed class ObjectFloorRequired : Component
{
    public List<ObjFloorReqHolder> objects = [];
    public bool destroyBadChildren;

    protected override void OnCreate()
    {
        var kept = objects
            .OrderBy(holder => holder.minFloor)
            .LastOrDefault(holder => holder.minFloor <= Device.CurrentDepth.Value)
            ?.obj;
        kept?.Active = true;
        foreach (var (unwanted, _) in objects.Where(holder => holder.obj != kept))
        {
            if (unwanted.Get<Container>() is { } container)
            {
                container.Master = null;
                container.Destroy();
            }
            if (destroyBadChildren)
                unwanted.Destroy();
            else
                unwanted.Active = false;
        }
    }
}

static class Placing
{
    public static void KeepOnly(this SceneObject parent, SceneObject? kept)
    {
        foreach (var child in parent.Children.ToList())
        {
            child.Active = child == kept;
            if (child != kept)
                child.Destroy();
        }
    }
}
