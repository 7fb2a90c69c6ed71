namespace Hollowmark.Game;

/// <summary>An overlay that lies in patches over a floor, and what it does to those who walk in it.</summary>
public sealed class RandomGenTile
{
    /// <summary>It lies where smooth noise is below this, so a higher value gives larger patches.</summary>
    public float chance = 0.1f;

    /// <summary>The share of a patch's cells that are left bare.</summary>
    public float noise;
    public float customSpeed = 1;
    public FloorSurfaceTypes surfaceType;
    public Tile? tile;
    public bool showHeadOnly;
    public SceneObject[] customStepsParticles = [];
    public float stepsAfterExitTime;
    public SceneObject[] customStepsParticles_AfterExit = [];

    public void ApplyTo(SceneObject overlayLayer)
    {
        if (overlayLayer.Get<TilemapTrigger_CustomMoveSpeed>() is { } pace)
            (pace.useCustomSpeed, pace.customSpeed, pace.surfaceType) = (customSpeed != 1, customSpeed, surfaceType);
        if (overlayLayer.Get<TilemapTrigger_CustomAppearance>() is not { } look)
            return;
        (look.showHeadOnly, look.customStepsParticles) = (showHeadOnly, customStepsParticles);
        (look.stepsAfterExitTime, look.customStepsParticles_AfterExit) = (stepsAfterExitTime, customStepsParticles_AfterExit);
    }
}
