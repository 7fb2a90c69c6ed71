/*
 * Remembers the renderer's sprite and colour on creation, then swaps in the custom ones at start
 * if the local hero has art_compass. ChangeSpriteType can also put the remembered look back, so it
 * relies on OnCreate having run.
 */
namespace Hollowmark.Game;

/// <summary>Something hidden that looks different to a hero with the compass.</summary>
public sealed class HiddenObjectAltSprite : Component
{
    public Sprite? customSprite;

    /// <summary>Clear leaves the colour alone.</summary>
    public Color customColor = Color.Clear;

    Sprite? _defSprite;
    Color _defColor;

    public void ChangeSpriteType(bool useCompass)
    {
        var renderer = Require<SpriteRenderer>();
        // Sprite and colour switch separately, so either can be customised alone.
        if (customSprite != null)
            renderer.Sprite = useCompass ? customSprite : _defSprite;
        if (customColor.a != 0)
            renderer.Color = useCompass ? customColor : _defColor;
    }

    protected override void OnCreate() =>
        (_defSprite, _defColor) = (Require<SpriteRenderer>().Sprite, Require<SpriteRenderer>().Color);

    protected override void OnStart()
    {
        if (GameManager.LocalHero is { art_compass: true })
            ChangeSpriteType(useCompass: true);
    }
}
