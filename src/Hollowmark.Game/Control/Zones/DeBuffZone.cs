namespace Hollowmark.Game;

/// <summary>An area that keeps an ailment on the creatures of other sides inside it.</summary>
public sealed class DeBuffZone : Component, IContactEnter, IContactStay, IContactExit
{
    public Debuff effect = null!;
    public bool removeOnExit;

    /// <summary>A wall between a creature and the centre shelters it.</summary>
    public bool needBeVisible;
    public c.Factions parentFaction;

    /// <summary>Takes a copy of the effect, so that it can be changed for this zone alone.</summary>
    public void Init() => effect = new Debuff(effect);

    public void OnContactEnter(Collider other) => OnContactStay(other);

    public void OnContactStay(Collider other)
    {
        if (Stranger(other) is not { } stranger || stranger.BuffsContains(effect, checkPassive: true))
            return;
        if (!needBeVisible || (stranger.ctrl != null && stranger.ctrl.Reaches(Position)))
            stranger.AddEffect(effect);
    }

    public void OnContactExit(Collider other)
    {
        if (removeOnExit)
            Release(other);
    }

    protected override void OnDestroy()
    {
        foreach (var collider in Physics.InCircle(Position, Get<CircleCollider>()?.Radius ?? 2))
            Release(collider);
    }

    Creature? Stranger(Collider collider) =>
        collider.Get<Creature>() is { } other && other.faction != parentFaction ? other : null;

    void Release(Collider collider)
    {
        if (Stranger(collider) is { } stranger && stranger.BuffsContains(effect, checkPassive: true))
            stranger.RemoveEffect(effect);
    }
}
