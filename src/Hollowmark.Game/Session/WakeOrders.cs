namespace Hollowmark.Game;

/// <summary>Who is created first in a scene. Everything else has order 0, and finds these ready.</summary>
public static class WakeOrders
{
    public const int Services = -200;
    public const int Session = -100;
}
