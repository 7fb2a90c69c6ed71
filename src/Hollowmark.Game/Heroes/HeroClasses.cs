namespace Hollowmark.Game;

/// <summary>What the screens know about each of the six classes.</summary>
public static class HeroClasses
{
    public static readonly CharacterClasses[] All = Enum.GetValues<CharacterClasses>();

    static readonly (string Hall, string Name, CharacterStats MainAttribute)[] Table =
    [
        ("war", "Warrior", CharacterStats.END),
        ("arch", "Archer", CharacterStats.AGL),
        ("wzrd", "Wizard", CharacterStats.INT),
        ("hunt", "Hunter", CharacterStats.AGL),
        ("bers", "Berserker", CharacterStats.STR),
        ("necr", "Necromancer", CharacterStats.INT),
    ];

    /// <summary>The id of the building that trains the class.</summary>
    public static string HallOf(CharacterClasses heroClass) => Table[(int)heroClass].Hall;

    public static CharacterStats MainAttributeOf(CharacterClasses heroClass) => Table[(int)heroClass].MainAttribute;

    /// <summary>The key of the class's name in capitals.</summary>
    public static string TitleKey(CharacterClasses heroClass) => Table[(int)heroClass].Name.ToUpperInvariant();

    public static string DescriptionKey(CharacterClasses heroClass) => $"Characters/Classes/{Table[(int)heroClass].Name}Details";
}
