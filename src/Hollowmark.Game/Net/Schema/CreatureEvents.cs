namespace Hollowmark.Game;

/// <summary>An attack by its index, or the press and release of the necromancer's held one.</summary>
[NetType(2, RaisedBy = RaisedBy.Owner)]
public sealed class AttackEvent_Spd : NetEvent<AttackEvent_Spd>
{
    [NetInt(0, 48)]
    public int AttackIndex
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

/// <summary>A hero's special key went down or up.</summary>
[NetType(15, RaisedBy = RaisedBy.Owner)]
public sealed class AttackEvent_Special : NetEvent<AttackEvent_Special>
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

[NetType(21, RaisedBy = RaisedBy.Owner)]
public sealed class AttackEvent_BossAttack : NetEvent<AttackEvent_BossAttack>
{
    [NetInt(0, 255)]
    public int attackIndex
    {
        get => Get();
        set => Set(value);
    }
}

[NetType(16, RaisedBy = RaisedBy.Owner)]
public sealed class Event_OnRoll : NetEvent<Event_OnRoll>;

/// <summary>A hit as it entered the sender's damage pipeline, before the victim's defences.</summary>
[NetType(4)]
public sealed class Event_OnGetDamage : NetEvent<Event_OnGetDamage>
{
    [NetFloat(-32, 128, step: 0.1)]
    public float Damage
    {
        get => Get();
        set => Set(value);
    }

    [NetReference]
    public NetEntity? Source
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

    [NetBool]
    public bool showPopup
    {
        get => Get();
        set => Set(value);
    }
}

[NetType(17)]
public sealed class Event_CreatureAddEffect : NetEvent<Event_CreatureAddEffect>
{
    /// <summary>False for a debuff.</summary>
    [NetBool]
    public bool Buff
    {
        get => Get();
        set => Set(value);
    }

    [NetInt(0, 128)]
    public int EffectType
    {
        get => Get();
        set => Set(value);
    }

    /// <summary>Seconds; -1 marks a passive buff.</summary>
    [NetFloat(-1, 200, step: 0.1)]
    public float Time
    {
        get => Get();
        set => Set(value);
    }

    [NetText(ascii: true)]
    public string EffPath
    {
        get => Get();
        set => Set(value);
    }
}

/// <summary>A wizard has taken the creature's mind, or let it go.</summary>
[NetType(19)]
public sealed class Event_CreatureSetAsControlled : NetEvent<Event_CreatureSetAsControlled>
{
    [NetBool]
    public bool Controlled
    {
        get => Get();
        set => Set(value);
    }

    [NetReference]
    public NetEntity? Wizard
    {
        get => Get();
        set => Set(value);
    }

    [NetFloat(0, 100, step: 0.1)]
    public float Time
    {
        get => Get();
        set => Set(value);
    }
}

/// <summary>The owner's monster has died, rather than left the floor: the partner shows its death and counts its price.</summary>
[NetType(52, RaisedBy = RaisedBy.Owner)]
public sealed class Event_CreatureDied : NetEvent<Event_CreatureDied>
{
    /// <summary>The hero whose blow killed it, who counts it among his kills on his own device.</summary>
    [NetReference]
    public NetEntity? Killer
    {
        get => Get();
        set => Set(value);
    }
}
