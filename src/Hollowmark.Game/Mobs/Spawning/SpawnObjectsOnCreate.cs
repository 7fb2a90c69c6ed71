namespace Hollowmark.Game;

/// <summary>Strews the cells around itself with copies of a template, thinning out with distance.</summary>
public sealed class SpawnObjectsOnCreate : Component
{
    public int range = 5;

    /// <summary>The chance of a cell, by its distance as a share of the range.</summary>
    public Curve chanceCurve = Curve.Linear(1, 0);
    public SceneObject objPrefab = null!;
    public LayerMask obstacles = LayerMask.Of(Layers.Wall);

    public void SpawnObjects()
    {
        var centre = new Vec2(MathF.Ceiling(Position.x), MathF.Ceiling(Position.y));
        for (var x = -range; x <= range; x++)
        for (var y = -range; y <= range; y++)
        {
            var offset = new Vec2(x, y);
            if (
                Rng.Chance(chanceCurve.Evaluate(offset.Length / range))
                && Physics.Ray(centre, offset, offset.Length, obstacles) == null
            )
                objPrefab.Spawn(centre + offset, 0);
        }
    }

    /// <summary>The copies are the floor's to keep: there is nothing to take back.</summary>
    public void RemoveCreatedObjects() { }

    protected override void OnStart() => SpawnObjects();
}
