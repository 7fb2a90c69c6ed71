namespace Hollowmark.Game;

public static partial class Progress
{
    /// <summary>The day of the year of the last take-out during an online session.</summary>
    public static IntKey ChestTakenOnlineLocal => Int("lastConnectChest_local");

    /// <inheritdoc cref="ChestTakenOnlineLocal"/>
    public static IntKey ChestTakenOnlineCloud => Int("lastConnectChest_cloud");

    /// <summary>How many cells of a storage chest are open.</summary>
    public static IntKey ChestSlots(string chestID) => Int("chestSlots" + chestID, 5);

    public static TextKey ChestCell(string chestID, int index) => Text($"chest{chestID}{index}");
}
