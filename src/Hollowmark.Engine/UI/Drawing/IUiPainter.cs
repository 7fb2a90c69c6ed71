namespace Hollowmark.Engine;

/// <summary>A corner of a picture: a screen pixel, and the point of the sprite there as fractions from its bottom left.</summary>
public readonly record struct UiCorner(Vec2 Pixel, Vec2 Fraction);

/// <summary>A word to draw: where its baseline starts, the way it runs over its whole width, and its size, all in pixels.</summary>
public readonly record struct UiWord(string Text, Vec2 Start, Vec2 Run, float Size, bool Bold, bool Italic);

/// <summary>What the host does to put the interface on the screen. Pixels count from the bottom left corner.</summary>
public interface IUiPainter
{
    /// <summary>Cuts what follows to a rectangle, or to none.</summary>
    void Clip(Rect? pixels);

    /// <summary>Draws four corners, given in turn; without a sprite they are filled with the colour.</summary>
    /// <param name="density">Screen pixels to one of the sprite's units.</param>
    void Picture(Sprite? sprite, ReadOnlySpan<UiCorner> corners, Color color, SpriteMaterial material, float density);

    void Word(in UiWord word, Color color);
}
