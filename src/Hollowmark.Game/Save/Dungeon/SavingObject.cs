namespace Hollowmark.Game;

/// <summary>Marks an object that a saved floor or a custom map keeps.</summary>
public sealed class SavingObject : Component
{
    /// <summary>False leaves the object out of the save.</summary>
    public bool active = true;

    /// <summary>The catalogue path of the template that makes it again.</summary>
    public string path = "";

    public string GetClearPath => Catalogue.BareName(path);
}
