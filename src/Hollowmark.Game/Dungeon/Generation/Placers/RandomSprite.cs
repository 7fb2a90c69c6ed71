/*
 * Draws one random index on creation, and again at each enabling if randomOnEnable is set, and
 * keeps it in randomIndexCache. An empty spriteList leaves everything as it was.
 */
namespace Hollowmark.Game;

/// <summary>Shows one of several sprites, and on a second renderer the one that goes with it.</summary>
public sealed class RandomSprite : Component
{
    public Sprite[] spriteList = [];
    public bool randomOnEnable;
    public SpriteRenderer? SR;
    public SpriteRenderer? alternative;
    public Sprite[] altSpriteList = [];
    public int randomIndexCache = -1;

    public void Randomize()
    {
        if (spriteList.Length == 0)
            return;
        randomIndexCache = Rng.Range(0, spriteList.Length);
        SR ??= GetInChildren<SpriteRenderer>(includeInactive: true);
        SR?.Sprite = spriteList[randomIndexCache];
        // The same index serves both lists, so with an alternative set, altSpriteList must be at
        // least as long as spriteList.
        alternative?.Sprite = altSpriteList[randomIndexCache];
    }

    protected override void OnCreate() => Randomize();

    protected override void OnEnable()
    {
        if (randomOnEnable)
            Randomize();
    }
}
