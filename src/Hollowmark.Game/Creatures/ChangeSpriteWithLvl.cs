namespace Hollowmark.Game;

/// <summary>Dresses a part of a creature by the creature's level, once it has one.</summary>
public sealed class ChangeSpriteWithLvl : Component
{
    /// <summary>In rising order of level.</summary>
    public LvlToSprite[] dictionary = [];

    protected override void OnEnable() => Run(Dress());

    IEnumerator<Wait> Dress()
    {
        if (GetInParents<Creature>() is not { } creature)
            yield break;
        while (!creature.initialed)
        {
            yield return Wait.EndOfFrame;
            if (creature == null)
                yield break;
        }
        for (var i = dictionary.Length - 1; i >= 0; i--)
            if (dictionary[i].lvl <= creature.lvl)
            {
                Require<SpriteRenderer>().Sprite = dictionary[i].sprite;
                yield break;
            }
    }
}
