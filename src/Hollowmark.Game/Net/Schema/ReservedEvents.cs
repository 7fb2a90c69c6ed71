/*
 * Declares events that consist only of a wire number, a rule on who may raise them, and typed
 * fields. The number and the raiser stand in `NetType`, and the attribute on each property sets
 * the kind, range and step of its value. The properties keep no fields of their own: they read and
 * write through the inherited `Get` and `Set`. The numbers differ from each other and from those
 * in `ObjectEvents`, so a new event must take neither.
 */
namespace Hollowmark.Game;

// These events hold their ids in the wire contract. Nothing raises them, and one that arrives finds no listener.

[NetType(8, RaisedBy = RaisedBy.Owner)]
public sealed class Event_CharChangeEquip : NetEvent<Event_CharChangeEquip>
{
    [NetText(ascii: true)]
    public string HeadPath
    {
        get => Get();
        set => Set(value);
    }

    /// <summary>
    /// The four equipment paths share one form, ASCII text, unlike `Floor` in
    /// `Event_DungeonGenerated`, which doesn't set that option.
    /// </summary>
    [NetText(ascii: true)]
    public string WeaponPath
    {
        get => Get();
        set => Set(value);
    }

    [NetText(ascii: true)]
    public string BodyPath
    {
        get => Get();
        set => Set(value);
    }

    [NetText(ascii: true)]
    public string ShieldPath
    {
        get => Get();
        set => Set(value);
    }
}

[NetType(9, RaisedBy = RaisedBy.Host)]
public sealed class Event_DungeonGenerated : NetEvent<Event_DungeonGenerated>
{
    [NetText]
    public string Floor
    {
        get => Get();
        set => Set(value);
    }
}

/// <summary>
/// Names no raiser, so the default of `NetType` applies, as it does for `Event_OnUseUO`.
/// </summary>
[NetType(12)]
public sealed class GlobalEvent_PlayerSpawn : NetEvent<GlobalEvent_PlayerSpawn>
{
    /// <summary>
    /// The type is nullable, so a reader has to allow for an event without a character.
    /// </summary>
    [NetReference]
    public NetEntity? Character
    {
        get => Get();
        set => Set(value);
    }

    /// <summary>
    /// Covers the same span as `CustomObject.ObjectPosition` at half the precision: 192 units in
    /// steps of 0.1 make 1,920 steps on each axis, against 3,840 there.
    /// </summary>
    [NetVector(-64, 128, step: 0.1)]
    public Vec2 Position
    {
        get => Get();
        set => Set(value);
    }
}

[NetType(13, RaisedBy = RaisedBy.Owner)]
public sealed class Event_SendMobStats : NetEvent<Event_SendMobStats>
{
    [NetInt(0, 255)]
    public int Level
    {
        get => Get();
        set => Set(value);
    }

    [NetInt(0, 15)]
    public int Upgrade
    {
        get => Get();
        set => Set(value);
    }

    /// <summary>
    /// The range holds 5,120 steps of 0.1, so a value such as 12.34 lies between two steps, 12.3
    /// and 12.4.
    /// </summary>
    [NetFloat(0, 512, step: 0.1)]
    public float Damage
    {
        get => Get();
        set => Set(value);
    }

    [NetInt(0, 255)]
    public int Armor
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

    /// <summary>
    /// From 0 to 3 in steps of 0.05 there are 61 values, both ends included.
    /// </summary>
    [NetFloat(0, 3, step: 0.05)]
    public float Size
    {
        get => Get();
        set => Set(value);
    }
}

[NetType(14, RaisedBy = RaisedBy.Owner)]
public sealed class AttackEvent_Strength : NetEvent<AttackEvent_Strength>
{
    [NetInt(0, 255)]
    public int SkillIndex
    {
        get => Get();
        set => Set(value);
    }

    [NetBool]
    public bool Pressed
    {
        get => Get();
        set => Set(value);
    }
}

[NetType(18, RaisedBy = RaisedBy.Owner)]
public sealed class Event_ChangeBloodType : NetEvent<Event_ChangeBloodType>
{
    [NetBool]
    public bool Poison
    {
        get => Get();
        set => Set(value);
    }

    /// <summary>
    /// Has the same range as `IBloodState.RandomIndex`. From -1 to 62 there are 64 values, as many
    /// as six bits can tell apart, so one more at either end would need a seventh.
    /// </summary>
    [NetInt(-1, 62)]
    public int RandomSpriteIndex
    {
        get => Get();
        set => Set(value);
    }
}

[NetType(23, RaisedBy = RaisedBy.Host)]
public sealed class GlobalEvent_ForceDungSend : NetEvent<GlobalEvent_ForceDungSend>
{
    /// <summary>
    /// Both sizes are whole numbers with 255 as the largest, and 0 lies within the range too.
    /// </summary>
    [NetInt(0, 255)]
    public int DungSizeX
    {
        get => Get();
        set => Set(value);
    }

    [NetInt(0, 255)]
    public int DungSizeY
    {
        get => Get();
        set => Set(value);
    }
}
