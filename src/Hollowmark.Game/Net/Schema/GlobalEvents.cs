/*
 * Carries one-off messages: a popup, shares of loot and experience, a map request and the return
 * to the fortress. Each class hands NetEvent its own type and forwards its properties to Get and
 * Set without a check here, so a sender must keep values within the ranges in the attributes.
 */
namespace Hollowmark.Game;

/// <summary>A floating text, in its sender's language.</summary>
[NetType(7)]
public sealed class Event_ShowPopup : NetEvent<Event_ShowPopup>
{
    [NetVector]
    public Vec2 Position
    {
        get => Get();
        set => Set(value);
    }

    /// <summary>
    /// No ascii flag, unlike the effect and item paths, since a text in the sender's language may
    /// hold other letters.
    /// </summary>
    [NetText]
    public string PopupText
    {
        get => Get();
        set => Set(value);
    }

    [NetColor]
    public Color Color
    {
        get => Get();
        set => Set(value);
    }
}

/// <summary>The partner's share of a pick-up.</summary>
[NetType(10)]
public sealed class GlobalEvent_GetMoney : NetEvent<GlobalEvent_GetMoney>
{
    [NetInt(0, 127)]
    public int ValueGold
    {
        get => Get();
        set => Set(value);
    }

    [NetInt(0, 63)]
    public int ValueGems
    {
        get => Get();
        set => Set(value);
    }

    [NetInt(0, 7)]
    public int GetHeal
    {
        get => Get();
        set => Set(value);
    }

    [NetInt(0, 7)]
    public int GetMana
    {
        get => Get();
        set => Set(value);
    }
}

[NetType(11)]
public sealed class GlobalEvent_GetXP : NetEvent<GlobalEvent_GetXP>
{
    /// <summary>
    /// The range starts at 1, so an amount of zero lies outside it.
    /// </summary>
    [NetInt(1, 2048)]
    public int Value
    {
        get => Get();
        set => Set(value);
    }

    [NetReference]
    public NetEntity? XpSource
    {
        get => Get();
        set => Set(value);
    }
}

/// <summary>A client that has waited too long asks for the floor map again.</summary>
[NetType(20)]
public sealed class GlobalEvent_ForceDungRequest : NetEvent<GlobalEvent_ForceDungRequest>;

[NetType(25)]
public sealed class GlobalEvent_ReturnToTheFortress : NetEvent<GlobalEvent_ReturnToTheFortress>;
