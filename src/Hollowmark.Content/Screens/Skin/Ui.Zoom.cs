namespace Hollowmark.Content;

public static partial class Ui
{
    /// <summary>
    /// Lets the player zoom a map with the wheel, the right stick and two fingers, so the wheel no longer scrolls it. Its windows
    /// are known once the canvas is built: hand them over with <see cref="StillUnderWindows"/>.
    /// </summary>
    public static ZoomScale Zoomable(this ScrollView map, Vec2 maxPointerPosition)
    {
        map.WheelScrolls = false;
        return map.Content.Object.Add(new ZoomScale { parentScrollRect = map, maxPointerPosition = maxPointerPosition });
    }

    /// <summary>Tells a gamepad player in a map's corner that the right stick zooms it.</summary>
    public static SceneObject ZoomHint(this EngineObject view, Anchor corner)
    {
        float x = corner == Anchor.BottomLeft ? 20 : -20;
        SceneObject hint = view.Row("Zoom hint", gap: 6, Anchor.Center).At(corner, x, 20).Tall(32);
        hint.PadIcon(KeyIconData.KeyID.RightStick);
        hint.Label(("Zoom", "Масштаб")).Strong().WithOutline().OneLine().Object.Add<ActiveIfGamepad>();
        return hint;
    }

    /// <summary>Keeps the map still under every window of its canvas: each element that blocks the keys and was built hidden.</summary>
    public static void StillUnderWindows(this ZoomScale zoom, SceneObject canvas) =>
        zoom.returnIfActive = [
            .. canvas
                .GetAllInChildren<UiBarrier>(includeInactive: true)
                .Select(barrier => barrier.Object)
                .Where(window => BuiltHidden(window, canvas)),
        ];

    static bool BuiltHidden(SceneObject element, SceneObject canvas)
    {
        for (SceneObject? step = element; step != null && step != canvas; step = step.Parent)
            if (!step.Active)
                return true;
        return false;
    }
}
