namespace Hollowmark.Content;

/// <summary>
/// Where a wall's own stone is drawn. Seen from straight above, nothing stands behind a wall's face: a body that reaches
/// over its edge is in front of it. So the stone lies with the floor, over what is strewn there, and under whatever stands.
/// </summary>
static class Masonry
{
    public const SortingLayer Layer = SortingLayer.Default;
    public const int Order = 100;

    /// <summary>What is cut into the stone or grows on it: niches, bars, moss, rubble.</summary>
    public const int FootOrder = Order + 1;

    /// <summary>Cracks over both.</summary>
    public const int CracksOrder = Order + 2;
}
