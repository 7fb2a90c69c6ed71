namespace Hollowmark.Game;

/// <summary>Random places for things that are spawned around a point.</summary>
public static class Scatter
{
    public static Vec2 InSquare(float halfWidth) => new(Rng.Range(-halfWidth, halfWidth), Rng.Range(-halfWidth, halfWidth));

    /// <summary>An offset from the centre with room for a body and nothing in between; null when every try is blocked.</summary>
    /// <param name="rim">The radius of whatever stands at the centre: tries are measured from its edge.</param>
    public static Vec2? FreeOffset(Vec2 centre, float halfWidth, float bodyRadius, LayerMask obstacles, int tries, float rim = 0)
    {
        for (var attempt = 0; attempt < tries; attempt++)
        {
            var offset = InSquare(halfWidth);
            var start = centre + offset.Normalized * rim;
            var end = start + offset;
            if (Physics.FirstInCircle(end, bodyRadius, obstacles) == null && !Physics.Blocked(start, end, obstacles))
                return offset;
        }
        return null;
    }
}
