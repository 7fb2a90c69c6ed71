namespace Hollowmark.Game;

/// <summary>A player's card, in the room and throughout the run.</summary>
public interface IPlayerInfo : INetState
{
    /// <summary>The slot in the room; the host's is 0.</summary>
    [NetInt(0, 4)]
    int Index
    {
        get => Get();
        set => Set(value);
    }

    [NetText]
    string Nickname
    {
        get => Get();
        set => Set(value);
    }

    [NetInt(0, 12)]
    int ColorIndex
    {
        get => Get();
        set => Set(value);
    }

    [NetInt(0, 6)]
    int ClassIndex
    {
        get => Get();
        set => Set(value);
    }

    /// <summary>The fortress level.</summary>
    [NetInt(1, 1024)]
    int BaseLvl
    {
        get => Get();
        set => Set(value);
    }

    [NetInt(1, 512)]
    int CharacterLvl
    {
        get => Get();
        set => Set(value);
    }

    /// <summary>Ready to start in the room; during a run, the vote for the next floor.</summary>
    [NetBool]
    bool Ready
    {
        get => Get();
        set => Set(value);
    }

    [NetBool]
    bool IsHost
    {
        get => Get();
        set => Set(value);
    }
}

[NetType(29)]
public sealed class PlayerInfo : NetState, IPlayerInfo;
