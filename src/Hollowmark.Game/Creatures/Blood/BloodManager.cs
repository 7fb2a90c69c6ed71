namespace Hollowmark.Game;

/// <summary>The scene's fixed pool of blood puddles, reused oldest first.</summary>
public sealed class BloodManager : Component
{
    public enum BloodType
    {
        _none,
        normal,

        /// <summary>Green, and poisons whoever stands in it.</summary>
        poison,

        /// <summary>Cyan, and restores stamina.</summary>
        plasma,
    }

    const int MaxCounted = 5;
    public static readonly Vec2 OutOfSight = new(-100, -100);
    static BloodManager? instance;

    public SceneObject bloodPrefab = null!;
    public SceneObject? bloodRootGo;
    public int bloodSize = 50;

    /// <summary>This device's puddles and, online, the partner's.</summary>
    public List<SceneObject> bloodsPool = [];
    readonly List<SceneObject> activeBloodList = [];
    int bloodsIndex;

    /// <summary>Plain null in a scene without one, so `?.` is safe.</summary>
    public static BloodManager? Instance => instance.OrNull();

    protected override void OnCreate()
    {
        instance = this;
        CreateBloodPool(bloodSize);
    }

    /// <summary>Adds hidden puddles to the pool, all under one root.</summary>
    public void CreateBloodPool(int size)
    {
        if (bloodRootGo == null)
            bloodRootGo = new SceneObject("_BloodRootGo");
        for (var i = 0; i < size; i++)
        {
            var puddle = CustomNetNetwork.Instantiate(bloodPrefab, OutOfSight, 0)!;
            puddle.SetParent(bloodRootGo);
            puddle.Active = false;
            // Online the puddle may already have joined the pool as its network entity attached.
            if (!bloodsPool.Contains(puddle))
                bloodsPool.Add(puddle);
        }
    }

    protected override void OnDestroy()
    {
        foreach (var puddle in bloodsPool)
            if (puddle != null)
                puddle.Destroy();
    }

    public void SpawnBlood(BloodType type, Vec2 position, float randomRange)
    {
        // The pool may have shrunk under the index, or be empty once every puddle is gone.
        if (bloodsPool.Count == 0)
            return;
        if (bloodsIndex >= bloodsPool.Count)
            bloodsIndex = 0;
        var puddle = bloodsPool[bloodsIndex];
        bloodsIndex = (bloodsIndex + 1) % bloodsPool.Count;
        if (puddle == null)
            return;

        puddle.Require<RandomSprite>().Randomize();
        puddle.Position = position + new Vec2(Rng.Range(-0.5f, 0.5f), Rng.Range(-0.5f, 0.5f)) * randomRange;
        puddle.Angle = Rng.Cosmetic.Range(0, 360);
        puddle.Active = true;
        Fill(puddle, type);
        // A puddle taken again is listed once, and only while it is red: it is one puddle to stand in, or none.
        activeBloodList.Remove(puddle);
        if (type == BloodType.normal)
            activeBloodList.Add(puddle);
        puddle.Require<BloodNetController>().DisableAfter(Rng.Range(12f, 25f));
    }

    /// <summary>Gives a puddle the colour and the properties of a kind of blood.</summary>
    public static void Fill(SceneObject puddle, BloodType type)
    {
        var murk = Rng.Cosmetic.Range(0, 0.2f);
        puddle.Require<SpriteRenderer>().Color = type switch
        {
            BloodType.poison => new Color(murk, 1 - Rng.Cosmetic.Range(0, 0.5f), murk, Rng.Cosmetic.Range(0.75f, 1)),
            BloodType.plasma => new Color(murk, 1 - murk, 1, Rng.Cosmetic.Range(0.75f, 1)),
            _ => new Color(1 - murk, 0, 0, Rng.Cosmetic.Range(0.7f, 1)),
        };
        puddle.Require<CircleCollider>().Enabled = type != BloodType.normal;
        puddle.Require<PoisonTrigger>().UsePoisoning = type == BloodType.poison;
        puddle.Require<ManaRegen>().speed = type == BloodType.plasma ? 2 : 0;
    }

    /// <summary>Forgets the puddles that no longer exist.</summary>
    public void UpdateBloodList()
    {
        for (var i = bloodsPool.Count - 1; i >= 0; i--)
            if (bloodsPool[i] == null)
                bloodsPool.RemoveAt(i);
    }

    /// <summary>Called as the blood setting changes. The pool stays as it is: puddles already lying run out on their own time.</summary>
    public void BloodListClear() { }

    /// <summary>How many red puddles lie within range, up to five.</summary>
    public int CheckStaingOnBlood(Vec2 position, float range)
    {
        RefreshActiveBloodList();
        var count = 0;
        foreach (var puddle in activeBloodList)
            if ((puddle.Position - position).LengthSquared <= range * range && ++count == MaxCounted)
                break;
        return count;
    }

    /// <summary>Forgets the red puddles that are gone or have dried up.</summary>
    public void RefreshActiveBloodList()
    {
        for (var i = activeBloodList.Count - 1; i >= 0; i--)
            if (activeBloodList[i] == null || !activeBloodList[i].ActiveInScene)
                activeBloodList.RemoveAt(i);
    }
}
