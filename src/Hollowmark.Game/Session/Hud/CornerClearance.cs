namespace Hollowmark.Game;

/// <summary>
/// The controls reminder in the corner fades while a monster or a hero stands under it, so that it never hides who is
/// fighting there.
/// </summary>
public sealed class CornerClearance : HudClearance
{
    /// <summary>How far round its pivot, in cells, a creature is drawn.</summary>
    const float Reach = 0.7f;

    protected override bool Covers()
    {
        if (GameManager.Instance is not { } session || Camera.Main is not { } camera)
            return false;
        bool Under(Creature? creature) =>
            creature is { alive: true } && creature.Object.ActiveInScene && IsUnder(camera, creature.Position, Reach);
        foreach (SceneObject body in session.mobsGo)
            if (Under(body.OrNull()?.Get<Mob>()))
                return true;
        return session.playerList.Exists(hero => Under(hero.OrNull()));
    }
}
