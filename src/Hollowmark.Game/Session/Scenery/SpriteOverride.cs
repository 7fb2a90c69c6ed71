/*
 * Each starting square only asks for a pass through GameManager's manager, which waits, gathers
 * the cells of the squares it finds and hands them all the same lookup. Each square then matches
 * its neighbours to a sprite set and draws one at random.
 */
namespace Hollowmark.Game;

/// <summary>A square of a block of like objects, whose picture depends on which of its four neighbours exist.</summary>
public sealed class SpriteOverride : Component
{
    public Sprite[] defaults = [];
    public Sprite[] TopLeftSprites = [];
    public Sprite[] TopSprites = [];
    public Sprite[] TopRightSprites = [];
    public Sprite[] LeftSprites = [];
    public Sprite[] RightSprites = [];
    public Sprite[] DownLeftSprites = [];
    public Sprite[] DownSprites = [];
    public Sprite[] DownRightSprites = [];
    public Sprite[] SingleSprites = [];

    /// <summary>Its position in half cells.</summary>
    public Vec2Int Cell => (Position * 2).Round();

    public void Initialize(Func<Vec2Int, bool> isTaken)
    {
        // Cells count half units, so a neighbour one unit away is two cells off: from (1.5, 2),
        // cell (3, 4), right is (5, 4).
        bool Has(Vec2Int way) => isTaken(Cell + way * 2);
        // The last case covers no neighbour, a single one, or two opposite ones.
        Sprite[] fitting = (Has(Vec2Int.Up), Has(Vec2Int.Down), Has(Vec2Int.Left), Has(Vec2Int.Right)) switch
        {
            (true, true, true, true) => defaults,
            (false, true, false, true) => TopLeftSprites,
            (false, true, true, true) => TopSprites,
            (false, true, true, false) => TopRightSprites,
            (true, true, false, true) => LeftSprites,
            (true, true, true, false) => RightSprites,
            (true, false, false, true) => DownLeftSprites,
            (true, false, true, true) => DownSprites,
            (true, false, true, false) => DownRightSprites,
            _ => SingleSprites,
        };
        // An empty set leaves the current sprite in place.
        if (fitting.Length > 0)
            Require<SpriteRenderer>().Sprite = Rng.Cosmetic.Pick(fitting);
    }

    protected override void OnStart() => GameManager.Instance?.Get<SpriteOverrideManager>()?.UpdateAfterDelayRequest();
}

/// <summary>Dresses all the <see cref="SpriteOverride"/> squares of a scene together, once a burst of new ones has settled.</summary>
public sealed class SpriteOverrideManager : Component
{
    const float SecondsToSettle = 1;

    public void UpdateAfterDelayRequest()
    {
        // Each request restarts the wait, so a burst ends in one pass.
        CancelCalls(Refresh);
        After(SecondsToSettle, Refresh);
    }

    protected override void OnStart() => Refresh();

    void Refresh()
    {
        List<SpriteOverride> tiles = Scenes.FindAll<SpriteOverride>();
        // All cells are gathered first, because a square's picture can depend on squares later in
        // the list.
        HashSet<Vec2Int> taken = [.. tiles.Select(tile => tile.Cell)];
        tiles.ForEach(tile => tile.Initialize(taken.Contains));
    }
}
