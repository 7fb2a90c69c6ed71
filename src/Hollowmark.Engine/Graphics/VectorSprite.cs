namespace Hollowmark.Engine;

/// <summary>A sprite drawn from SVG text, at whatever sharpness the window needs.</summary>
public sealed class VectorSprite : Sprite
{
    readonly Func<string> svg;

    /// <param name="svg">Gives a whole SVG document. It is called off the main thread.</param>
    public VectorSprite(string name, Vec2 corner, Vec2 size, Func<string> svg, SliceBorders borders = default)
    {
        Name = name;
        Corner = corner;
        Size = size;
        Borders = borders;
        this.svg = svg;
    }

    public string ReadSvg() => svg();
}
