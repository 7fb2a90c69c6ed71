/*
 * Holds the tag texts as compile-time constants, so they can also stand in case labels and
 * attributes.
 */
namespace Hollowmark.Game;

/// <summary>The tags by which scene objects are recognised and found.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string GameController = "GameController";
    public const string Wall = "Wall";
    public const string Boss = "Boss";
    public const string Stairs = "Stairs";
    public const string Portals = "Portals";
    public const string OtherLight = "OtherLight";
    public const string HiddenObject = "HiddenObject";
    /// <summary>
    /// The three l's are part of the text, and a tag must match it exactly.
    /// </summary>
    public const string ItemsColllect = "ItemsColllect";
}
