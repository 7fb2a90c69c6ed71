namespace Hollowmark.Game;

/// <summary>One of a hero's four attributes, or none.</summary>
public enum CharacterStats
{
    _null,
    STR,
    AGL,
    END,
    INT,
}
