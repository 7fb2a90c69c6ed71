namespace Hollowmark.Game;

/// <summary>The depths at which an endless record opens a deeper start.</summary>
public static class EndlessTiers
{
    public static readonly int[] StartFloors = [5, 10, 25, 50];

    /// <summary>The deepest start that a record has opened; 0 when it has opened none.</summary>
    public static int DeepestStart(int record) => StartFloors.LastOrDefault(floor => floor <= record);

    /// <summary>The depth that a descent's progress bar counts toward, and the bar's colour.</summary>
    public static (int Floors, Color Color) NextGoal(int record) =>
        record switch
        {
            >= 25 => (50, new Color(0, 0.75f, 1)),
            >= 10 => (25, new Color(1, 0, 0.8f)),
            >= 5 => (10, new Color(1, 0.2f, 0)),
            _ => (5, new Color(1, 0.68f, 0)),
        };
}
