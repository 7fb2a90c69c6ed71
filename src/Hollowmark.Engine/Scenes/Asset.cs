namespace Hollowmark.Engine;

/// <summary>Data that lives outside scenes and is shared by every clone that refers to it.</summary>
public abstract class Asset : EngineObject
{
    /// <summary>The catalogue gives an unnamed asset the last segment of its path. A copy keeps the name.</summary>
    public string Name { get; set; } = "";

    /// <summary>Where the catalogue holds this asset, or the one it was copied from; empty otherwise.</summary>
    public string CataloguePath { get; internal set; } = "";

    public override string ToString() => $"{Name} ({GetType().Name})";
}
