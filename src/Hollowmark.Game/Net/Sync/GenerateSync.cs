namespace Hollowmark.Game;

/// <summary>Writes a floor's walkable cells to the log, column by column, to compare two players' floors by eye.</summary>
public sealed class GenerateSync : Component
{
    public static int playersCount;

    public static void SendFloor(bool[,] grid)
    {
        Log.Info("SendFloor!");
        Log.Info("floor x: " + grid.GetLength(0));
        Log.Info("floor y: " + grid.GetLength(1));
        var columns = Enumerable
            .Range(0, grid.GetLength(0))
            .Select(x => string.Concat(Enumerable.Range(0, grid.GetLength(1)).Select(y => grid[x, y] ? "1," : "0,")) + ":");
        Log.Info("Floor: " + string.Concat(columns));
        Log.Info("Floor sended!");
    }
}
