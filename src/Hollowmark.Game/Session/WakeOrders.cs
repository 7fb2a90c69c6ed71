namespace Hollowmark.Game;

/// <summary>Who is created first in a scene. Everything else has order 0, and finds these ready.</summary>
public static class WakeOrders
{
    public const int Services = -200;
    public const int Session = -100;

    /// <summary>Last of all, because the hero and the monsters that it spawns reach for everything else.</summary>
    public const int Floor = 100;
}
