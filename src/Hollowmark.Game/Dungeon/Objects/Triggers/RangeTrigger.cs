namespace Hollowmark.Game;

/// <summary>The sight of a creature or of a homing shot: it lists those of other sides that are within it.</summary>
public sealed class RangeTrigger : Component, IContactEnter, IContactExit
{
    public List<Creature> targetsList = [];

    /// <summary>The projectile that carries it, if one does.</summary>
    public ArrowController? AC;
    public c.Factions faction;

    bool IsBlind => AC != null && !AC.inited;

    /// <summary>Forgets the creatures that are gone.</summary>
    public void UpdateList() => targetsList.RemoveAll(static seen => seen == null || !seen.Object.Active);

    public void OnContactEnter(Collider other)
    {
        if (IsBlind || other.Get<Creature>() is not { } seen)
            return;
        if (seen.faction != (AC != null ? AC.parent : faction) && !targetsList.Contains(seen))
            targetsList.Add(seen);
        UpdateList();
    }

    public void OnContactExit(Collider other)
    {
        if (!IsBlind && other.Get<Creature>() is { } seen && targetsList.Remove(seen))
            UpdateList();
    }

    protected override void OnStart()
    {
        if (GetInParents<Creature>() is { } owner)
            faction = owner.faction;
    }
}
