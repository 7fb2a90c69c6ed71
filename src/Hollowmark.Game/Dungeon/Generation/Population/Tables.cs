namespace Hollowmark.Game;

/// <summary>The monsters of one depth.</summary>
public sealed class LevelLists
{
    public List<SceneObject> mobsList = [];
}

/// <summary>One step of a table of looks by level: from this level on, this sprite.</summary>
public sealed record LvlToSprite(int lvl, Sprite? sprite);

/// <summary>A template, and the first depth at which it may appear.</summary>
public sealed record GenerationObject(int minDeep, SceneObject obj);

/// <summary>An object of a scene, and the first depth at which it may appear.</summary>
public sealed record ObjFloorReqHolder(SceneObject obj, int minFloor);

/// <summary>A hand-made room with its weight, and the first depth at which it may appear.</summary>
public sealed record ManualRoomChances(PalaceRoom ManualRoom, int value = 5, int minFloor = 0)
{
    /// <summary>
    /// Each room that the depth allows comes up by its weight, except the last of them, which comes up as if it weighed
    /// one: the end of a list is where the rarest room goes.
    /// </summary>
    public static PalaceRoom? GetRandomItem(IEnumerable<ManualRoomChances> array)
    {
        int depth = Device.CurrentDepth.Value;
        List<ManualRoomChances> allowed = [.. array.Where(entry => entry.minFloor <= depth && entry.ManualRoom.HasDoors)];
        if (allowed.Count == 0)
            return null;
        int roll = Rng.Range(0, 1 + allowed.Sum(entry => entry.value) - allowed[^1].value);
        return allowed.Find(entry => (roll -= entry.value) < 0)?.ManualRoom;
    }
}

/// <summary>
/// An object with its weight. With <paramref name="weightOfChilds"/> it stands for each of its children instead.
/// </summary>
public sealed record WeightedRandom_GameObject(SceneObject item, int value = 50, bool weightOfChilds = false)
{
    public static WeightedRandom_GameObject? GetRandomItem(IReadOnlyList<WeightedRandom_GameObject> array)
    {
        var children = array
            .Where(entry => entry.weightOfChilds)
            .SelectMany(entry => entry.item.Children, (entry, child) => new WeightedRandom_GameObject(child, entry.value));
        return Weighted.Pick([.. array.Where(entry => !entry.weightOfChilds), .. children], entry => entry.value);
    }
}

file static class Weighted
{
    public static T? Pick<T>(List<T> entries, Func<T, int> weight)
        where T : class
    {
        int roll = Rng.Range(0, entries.Sum(weight));
        return entries.Find(entry => (roll -= weight(entry)) < 0);
    }
}
