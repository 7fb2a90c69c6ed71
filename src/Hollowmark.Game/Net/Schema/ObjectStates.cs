namespace Hollowmark.Game;

public interface IArrowState : INetState
{
    [NetPose(bits: 12, step: 0.05, angleBits: 12, angleStep: 0.1)]
    NetPose ArrowTransform => Part<NetPose>();

    [NetBool(initial: true, Priority = 3)]
    bool Enabled
    {
        get => Get();
        set => Set(value);
    }
}

[NetType(26)]
public sealed class ArrowState : NetState, IArrowState;

public interface IBloodState : INetState
{
    [NetInt(-1, 62)]
    int RandomIndex
    {
        get => Get();
        set => Set(value);
    }

    [NetBool]
    bool UsePoison
    {
        get => Get();
        set => Set(value);
    }
}

[NetType(36)]
public sealed class BloodState : NetState, IBloodState;

public interface IContainerState : INetState
{
    [NetPose(bits: 11, step: 0.1, angleBits: 10, angleStep: 0.5, SnapDistance = 10)]
    NetPose ContainerTransform => Part<NetPose>();

    [NetInt(0, 255)]
    int HP
    {
        get => Get();
        set => Set(value);
    }

    /// <summary>The catalogue paths of the items that it shows of its loot, a slot to each, parted by spaces.</summary>
    [NetText(ascii: true)]
    string Shown
    {
        get => Get();
        set => Set(value);
    }
}

[NetType(40)]
public sealed class ContainerState : NetState, IContainerState;

public interface IUsableObjectState : INetState
{
    /// <summary>A door needs a key; a torch burns.</summary>
    [NetBool]
    bool CustomBool
    {
        get => Get();
        set => Set(value);
    }

    /// <summary>A door stands open.</summary>
    [NetBool]
    bool Opened
    {
        get => Get();
        set => Set(value);
    }
}

[NetType(39)]
public sealed class UsableObjectState : NetState, IUsableObjectState;

/// <summary>That the entity exists, and where, is the whole message.</summary>
public interface IStaticObject : INetState;

[NetType(30, CompactSpawn = true)]
public sealed class StaticObject : NetState, IStaticObject;

public interface IStaticObjectCustomArray : INetState
{
    [NetNested(Length = 8)]
    CustomObject[] ObjectsArray => Part<CustomObject[]>();
}

[NetType(34, CompactSpawn = true)]
public sealed class StaticObjectCustomArray : NetState, IStaticObjectCustomArray;

/// <summary>One moving part of a scene object, relative to its parent.</summary>
[NetType(43)]
public sealed class CustomObject : NetRecord
{
    [NetBool]
    public bool ObjectEnabled
    {
        get => Get();
        set => Set(value);
    }

    [NetVector(-64, 128, step: 0.05)]
    public Vec2 ObjectPosition
    {
        get => Get();
        set => Set(value);
    }

    [NetFloat(0, 360, step: 0.05)]
    public float ObjectRotation
    {
        get => Get();
        set => Set(value);
    }

    [NetVector(-5, 5, step: 0.1)]
    public Vec2 ObjectScale
    {
        get => Get();
        set => Set(value);
    }
}
