namespace Hollowmark.Game;

/// <summary>The price of growth, the same for attributes, skills and pet stats: the step to a value costs that value.</summary>
public static class Points
{
    public static int ToRaise(int value) => value + 1;

    /// <summary>What was paid to come from the floor to the value.</summary>
    public static int Spent(int value, int floor = 0) => value > floor ? (value * (value + 1) - floor * (floor + 1)) / 2 : 0;
}
