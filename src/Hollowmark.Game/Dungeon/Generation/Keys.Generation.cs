namespace Hollowmark.Game;

public static partial class Progress
{
    public static FloatKey MinimapZoom => Float("currentFov", 10);
}

public static partial class Device
{
    /// <summary>The day of the year on which a hero who had returned to the fortress last went on online.</summary>
    public static IntKey PlayedOnlineOn(int hero) => Int("PlayWithChar_" + hero);
}
