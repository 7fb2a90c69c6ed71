namespace Hollowmark.Game;

/// <summary>An item on the floor: its definition's catalogue path and what makes this copy of it particular.</summary>
public interface IDropState : INetState
{
    [NetPose(bits: 11, step: 0.1, SnapDistance = 0.5f)]
    NetPose DropTransform => Part<NetPose>();

    [NetText(ascii: true)]
    string ItemPath
    {
        get => Get();
        set => Set(value);
    }

    [NetInt(0, 12)]
    int Type
    {
        get => Get();
        set => Set(value);
    }

    [NetInt(0, 5)]
    int Quality
    {
        get => Get();
        set => Set(value);
    }

    [NetText(ascii: true, Length = 6)]
    NetArray Effects => Part<NetArray>();

    [NetInt(1, 10)]
    int Count
    {
        get => Get();
        set => Set(value);
    }

    [NetBool]
    bool isPlayerDrop
    {
        get => Get();
        set => Set(value);
    }

    [NetBool]
    bool isRecipe
    {
        get => Get();
        set => Set(value);
    }

    [NetBool]
    bool wasCreatedInFortress
    {
        get => Get();
        set => Set(value);
    }

    [NetInt(0, 15)]
    int emptySlots
    {
        get => Get();
        set => Set(value);
    }

    [NetInt(0, 15)]
    int upgradeProgress
    {
        get => Get();
        set => Set(value);
    }

    [NetInt(0, 31)]
    int removedEffectsCount
    {
        get => Get();
        set => Set(value);
    }

    /// <summary>The coins in a pile, which is worth the same whoever picks it up.</summary>
    [NetInt(0, 1023)]
    int Value
    {
        get => Get();
        set => Set(value);
    }
}

[NetType(28)]
public sealed class DropState : NetState, IDropState;
