namespace Hollowmark.Game;

/// <summary>The hero classes. Both the names and the numbers are parts of stored keys.</summary>
public enum CharacterClasses
{
    WARRIOR,
    ARCHER,
    WIZARD,
    HUNTER,
    BERSERKER,
    NECROM,
}
