namespace Hollowmark.Game;

/// <summary>What the fortress's library lets the bestiary tell.</summary>
public static class Library
{
    public static int Level => Progress.Building("bestiary").Value;
    public static bool IsBuilt => Level > 0;
    public static bool KnowsLocations => Level >= 2;
    public static bool KnowsUnmetCreatures => Level >= 3;

    /// <summary>Whether the player has found the way to a location, in the campaign or as an endless one.</summary>
    public static bool IsOpen(Locations location) =>
        Progress.LocationOpened(location).Value > 0 || Progress.EndlessRecord(location).Value > 0;

    public static Sprite? Portrait(this Creature creature) => creature.customPreviewSprite ?? creature.heroSprite?.Sprite;
}
