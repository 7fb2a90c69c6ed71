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

    /// <summary>The identifier of the second storage chest; the first has none.</summary>
    public const string SecondChest = "_Second";

    /// <summary>
    /// The second chest was once kept under "2", out of reach of the progress copies. What it held there moves to its
    /// own keys, unless those hold something already.
    /// </summary>
    public static void MoveOldSecondChest()
    {
        const string Old = "2";
        const int MostCells = 15;
        if (ChestSlots(SecondChest).Exists || Enumerable.Range(0, MostCells).Any(i => ChestCell(SecondChest, i).Exists))
            return;
        if (ChestSlots(Old).Exists)
        {
            ChestSlots(SecondChest).Value = ChestSlots(Old).Value;
            ChestSlots(Old).Delete();
        }
        for (int i = 0; i < MostCells; i++)
        {
            if (!ChestCell(Old, i).Exists)
                continue;
            ChestCell(SecondChest, i).Value = ChestCell(Old, i).Value;
            ChestCell(Old, i).Delete();
        }
    }
}
