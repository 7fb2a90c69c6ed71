namespace Hollowmark.Game;

/// <summary>On the full-screen map: while it is shown, the player pans and zooms instead of the map following the hero.</summary>
public sealed class MinimapMove : Component, IDragTarget
{
    const float StickSpeed = 0.3f;

    /// <summary>Cells for each pixel dragged.</summary>
    public float translateSpeed = 0.05f;

    /// <summary>What the player moves: the map's camera, while this is shown.</summary>
    public SceneObject? targetTransform;

    public void OnDrag(PointerEvent pointer) => Move(-translateSpeed * pointer.Delta);

    protected override void OnEnable()
    {
        targetTransform = MinimapController.Instance?.Object;
        MinimapController.Instance?.EnableFollow(false);
    }

    protected override void OnDisable() => MinimapController.Instance?.EnableFollow(true);

    protected override void OnFrame()
    {
        float wheel = KeyBinding.UI.MouseScrollWheel.Value;
        var direction = KeyBinding.Dungeon.Movement.Vector;
        if (wheel > 0 || KeyBinding.UI.ArrowUp.Triggered)
            MinimapController.Instance?.ButtonZoomIn();
        else if (wheel < 0 || KeyBinding.UI.ArrowDown.Triggered)
            MinimapController.Instance?.ButtonZoomOut();
        else
            Move(StickSpeed * (direction != Vec2.Zero ? direction : KeyBinding.Dungeon.Rotation.Vector));
    }

    void Move(Vec2 by)
    {
        if (targetTransform != null && MinimapController.Instance is { } map)
            targetTransform.Position = map._ffc.Confine(targetTransform.Position + by);
    }
}
