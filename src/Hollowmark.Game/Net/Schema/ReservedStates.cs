namespace Hollowmark.Game;

// These states, objects and the input command hold their ids in the wire contract. No template carries them.

public interface ICustomLocationState : INetState
{
    [NetFloat(Length = 8)]
    NetArray ObjectsArray => Part<NetArray>();
}

[NetType(27)]
public sealed class CustomLocationState : NetState, ICustomLocationState;

public interface IChatState : INetState
{
    [NetText(Length = 12)]
    NetArray MessagesList => Part<NetArray>();
}

[NetType(35)]
public sealed class ChatState : NetState, IChatState;

[NetType(45)]
public sealed class DungeonMap : NetRecord
{
    [NetVector(-64, 447, step: 1, Length = 256, Priority = 99)]
    public NetArray Map => Part<NetArray>();
}

/// <summary>What a player's command asks for in a frame: a direction and the three attack keys.</summary>
public interface IPlayerCommandsInput
{
    Vec2 Direction { get; set; }
    bool AtckSpd { get; set; }
    bool AtckStr { get; set; }
    bool AtckSpec { get; set; }
}

/// <summary>Where a command left the player, and how fast he was going.</summary>
public interface IPlayerCommandsResult
{
    Vec2 Position { get; set; }
    Vec2 Velocity { get; set; }
}

public interface IPlayerCommandsLocalResult : IPlayerCommandsResult;

[NetType(1)]
public sealed class PlayerCommands : NetRecord
{
    /// <summary>A new command, to be filled through its input.</summary>
    public static IPlayerCommandsInput Create() => new PlayerCommands().Input;

    [NetNested]
    public PlayerCommandsInput Input => Part<PlayerCommandsInput>();

    [NetNested]
    public PlayerCommandsResult Result => Part<PlayerCommandsResult>();

    [NetNested]
    public PlayerCommandsLocalResult LocalResult => Part<PlayerCommandsLocalResult>();
}

[NetType(47)]
public sealed class PlayerCommandsInput : NetRecord, IPlayerCommandsInput
{
    [NetVector(-1, 1, step: 0.1)]
    public Vec2 Direction
    {
        get => Get();
        set => Set(value);
    }

    [NetBool]
    public bool AtckSpd
    {
        get => Get();
        set => Set(value);
    }

    [NetBool]
    public bool AtckStr
    {
        get => Get();
        set => Set(value);
    }

    [NetBool]
    public bool AtckSpec
    {
        get => Get();
        set => Set(value);
    }
}

[NetType(48)]
public class PlayerCommandsResult : NetRecord, IPlayerCommandsResult
{
    [NetVector(-64, 256, step: 0.05)]
    public Vec2 Position
    {
        get => Get();
        set => Set(value);
    }

    [NetVector(-16, 16, step: 0.05)]
    public Vec2 Velocity
    {
        get => Get();
        set => Set(value);
    }
}

[NetType(49)]
public sealed class PlayerCommandsLocalResult : PlayerCommandsResult, IPlayerCommandsLocalResult;
