namespace Hollowmark.Game;

/// <summary>Shows better gear on a creature of a higher level.</summary>
public sealed class ChangeSpriteWithLvl : Component
{
    public sealed record LvlToSprite(int lvl, Sprite sprite);

    /// <summary>In rising order of level.</summary>
    public LvlToSprite[] dictionary = [];

    protected override void OnEnable() => Run(Choose());

    IEnumerator<Wait> Choose()
    {
        if (Object.GetInParents<Creature>() is not { } owner)
            yield break;
        while (!owner.initialed)
            yield return Wait.EndOfFrame;
        if (dictionary.LastOrDefault(entry => entry.lvl <= owner.lvl) is { } best)
            Require<SpriteRenderer>().Sprite = best.sprite;
    }
}
