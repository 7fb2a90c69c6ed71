namespace Hollowmark.Game;

public static partial class Progress
{
    public static FlagKey OnlineGreeted => Flag("HelloMultiplayerBeta");

    /// <summary>An online run was put by and has not ended in this game: if the game closes now, it comes home as from a return.</summary>
    public static FlagKey OnlineRaidCutShort => Flag("onlineRaidCutShort");

    /// <summary>What the bag of that run fetched, already in the purse.</summary>
    public static IntKey OnlineRaidCutShortSale => Int("onlineRaidCutShortSale");
}

public static partial class Device
{
    public static FlagKey LockNewRooms => Flag("newRoomUsePassword");

    /// <summary>Warnings for profanity since the game was started.</summary>
    public static IntKey ChatWarnings => Int("badWordsCounter");
}
