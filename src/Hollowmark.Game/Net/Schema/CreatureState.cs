namespace Hollowmark.Game;

/// <summary>What the partner sees of any creature.</summary>
public interface ICreatureState : INetState
{
    [NetPose(bits: 12, step: 0.05, angleBits: 12, angleStep: 0.1, Priority = 2)]
    NetPose CreatureTransform => Part<NetPose>();

    [NetInt(0, 8)]
    int Faction
    {
        get => Get();
        set => Set(value);
    }

    [NetFloat(0, 6.35, step: 0.05, Mirrored = true)]
    float speed => Get();

    [NetFloat(0, 6.35, step: 0.05, Mirrored = true)]
    float speedAttack => Get();

    [NetBool(Mirrored = true)]
    bool stun => Get();

    [NetBool(Mirrored = true)]
    bool Move => Get();

    [NetBool(Mirrored = true)]
    bool Block => Get();

    [NetNested]
    CreatureAtts Attributes => Part<CreatureAtts>();

    [NetNested]
    MobStats MobStats => Part<MobStats>();
}

[NetType(31)]
public sealed class CreatureState : NetState, ICreatureState;

/// <summary>Health and stamina.</summary>
[NetType(41)]
public sealed class CreatureAtts : NetRecord
{
    [NetFloat(0, 2048, step: 0.1, Priority = 2)]
    public float HP_max
    {
        get => Get();
        set => Set(value);
    }

    [NetFloat(0, 2048, step: 0.1, Priority = 3)]
    public float HP_cur
    {
        get => Get();
        set => Set(value);
    }

    [NetFloat(0, 2048, step: 0.1)]
    public float ST_max
    {
        get => Get();
        set => Set(value);
    }

    [NetFloat(0, 2048, step: 0.1)]
    public float ST_cur
    {
        get => Get();
        set => Set(value);
    }
}

/// <summary>What a monster's owner rolled for it.</summary>
[NetType(44)]
public sealed class MobStats : NetRecord
{
    [NetInt(1, 512)]
    public int Lvl
    {
        get => Get();
        set => Set(value);
    }

    [NetFloat(0, 255, step: 0.1)]
    public float Damage
    {
        get => Get();
        set => Set(value);
    }

    [NetInt(0, 31)]
    public int Upgrade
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

    [NetFloat(0, 6, step: 0.1)]
    public float Size
    {
        get => Get();
        set => Set(value);
    }

    [NetBool]
    public bool lockAsTarget
    {
        get => Get();
        set => Set(value);
    }

    /// <summary>The floor is not cleared while it lives. Its template cannot tell: summoned monsters do not count.</summary>
    [NetBool]
    public bool Counted
    {
        get => Get();
        set => Set(value);
    }

    /// <summary>What its death adds to the raid's score, the same on both screens whoever's copy rolled it.</summary>
    [NetInt(0, 1_048_575)]
    public int Price
    {
        get => Get();
        set => Set(value);
    }
}
