namespace Hollowmark.Game;

public static partial class Progress
{
    public static FlagKey OnlineGreeted => Flag("HelloMultiplayerBeta");
}

public static partial class Device
{
    public static FlagKey LockNewRooms => Flag("newRoomUsePassword");

    /// <summary>Warnings for profanity since the game was started.</summary>
    public static IntKey ChatWarnings => Int("badWordsCounter");
}
