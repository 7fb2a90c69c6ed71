namespace Hollowmark.Game;

/// <summary>A point of the spider's round.</summary>
public sealed class Waypoints : Component
{
    public Waypoints[] neighbours = [];

    public Waypoints? GetNextWaypoint() => neighbours.Length == 0 ? null : Rng.Pick(neighbours);
}
