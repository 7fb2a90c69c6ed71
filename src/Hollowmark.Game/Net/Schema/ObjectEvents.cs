namespace Hollowmark.Game;

/// <summary>A usable object was used. The use itself happens when the event arrives, on the user's peer too.</summary>
[NetType(3)]
public sealed class Event_OnUseUO : NetEvent<Event_OnUseUO>;

/// <summary>
/// A drop was picked up. From its owner it says that the owner took it; from the partner it asks for it, and only the owner's
/// <see cref="Event_GetItemGranted"/> makes it the partner's.
/// </summary>
[NetType(5)]
public sealed class Event_OnGetItem : NetEvent<Event_OnGetItem>
{
    [NetBool]
    public bool IsRecipe
    {
        get => Get();
        set => Set(value);
    }
}

/// <summary>The drop's owner gives it to the partner who asked for it first, and removes it.</summary>
[NetType(51, RaisedBy = RaisedBy.Owner)]
public sealed class Event_GetItemGranted : NetEvent<Event_GetItemGranted>;

[NetType(6)]
public sealed class Event_ContainerDamage : NetEvent<Event_ContainerDamage>
{
    public const float MaxDamage = 8;

    [NetFloat(0, MaxDamage, step: 0.1)]
    public float Damage
    {
        get => Get();
        set => Set(value);
    }

    /// <summary>The child container that was hit, or -1 for a single one.</summary>
    [NetInt(-1, 3)]
    public int index
    {
        get => Get();
        set => Set(value);
    }

    [NetReference]
    public NetEntity? ArrowSource
    {
        get => Get();
        set => Set(value);
    }
}
