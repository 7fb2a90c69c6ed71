namespace Hollowmark.Game;

/// <summary>On something solid that comes and goes: has the paths under it worked out again when it does.</summary>
public sealed class PathFindingObstacle : Component
{
    protected override void OnEnable() => UpdatePaths();

    // Whoever spawned it may have moved it since it was enabled.
    protected override void OnStart() => UpdatePaths();

    protected override void OnDisable() => UpdatePaths();

    void UpdatePaths()
    {
        if (Scenes.IsUnloading || GameManager.Instance?.WG is not { } grid)
            return;
        foreach (var collider in Object.GetAllInChildren<Collider>(includeInactive: true))
            if (!collider.IsTrigger)
                grid.RegenerateArea(collider);
    }
}
