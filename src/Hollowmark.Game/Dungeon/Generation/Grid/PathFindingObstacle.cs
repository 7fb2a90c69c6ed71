namespace Hollowmark.Game;

/// <summary>On something solid that comes and goes: has the paths under it worked out again when it does.</summary>
public sealed class PathFindingObstacle : Component
{
    const float SettleSeconds = 0.02f;

    // These only draw the editor's picture of the cells around it: play never reads them.
    public int size = 3;
    public bool useCstmLayer;
    public LayerMask CstmLayer = Layers.Obstacles;
    public LayerMask DefLayer = Layers.Obstacles;

    protected override void OnEnable() => UpdatePaths();

    // Whoever spawned it may have moved it since it was enabled.
    protected override void OnStart() => Run(UpdatePathsSoon());

    protected override void OnDisable() => UpdatePaths();

    IEnumerator<Wait> UpdatePathsSoon()
    {
        yield return Wait.RealSeconds(SettleSeconds);
        UpdatePaths();
    }

    void UpdatePaths()
    {
        if (Scenes.IsUnloading || GameManager.Instance?.WG is not { } grid)
            return;
        foreach (var collider in Object.GetAllInChildren<Collider>(includeInactive: true))
            if (!collider.IsTrigger)
                grid.RegenerateArea(collider);
    }
}
