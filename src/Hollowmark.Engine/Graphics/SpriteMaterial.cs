namespace Hollowmark.Engine;

/// <summary>How a picture's colours are treated when drawn.</summary>
public enum SpriteMaterial
{
    Normal,
    Grey,
    Stone,
    Ghost,

    /// <summary>Adds its light to what is behind.</summary>
    Glow,

    /// <summary>Darkens what is behind: black hides it and white leaves it alone.</summary>
    Multiply,

    /// <summary>The picture's shape in plain white.</summary>
    Silhouette,

    /// <summary>The picture's shape, a little grown, in plain white.</summary>
    Outline,
}
