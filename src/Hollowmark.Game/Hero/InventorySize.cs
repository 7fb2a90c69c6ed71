namespace Hollowmark.Game;

/// <summary>The number of cells in a hero's bag.</summary>
public enum InventorySize
{
    small = 15,
    middle = 20,
    large = 25,
    veryLarge = 30,
    giant = 35,
}
