namespace Hollowmark.Game;

/// <summary>Lets a usable object be worked by hitting it.</summary>
public sealed class ActivateOnAttack : Component
{
    /// <summary>The usable behaviour is looked for above this object before below it.</summary>
    public bool IUO_parent = true;

    IUO? _cachedIUO;

    public void SetDamage(Creature source)
    {
        _cachedIUO ??= (IUO_parent ? GetInParents<IUO>() : null) ?? GetInChildren<IUO>();
        if (_cachedIUO?.UO is not { } usable || !_cachedIUO.Condition(source))
            return;

        // A blow is played on both devices, and a shared object would be used by each.
        if (!source.NetConfirm && usable.GetInParents<UsableObjectNetController>() != null)
            return;
        usable.OnUse();
        GameManager.Instance?.UseIUO_DisableUI(usable);
    }
}
