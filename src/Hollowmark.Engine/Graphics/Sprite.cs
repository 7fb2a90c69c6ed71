namespace Hollowmark.Engine;

/// <summary>A picture that the world or the interface can show. Its size is known without a window.</summary>
public abstract class Sprite : Asset
{
    /// <summary>Drawing units (those of an SVG file) in one cell of the world.</summary>
    public const float UnitsPerCell = 32;

    /// <summary>Width and height in cells.</summary>
    public Vec2 Size { get; protected set; }

    /// <summary>The lower left corner, in cells from the pivot.</summary>
    public Vec2 Corner { get; protected set; }

    /// <summary>The margins, in drawing units, that keep their size when the picture is stretched.</summary>
    public SliceBorders Borders { get; protected set; }

    /// <summary>Width and height in drawing units, which is the natural size in the interface.</summary>
    public Vec2 SizeInUnits => Size * UnitsPerCell;

    /// <summary>The host's copy of the picture, kept here so that drawing needs no look-up.</summary>
    [Transient]
    public object? HostImage;
}

/// <summary>The four margins of a nine-slice picture.</summary>
public readonly record struct SliceBorders(float Left, float Top, float Right, float Bottom)
{
    public bool Any => Left + Top + Right + Bottom > 0;
}
