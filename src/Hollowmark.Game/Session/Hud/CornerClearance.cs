namespace Hollowmark.Game;

/// <summary>
/// The controls reminder in the corner fades while a monster or a hero stands under it, so that it never hides who is
/// fighting there.
/// </summary>
public sealed class CornerClearance : Component
{
    const float SeenThrough = 0.2f;
    const float FadesPerSecond = 4;

    /// <summary>How far round its pivot, in cells, a creature is drawn.</summary>
    const float Reach = 0.7f;

    protected override void OnLateFrame()
    {
        UiGroup group = Require<UiGroup>();
        group.Opacity = Maths.MoveTowards(group.Opacity, Covers() ? SeenThrough : 1, FadesPerSecond / Clock.FramesPerSecond);
    }

    bool Covers()
    {
        if (GameManager.Instance is not { } session || Camera.Main is not { } camera)
            return false;
        Rect corner = Require<UiRect>().Bounds.Expanded(Reach * camera.PixelsPerCell);
        bool Under(Creature? creature) =>
            creature is { alive: true }
            && creature.Object.ActiveInScene
            && corner.Contains(camera.WorldToScreen(creature.Position));
        foreach (SceneObject body in session.mobsGo)
            if (Under(body.OrNull()?.Get<Mob>()))
                return true;
        return session.playerList.Exists(hero => Under(hero.OrNull()));
    }
}
